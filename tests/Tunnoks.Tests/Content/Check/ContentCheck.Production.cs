/*
 * Checks the tables behind shafts, cannons and mystery rewards where one value depends on another
 * row, table or mine. CheckProduction leads the way: reward rows and upgrade stages per shaft, the
 * free cannon's cycle, automation per mine, then the mystery tables. It reads _constants and
 * _mines, and _mines must not be empty, because CheckFreeCannon takes a maximum over it.
 */
namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    private Entry ShaftRewards => _constants["AutoShaftRewards"];

    private void CheckProduction()
    {
        foreach (var shaft in _namedShafts.Append(MineObjectType.BarrelShaft))
        {
            ShaftRewards.Row(("autoShaftType", shaft));
            CheckStages(shaft);
        }
        ShaftRewards.Row(("autoShaftType", MineObjectType.MysteryBoxCannon));
        CheckFreeCannon(ShaftRewards.Row(("autoShaftType", MineObjectType.FreeTunnokCannon))["fillTime"]);

        foreach (var mine in _mines)
        {
            // With five mines, a shaft in mine 3 is checked for mines 3 and 4; in mine 5 the cap
            // makes both calls ask for 5.
            foreach (var shaft in mine.Shafts)
            {
                CheckAutomation(shaft.Type, mine.Number);

                // While the next mine loads, the old map is refreshed under the new number.
                CheckAutomation(shaft.Type, Math.Min(mine.Number + 1, _mines.Count));
            }
        }
        CheckMystery();
    }

    private void CheckStages(MineObjectType shaft)
    {
        var table = _constants["AutoShaftUpgradeMultipliers"];
        var stages = table.Where(("autoShaftType", shaft)).ToList();
        // The last step below needs two stages to subtract, hence the return.
        if (!table.Require(stages.Count >= 2, $"{shaft} needs at least two stages"))
            return;

        Expect(stages[0], ("level", 1), ("multiplier", 1));
        RequireRising(stages.Select(stage => stage["level"]));
        // Levels 1, 25, 50, 100 end with a step of 50, and 100 is a multiple of it. Levels 1, 25,
        // 60 fail, as 60 % 35 is 25. A step of 0 or less is already reported by RequireRising and
        // must not reach the division.
        var (last, step) = (stages[^1]["level"], stages[^1]["level"].Int - stages[^2]["level"].Int);
        last.Require(step <= 0 || last.Int % step == 0, "the last stage must begin at a multiple of the last step");
    }

    private void CheckFreeCannon(Entry cycle)
    {
        // These multipliers are negative minutes, so -2 becomes 120 seconds. Without such a card
        // the result is 0.
        var bestCardSeconds = Cards
            .Where(("cardEffectType", UpgradeCardEffectType.TimeToAppearance))
            .SelectMany(UpgradesOf)
            .Select(upgrade => -upgrade["multiplier"].Number * DateTimeUtils.SecondsInMinutes)
            .DefaultIfEmpty()
            .Max();
        // Spawn times are added up within a mine, and the mine with the largest sum counts.
        var checkpointSeconds = _mines.Max(mine =>
            _constants["BarrierRewards"].Where(("level", mine.Number)).Sum(row => row["tunnokSpawnTime"].Int)
        );
        cycle.Require(
            cycle.Number > bestCardSeconds + checkpointSeconds,
            "the best card and all checkpoints leave the cannon no cycle"
        );
    }

    private void CheckAutomation(MineObjectType shaft, int mine)
    {
        var row = _constants["AutoShaftUpdateRequirements"].Row(("autoShaftType", shaft), ("level", mine));
        if (!row.Exists)
            return;

        var card = Cards.Row(("cardSubjectType", shaft), ("cardRarity", row["cardRarity"].Text));
        // Upgrade rows start at level 2, so nine rows make level 10 the highest.
        row["cardLevel"].Require(row["cardLevel"].Int <= UpgradesOf(card).Count() + 1, "the card never gets this high");

        // Before its lesson, automation is meant to be out of reach.
        card.Require(
            card["mineLevelRequired"].Int <= Math.Max(mine, AutomationMine),
            $"mine {mine} needs this card before it drops"
        );
    }

    /// <summary>
    /// A cycle of 4 hours gives chanceInHour1 to chanceInHour3. Max keeps the count from going
    /// negative, on which Range would throw. MysteryBlocks builds its columns from the same names.
    /// </summary>
    private IEnumerable<string> MysteryHours() =>
        Enumerable
            .Range(1, Math.Max(_constants["MysteryRewardSettings"][0]["mysteryRewardsCycleHours"].Int - 1, 0))
            .Select(hour => $"chanceInHour{hour}");

    private void CheckMystery()
    {
        var kinds = _constants["MysteryRewardsChances"];
        foreach (var hour in MysteryHours())
        {
            CheckWeights(kinds, hour);
            CheckWeights(_constants["MysteryGoldRewardRandomMultipliers"], hour);
        }
        CheckWeights(_constants["MysteryPotionsReward"], "chance");

        foreach (var kind in kinds.Rows.Where(kind => kind["adRewardChance"].Int > 0))
        {
            var type = kind["rewardType"].As<MysteryRewardType>();
            if (!kind.Require(type != MysteryRewardType.Dynamite, "dynamite has no ad reward"))
                continue;

            // The table's shape leaves both amounts optional, since the type decides which one is
            // needed; here that one is demanded.
            var amount = _constants["MysteryAdRewards"].Row(("rewardType", type))[
                type == MysteryRewardType.Potions ? Elixir.Key : "value"
            ];
            amount.Require(amount.Exists, "is missing");
        }

        var bounds = _constants["MysteryTunnokReward"].Rows.Select(row => row["maxPlayerTunnokLevelLessThen"]).ToList();
        RequireRising(bounds);
        bounds
            .LastOrDefault()
            ?.Require(bounds[^1].Int > HardestLevel + TunnokHeadroom, "must exceed every level a Tunnok can reach");

        var seconds = _constants["MysteryRewardSettings"][0]["goldsRewardsInAllAutoshaftsSeconds"];
        // Cannon rows have no firstPrice, so this keeps them out of the comparison.
        var cycles = ShaftRewards.Rows.Where(row => row["firstPrice"].Exists).Select(row => row["fillTime"].Number);
        seconds.Require(cycles.All(cycle => cycle <= seconds.Number), "a shaft with a longer cycle would add nothing");
    }

    // The weighted choice gives the first row one draw more than its weight, and the last one draw fewer.
    private static void CheckWeights(Entry table, string key)
    {
        table[0][key].Require(table[0][key].Int > 0, "a first weight of 0 is still drawn");
        // In a table of one row both rules meet on the same weight, which must then be at least 2.
        LastWeight(table[table.Json.Count - 1][key]);
    }

    /// <summary>
    /// Strictly rising: in 1, 5, 5 the second 5 is reported. Lists of no or one value pass.
    /// </summary>
    private static void RequireRising(IEnumerable<Entry> values)
    {
        foreach (var (before, value) in values.Zip(values.Skip(1)))
            value.Require(value.Number > before.Number, "must be above the row before");
    }
}
