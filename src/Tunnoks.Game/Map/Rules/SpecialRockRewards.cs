/*
 * Picks a special reward for a rock by weighted draws over balance tables. A yes-or-no draw comes
 * first, then a draw of the kind, and for a chest one more draw of its tier; the gem count is
 * looked up by mine and rock level instead. A chance table without a row for the mine ends in
 * null, while a missing gem count falls back to 1.
 */
using static Tunnoks.Game.Map.BalanceTables;

namespace Tunnoks.Game.Map;

/// <summary>The rare potions, gems or chest that a gold rock leaves instead of its gold.</summary>
internal static class SpecialRockRewards
{
    /// <summary>None means the ordinary gold, also when a table has no row to say what was found.</summary>
    public static MineObjectData? Draw(int mine, int rockLevel)
    {
        if (RowOfLevel(JsonKeys.RockSpecialRewardChances, mine) is not { Exists: true } chances)
            return null;

        var chance = chances[JsonKeys.ChanceOfSpecialReward].Int;
        // The two weights add up to DefaultMaxChance, so a chance equal to it leaves "false" a
        // weight of zero.
        if (
            !ChanceBasedValueUtil.GetChanceBasedValue<bool>([
                new(true, chance),
                new(false, ChanceBasedValueUtil.DefaultMaxChance - chance),
            ])
        )
            return null;

        // A missing row makes DrawColumn return null, which matches no name and falls to the last
        // arm, as does a chest without a tier.
        return DrawColumn(JsonKeys.RockSpecialRewardTypeChances, mine, "pots", "gems", "chest") switch
        {
            "pots" => new ResourceMineObjectData(
                ResourceType.Pots,
                PotionsOf(Table(JsonKeys.RockSpecialRewardPotsCount))
            ),
            "gems" => new ResourceMineObjectData(ResourceType.Gems, CountGems(mine, rockLevel)),
            "chest"
                when DrawColumn(JsonKeys.RockSpecialRewardChestChances, mine, "wooden", "iron", "silver") is { } tier =>
                new ChestMineObjectData(Enum.Parse<ChestType>(tier, ignoreCase: true), ChestSource.SpecialRockReward),
            _ => null,
        };
    }

    private static string? DrawColumn(string table, int mine, params string[] columns)
    {
        if (RowOfLevel(table, mine) is not { Exists: true } row)
            return null;
        var weights = Array.ConvertAll(columns, column => KeyValuePair.Create(column, row[column].Int));
        // The total is the row's own sum, so the columns need not add up to DefaultMaxChance.
        return ChanceBasedValueUtil.GetChanceBasedValue(weights, weights.Sum(weight => weight.Value));
    }

    private static int CountGems(int mine, int rockLevel)
    {
        var row = FirstRow(
            JsonKeys.RockSpecialRewardGemsCount,
            row => row[JsonKeys.Level].Int == mine && row[JsonKeys.RockLevel].Int == rockLevel
        );
        return row.Exists ? row[JsonKeys.RockResourceRewardCount].Int : 1;
    }
}
