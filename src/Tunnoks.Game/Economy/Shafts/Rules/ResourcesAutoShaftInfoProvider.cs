/*
 * Answers the shaft rules from constant tables: cycle time, reward, upgrade price, stage bounds
 * and the card that an upgrade asks for. The tables are grouped by shaft kind once, at
 * construction, and the methods only read them. A kind with no rows yields an empty group, not an
 * exception, so the methods choose their own answer for it: a neutral value, a logged fallback or,
 * for the fill time, a throw.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The shaft rules as the constants give them, before any boost.</summary>
public sealed class ResourcesAutoShaftInfoProvider(Json constants) : IAutoShaftsInfoProvider
{
    private readonly ILookup<MineObjectType, Json> _rewards = constants[JsonKeys.AutoShaftRewards]
        .Items.ToLookup(row => row[JsonKeys.AutoshaftType].Enum<MineObjectType>());

    private readonly ILookup<MineObjectType, UpgradeStage> _stages = RowsOf(
            constants[JsonKeys.AutoshaftUpgradeMultipliers]
        )
        .ToLookup(KindOf, row => new UpgradeStage(row[JsonKeys.Level].Int, row[JsonKeys.Multiplier].Int));

    private readonly ILookup<MineObjectType, Json> _requirements = RowsOf(
            constants[JsonKeys.AutoshaftUpdateRequirements]
        )
        .ToLookup(KindOf);

    public float GetAutoShaftFillSpeed(MineObjectType kind, float fillTime) => Time.Scale / fillTime;

    /// <summary>
    /// The last row of a kind decides the time, while reward and price take the first; a kind
    /// without rows throws.
    /// </summary>
    public float GetAutoShaftFillSeconds(MineObjectType kind) =>
        _rewards[kind].LastOrDefault()?[JsonKeys.FillTime].Float
        ?? throw new KeyNotFoundException($"\"{JsonKeys.AutoShaftRewards}\" has no row for {kind}.");

    public BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time)
    {
        if (_rewards[shaft.mineObjectType].FirstOrDefault() is not { } row)
            return 0;

        // BigInteger drops the fraction before the level counts: 2.7 at level 10 gives 20.
        var reward = new BigInteger(row[JsonKeys.AutoShaftRewardMultiplier].Float) * shaft.level;
        var multiplier = GetAutoShaftLevelRewardMultiplier(shaft.mineObjectType, shaft.level);
        return multiplier > 0 ? reward * multiplier : reward;
    }

    public (int Start, int End) GetUpgradeShaftStageLevels(AutoShaftMineObjectData shaft)
    {
        var starts = _stages[shaft.mineObjectType].Select(stage => stage.Level).ToList();
        // Picks the last start not above the level, so the rows must ascend. With starts 1, 25 and
        // 50, level 30 gives (25, 50); below the first start the answer is (0, 0).
        var index = starts.FindLastIndex(start => start <= shaft.level);
        if (index < 0)
            return (0, 0);
        if (index < starts.Count - 1)
            return (starts[index], starts[index + 1]);

        // Past the table, stages go on at the length of its last one.
        var length = Math.Max(1, starts[index] - starts.ElementAtOrDefault(index - 1));
        // Stages here are multiples of the length, which is at least 1 to keep the division valid:
        // with starts 25 and 50, level 80 gives (75, 100).
        var start = shaft.level / length * length;
        return (start, start + length);
    }

    public BigInteger GetAutoShaftUpgradePrice(AutoShaftMineObjectData shaft, int upgradeFromLevel)
    {
        if (_rewards[shaft.mineObjectType].FirstOrDefault() is not { } row)
            return 0;

        // Level 1 and below cost the first price. With a first price of 100 and a multiplier of
        // 1.5, level 3 costs 100 × 1.5² = 225.
        var growth = Math.Pow(row[JsonKeys.AutoShaftPriceMultiplier].Double, Math.Max(0, upgradeFromLevel - 1));
        return new BigInteger(row[JsonKeys.FirstAutoShaftPrice].Double).Multiply(growth);
    }

    /// <summary>
    /// Multiplies up the stages reached so far: ×2 at 10 and ×3 at 25 make 6 at level 30, and 1
    /// before level 10.
    /// </summary>
    public BigInteger GetAutoShaftLevelRewardMultiplier(MineObjectType kind, int level) =>
        _stages[kind]
            .Where(stage => stage.Level <= level)
            .Aggregate(BigInteger.One, (product, stage) => product * stage.Multiplier);

    public UpgradeCardRarity GetAutoShaftUpgradeCardRarity(MineObjectType kind, int mineLevel)
    {
        // Later rows win; one whose rarity can't be parsed is passed over for the row before it.
        foreach (var row in RequirementsAt(kind, mineLevel).Reverse())
        {
            if (Enum.TryParse(row[JsonKeys.CardRarity].Text, out UpgradeCardRarity rarity))
                return rarity;
        }

        LogMissingRequirement(kind, mineLevel);
        return UpgradeCardRarity.Common;
    }

    public int GetAutoShaftUpgradeCardLevel(MineObjectType kind, int mineLevel)
    {
        if (RequirementsAt(kind, mineLevel).LastOrDefault() is { } row)
            return row[JsonKeys.CardLevel].Int;

        LogMissingRequirement(kind, mineLevel);
        return 0;
    }

    public int GetAutoShaftUpgradeMultiplier(MineObjectType kind, int level) =>
        _stages[kind].FirstOrDefault(stage => stage.Level == level)?.Multiplier ?? 1;

    private IEnumerable<Json> RequirementsAt(MineObjectType kind, int mineLevel) =>
        _requirements[kind].Where(row => row[JsonKeys.Level].Int == mineLevel);

    private static IEnumerable<Json> RowsOf(Json block) =>
        block.Items.Where(row => KindOf(row) != MineObjectType.Empty);

    /// <summary>
    /// An unreadable name becomes Empty, which RowsOf filters out, so such a row is left out of the
    /// lookup instead of throwing.
    /// </summary>
    private static MineObjectType KindOf(Json row) =>
        Enum.TryParse(row[JsonKeys.AutoshaftType].Text, out MineObjectType kind) ? kind : MineObjectType.Empty;

    private static void LogMissingRequirement(MineObjectType kind, int mineLevel) =>
        Log.Error($"Couldn't find shaft automate rarity requirement for level {mineLevel} for shaft {kind}.");

    private sealed record UpgradeStage(int Level, int Multiplier);
}
