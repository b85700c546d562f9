namespace Tunnoks.Game.Economy;

/// <summary>Draws mystery barrels from tables whose weights change with each hour of a cycle.</summary>
public sealed class ResourcesIntervalRewardsInfoProvider : IIntervalRewardsInfoProvider
{
    private readonly ElixirIncomeFormula _elixirIncomeFormula = new();

    private static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    private static JsonNode Settings => TunnoksApp.GetConstantsJson()[JsonKeys.MysteryRewardsSettings][0];

    public MysteryRewardType GetNextMysteryRewardType(MysteryRewardType[] excludeTypes) =>
        Draw(
            Rows(JsonKeys.MysteryRewardsChances).Where(row => !excludeTypes.Contains(KindOf(row))),
            KindOf,
            HourColumn()
        );

    public bool GetIsAdRewardForMysteryReward(MysteryRewardType type) =>
        RowOf(type, JsonKeys.MysteryRewardsChances) is { } row
        && row[JsonKeys.MysteryRewardChance].AsInt >= Rng.Game.Range(1, 100);

    public int GetMysteryPotsRewardAmount() =>
        Potions(Draw(Rows(JsonKeys.MysteryPotionsRewardInfo), CoefficientOf, JsonKeys.MysteryPotionsChance));

    public int GetMysteryGoldsRewardSeconds() => Settings[JsonKeys.MysteryGoldsRewardsInAllAutoshaftsSeconds].AsInt;

    public BigInteger GetMysteryGoldsRewardAmount(BigInteger autoShaftsRewardsForTime)
    {
        var luck = Draw(
            Rows(JsonKeys.MysteryGoldRewardRandomMultipliersInfo),
            row => row[JsonKeys.MysteryGoldRewardRandomMultiplier].AsInt,
            HourColumn()
        );
        var mine = Rows(JsonKeys.MysteryGoldRewardMineLevelMultipliersInfo)
            .FirstOrDefault(row => row[JsonKeys.MysteryGoldRewardMineLevel].AsInt == Player.LevelIndex);
        return (autoShaftsRewardsForTime * luck).Multiply(
            mine?[JsonKeys.MysteryGoldRewardMineLevelMultiplier].AsFloat ?? 1
        );
    }

    public int GetMysteryAdRewardValue(MysteryRewardType type) =>
        (type, RowOf(type, JsonKeys.MysteryAdRewardsInfo)) switch
        {
            (MysteryRewardType.Gnomes or MysteryRewardType.Golds, { } row) => row[JsonKeys.MysteryAdRewardsValue].AsInt,
            (MysteryRewardType.Potions, { } row) => Potions(CoefficientOf(row)),
            _ => 0,
        };

    private int Potions(float coefficient) => (int)_elixirIncomeFormula.CalculateElixir(coefficient);

    private static string HourColumn()
    {
        var now = Stage.Current.Clock.GetLocalNow().DateTime;
        var elapsed = now - Player.LastTimerMysteryTimeMysteryTimerActivated;
        var hour = (int)elapsed.TotalHours + 1;

        // A clock set back would ask for a column that does not exist.
        if (elapsed < TimeSpan.Zero || hour >= Settings[JsonKeys.MysteryRewardsCycleHours].AsInt)
        {
            Player.LastTimerMysteryTimeMysteryTimerActivated = now;
            hour = 1;
        }
        return $"{JsonKeys.MysteryRewardInHour}{hour}";
    }

    private static T Draw<T>(IEnumerable<JsonNode> rows, Func<JsonNode, T> candidateOf, string weightKey)
        where T : notnull
    {
        var weights = new OrderedDictionary<T, int>();
        foreach (var row in rows)
            weights.Add(candidateOf(row), row[weightKey].AsInt);
        return ChanceBasedValueUtil.GetChanceBasedValue(weights, weights.Values.Sum());
    }

    private static IEnumerable<JsonNode> Rows(string block) => TunnoksApp.GetConstantsJson()[block].Children;

    private static JsonNode? RowOf(MysteryRewardType type, string block) =>
        Rows(block).FirstOrDefault(row => KindOf(row) == type);

    private static MysteryRewardType KindOf(JsonNode row) =>
        Enum.Parse<MysteryRewardType>(row[JsonKeys.MysteryRewardType].AsText);

    private static float CoefficientOf(JsonNode row) => row[JsonKeys.ElixirFormulaCoefficient].AsFloat;
}
