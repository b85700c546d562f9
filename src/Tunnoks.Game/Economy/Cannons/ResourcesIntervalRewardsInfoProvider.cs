/*
 * Answers what a mystery barrel holds by weighted draws over rows of the constants JSON, which is
 * looked up again on each call. The kind and the luck on gold take their weights from the column
 * of the current hour in a cycle, whose start is kept on the player, while potions use one fixed
 * weight column. Callers get a kind first, then ask whether an ad opens it, and then for the
 * amount or ad value of that kind.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Draws mystery barrels from tables whose weights change with each hour of a cycle.</summary>
public sealed class ResourcesIntervalRewardsInfoProvider : IIntervalRewardsInfoProvider
{
    private readonly ElixirIncomeFormula _elixirIncomeFormula = new();

    private static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    private static Json Settings => TunnoksApp.GetConstantsJson()[JsonKeys.MysteryRewardsSettings][0];

    public MysteryRewardType GetNextMysteryRewardType(MysteryRewardType[] excludeTypes)
    {
        // The cannon's controller excludes each kind that would hold nothing and asks again, so
        // None on an empty list is what ends its loop.
        var rows = Rows(JsonKeys.MysteryRewardsChances).Where(row => !excludeTypes.Contains(KindOf(row))).ToList();
        return rows.Count > 0 ? Draw(rows, KindOf, HourColumn()) : MysteryRewardType.None;
    }

    public bool GetIsAdRewardForMysteryReward(MysteryRewardType type) =>
        RowOf(type, JsonKeys.MysteryRewardsChances) is { } row
        && row[JsonKeys.MysteryRewardChance].Int >= Rng.Game.Range(1, 100);

    public int GetMysteryPotsRewardAmount() =>
        Potions(Draw(Rows(JsonKeys.MysteryPotionsRewardInfo), CoefficientOf, JsonKeys.MysteryPotionsChance));

    public int GetMysteryGoldsRewardSeconds() => Settings[JsonKeys.MysteryGoldsRewardsInAllAutoshaftsSeconds].Int;

    public BigInteger GetMysteryGoldsRewardAmount(BigInteger autoShaftsRewardsForTime)
    {
        // An income of 1000 with a luck of 3 and a mine multiplier of 1.5 gives 4500. A mine
        // without a row counts as 1, and an income of 0 stays 0.
        var luck = Draw(
            Rows(JsonKeys.MysteryGoldRewardRandomMultipliersInfo),
            row => row[JsonKeys.MysteryGoldRewardRandomMultiplier].Int,
            HourColumn()
        );
        var mine = Rows(JsonKeys.MysteryGoldRewardMineLevelMultipliersInfo)
            .FirstOrDefault(row => row[JsonKeys.MysteryGoldRewardMineLevel].Int == Player.LevelIndex);
        return (autoShaftsRewardsForTime * luck).Multiply(
            mine?[JsonKeys.MysteryGoldRewardMineLevelMultiplier].Float ?? 1
        );
    }

    /// <summary>
    /// Dynamite, or a kind without a row, gives 0, which makes an ad's gold worth nothing but only
    /// leaves a Tunnok without extra levels.
    /// </summary>
    public int GetMysteryAdRewardValue(MysteryRewardType type) =>
        (type, RowOf(type, JsonKeys.MysteryAdRewardsInfo)) switch
        {
            (MysteryRewardType.Gnomes or MysteryRewardType.Golds, { } row) => row[JsonKeys.MysteryAdRewardsValue].Int,
            (MysteryRewardType.Potions, { } row) => Potions(CoefficientOf(row)),
            _ => 0,
        };

    private int Potions(float coefficient) => (int)_elixirIncomeFormula.CalculateElixir(coefficient);

    private static string HourColumn()
    {
        // Two and a half hours into a longer cycle, the cast cuts 2.5 to 2 and the column is that
        // of hour 3. Asking for the column can also restart the cycle, so this getter may change
        // the player.
        var now = DateTimeUtils.GetCurrentInstant();
        var elapsed = now - Player.LastTimerMysteryTimeMysteryTimerActivated;
        var hour = (int)elapsed.TotalHours + 1;

        // A clock set back would ask for a column that does not exist.
        if (elapsed < TimeSpan.Zero || hour >= Settings[JsonKeys.MysteryRewardsCycleHours].Int)
        {
            Player.LastTimerMysteryTimeMysteryTimerActivated = now;
            hour = 1;
        }
        return $"{JsonKeys.MysteryRewardInHour}{hour}";
    }

    private static T Draw<T>(IEnumerable<Json> rows, Func<Json, T> candidateOf, string weightKey)
        where T : notnull
    {
        var weights = new OrderedDictionary<T, int>();
        // Add throws on a key it already holds, so the rows drawn from must not repeat a kind,
        // multiplier or coefficient.
        foreach (var row in rows)
            weights.Add(candidateOf(row), row[weightKey].Int);
        return ChanceBasedValueUtil.GetChanceBasedValue(weights, weights.Values.Sum());
    }

    private static IEnumerable<Json> Rows(string block) => TunnoksApp.GetConstantsJson()[block].Items;

    private static Json? RowOf(MysteryRewardType type, string block) =>
        Rows(block).FirstOrDefault(row => KindOf(row) == type);

    private static MysteryRewardType KindOf(Json row) => row[JsonKeys.MysteryRewardType].Enum<MysteryRewardType>();

    private static float CoefficientOf(Json row) => row[JsonKeys.ElixirFormulaCoefficient].Float;
}
