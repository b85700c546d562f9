/*
 * Checks that the balance tables have a row for everything digging can look up, and that the limit
 * on Tunnoks cannot block a mine. CheckDigging walks the mines' objects for the levels in use,
 * asks each table for the matching rows, and passes every mine to CheckTunnokLimit. SecondsToDig
 * combines the same tables into a digging time.
 */
namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    // How far merging can take a Tunnok above the hardest thing there is to dig.
    private const int TunnokHeadroom = 8;

    private Entry TunnoksInfo => _constants["TunnoksInfo"][0];

    private int HardestLevel => _mines.SelectMany(mine => mine.Objects).Max(placed => placed.Data.level);

    private void CheckDigging()
    {
        foreach (var target in _mines.SelectMany(mine => mine.Objects).Where(placed => placed.Data.isDestructible))
        {
            string[] tables =
                target.Type == MineObjectType.Rock ? ["RockDestructionTime", "RockRewards"] : ["ShaftDestructionTime"];
            // The row is not used: asking for it is the check.
            foreach (var table in tables)
                _constants[table].Row(("level", target.Data.level));
        }
        _constants["RockRewards"]
            [0]
            .Require(_constants["RockRewards"][0][Elixir.Key].Exists, "the first row sets the elixir of every rock");

        // With a hardest level of 10, Tunnoks of levels 1 to 18 need a speed, and differences run
        // from 1 - 10 = -9 to 18 - 1 = 17.
        var topTunnok = HardestLevel + TunnokHeadroom;
        for (var level = 1; level <= topTunnok; level++)
            _constants["TunnoksDamagePerSecond"].Row(("level", level));

        // Digging while away looks a difference up exactly, where play would clamp it.
        var modifiers = _constants["DamageModifier"];
        for (var difference = 1 - HardestLevel; difference < topTunnok; difference++)
            modifiers.Row(("levelDifference", difference));
        Expect(modifiers.Row(("levelDifference", 0)), ("modifier", 0));

        _mines.ForEach(CheckTunnokLimit);

        foreach (var chance in _constants["RockSpecialRewardChances"].Rows)
        {
            var mine = chance["level"].Int;
            _constants["RockSpecialRewardTypeChances"].Row(("level", mine));
            _constants["RockSpecialRewardChestChances"].Row(("level", mine));

            // Without its row, a rock's gems fall back to a single one.
            var goldRocks = _mines
                .Where(each => each.Number == mine)
                .SelectMany(each => each.All(MineObjectType.Rock))
                .Where(rock => rock.Data is SimpleRockMineObjectData);
            foreach (var rockLevel in goldRocks.Select(rock => rock.Data.level).Distinct())
                _constants["RockSpecialRewardGemsCount"].Row(("level", mine), ("rockLevel", rockLevel));
        }
    }

    private double SecondsToDig(Placed target, int tunnokLevel)
    {
        var table = target.Type == MineObjectType.Rock ? "RockDestructionTime" : "ShaftDestructionTime";
        var work = _constants[table].Row(("level", target.Data.level))["destructionValue"].Number;
        var speed = _constants["TunnoksDamagePerSecond"].Row(("level", tunnokLevel))["damagePerSecond"].Number;
        var modifier = _constants["DamageModifier"]
            .Row(("levelDifference", tunnokLevel - target.Data.level))["modifier"]
            .Number;
        // A modifier of 0.25 is a quarter more speed: work of 100 at 10 per second takes 100 /
        // 12.5 = 8 seconds. At equal levels the modifier is 0 and the speed counts as it is.
        return work / (speed * (1 + modifier));
    }

    // Merging leaves an odd one over at each level, and nobody can be dismissed: too low a limit ends hiring for good.
    private void CheckTunnokLimit(Mine mine)
    {
        // Each mine starts again from the basic limit, and its walls are taken in the order of its
        // objects.
        var limit = TunnoksInfo["maxCount"].Int;
        foreach (var (index, wall) in mine.Objects.Where(placed => placed.Data is LevelBarrierData).Index())
        {
            // A wall of level 5 needs a limit of at least 7, since 6 is not above 5 + 1.
            wall.Entry.Require(
                limit > wall.Data.level + 1,
                $"a limit of {limit} Tunnoks fills up before one is strong enough"
            );
            // Added after the check, because a wall's reward helps only with the walls behind it.
            // The table counts barriers from 1, the index from 0.
            limit += _constants["BarrierRewards"]
                .Where(("level", mine.Number), ("barrierIndex", index + 1))
                .Sum(row => row["tunnokLimit"].Int);
        }
    }
}
