/*
 * Holds the content to the fixed course of the tutorial: the prices and layout of the first mine,
 * a card lesson in each of the next two, then the shop and the checkpoint. CheckTutorial walks
 * through the lessons in that order and hands the first three mines to the helpers below it. It
 * indexes _mines directly, counting from zero, so _mines[4] is mine 5 and the list must be filled
 * beforehand. Failures are only recorded, so one broken lesson does not hide the next.
 */
namespace Tunnoks.Tests.Content;

// The tutorial switches off everything but the one thing it asks for, so each of these would lock a new player in.
internal sealed partial class ContentCheck
{
    private const int TutorialMines = 6;
    private const int AutomationMine = 3;
    private const int StartingGold = 25;
    private const int FewestFirstRocks = 6;
    private const int LongestLessonCycle = 10;

    // Two lessons wait on digging with no hint on screen: the first rock, and the exit with the merged Tunnok.
    private const double FirstRockLeastSeconds = 3;
    private const double FirstRockMostSeconds = 5;
    private const double FirstExitMostSeconds = 60;

    private void CheckTutorial()
    {
        CheckFirstPrices(_mines[0]);
        CheckFirstMine(_mines[0]);

        var forgeCard = Cards.Row(("cardRarity", UpgradeCardRarity.Common));
        Expect(
            forgeCard,
            ("cardSubjectType", $"{MineObjectType.BarrelShaft}"),
            ("cardEffectType", $"{UpgradeCardEffectType.Income}"),
            ("spriteType", $"{CardSpriteType.ForgeIncome}")
        );
        // The returned row is not needed. Row complains when there is no match, and that is the
        // whole check.
        _constants["CommonCardsUpgrades"].Row(("level", 3));
        CheckCardLesson(_mines[1], forgeCard);
        var cycle = ShaftRewards.Row(("autoShaftType", MineObjectType.AutoShaftFirst))["fillTime"];
        cycle.Require(cycle.Number <= LongestLessonCycle, "the tutorial holds the game until this cycle ends");

        // The rarity of the card to check is read from this requirement row, so a change to the
        // requirement also changes which card the chest of mine 3 must pay for.
        var automation = _constants["AutoShaftUpdateRequirements"]
            .Row(("autoShaftType", MineObjectType.AutoShaftFirst), ("level", AutomationMine));
        Expect(automation, ("cardLevel", 2));
        CheckCardLesson(
            _mines[AutomationMine - 1],
            Cards.Row(("cardSubjectType", MineObjectType.AutoShaftFirst), ("cardRarity", automation["cardRarity"].Text))
        );

        _mines[3]
            .Entry.Require(
                _mines[3].All(MineObjectType.AutoShaftSecond).Count > 0,
                "the shop opens with the second shaft"
            );
        Expect(_constants["MysteryRewardsChances"].Row(("rewardType", MysteryRewardType.Gnomes)), ("chanceInHour1", 0));

        _mines[4]
            .Entry.Require(_mines[4].All(MineObjectType.Barrier).Count > 0, "time potions are taught at a checkpoint");
        Forbid(_mines[4], MineObjectType.Dynamite, MineObjectType.Barrel);
        // Neighbours leaves out diagonals, so a Tunnok that touches only the corner of a
        // checkpoint passes.
        foreach (var checkpoint in _mines[4].All(MineObjectType.Barrier))
        foreach (
            var tunnok in _mines[4]
                .All(MineObjectType.Tunnok)
                .Where(tunnok => checkpoint.Neighbours.Contains(tunnok.Origin))
        )
            tunnok.Entry.Fail("would dig the checkpoint before the lesson on it");
    }

    private void CheckFirstPrices(Mine mine)
    {
        // There is one reward for each rock in the mine, looked up by the level of that rock.
        // Without rocks both All conditions below hold trivially, and it is CheckFirstMine that
        // complains about the number of rocks.
        var rewards = mine.All(MineObjectType.Rock)
            .ConvertAll(rock => _constants["RockRewards"].Row(("level", rock.Data.level))["goldReward"].Int);
        var first = TunnoksInfo["priceFirstValue"].Int;
        var second = new BigInteger(first).Multiply(TunnoksInfo["priceMultiplier"].Number);
        TunnoksInfo.Require(
            first <= StartingGold && second > StartingGold,
            $"{StartingGold} gold must buy the first Tunnok and not the second"
        );
        // With 25 starting gold and a first price of 25 nothing is left over, so the reward of
        // each rock must reach the second price alone. At a multiplier of 2 that would be 50.
        TunnoksInfo.Require(
            rewards.All(reward => StartingGold - first + reward >= second),
            "one rock must pay for the second Tunnok"
        );

        // This compares with the gold before anything is bought, the most a player could hold
        // after one rock. With a reward of 50, the upgrade must cost more than 75.
        var upgrade = ShaftRewards.Row(("autoShaftType", MineObjectType.BarrelShaft))["firstPrice"];
        upgrade.Require(
            rewards.All(reward => upgrade.Number > StartingGold + reward),
            "the tutorial must have something to save up for"
        );
    }

    private void CheckFirstMine(Mine mine)
    {
        Forbid(
            mine,
            [
                .. _namedShafts,
                MineObjectType.Barrier,
                MineObjectType.Tunnok,
                MineObjectType.Barrel,
                MineObjectType.Resources,
                MineObjectType.Chest,
                MineObjectType.Dynamite,
            ]
        );
        // A table without a row for level 1 passes. A row for that level fails whatever chance it
        // gives.
        foreach (var chance in _constants["RockSpecialRewardChances"].Where(("level", 1)))
            chance.Fail("the first rock must leave gold");

        var rocks = mine.All(MineObjectType.Rock);
        mine.Entry.Require(rocks.Count >= FewestFirstRocks, $"the tutorial uses up to {FewestFirstRocks} rocks");
        foreach (var (index, rock) in rocks.Index())
        {
            Expect(rock.Entry, ("RewardType", (int)InsideRockMineObjectType.DefaultRock));
            // Rocks earlier in the list count as already dug. The rock at index 2 may be reached
            // through those at 0 and 1 but not through the one at 3, and the rock at index 0 needs
            // an empty cell beside it.
            var isNextInLine = rock.Neighbours.Any(side =>
                mine.IsEmpty(side) || rocks.Take(index).Contains(mine.At(side))
            );
            rock.Entry.Require(
                isNextInLine,
                "the tutorial takes rocks in map order, and would find this one walled in"
            );
        }

        // The count check above only records a complaint and carries on, so the list can still be
        // empty here.
        if (rocks.Count > 0)
        {
            var seconds = SecondsToDig(rocks[0], tunnokLevel: 1);
            rocks[0]
                .Entry.Require(
                    seconds is >= FirstRockLeastSeconds and <= FirstRockMostSeconds,
                    $"the first Tunnok takes {seconds:F1} s over the first rock"
                );
        }
        foreach (var exit in mine.All(MineObjectType.NextLevelBarrier))
        {
            // Level 2 is what merging the first two Tunnoks gives. The limit is exclusive: exactly
            // 60 seconds fails.
            var seconds = SecondsToDig(exit, tunnokLevel: 2);
            exit.Entry.Require(seconds < FirstExitMostSeconds, $"the merged Tunnok takes {seconds:F0} s over the exit");
        }

        foreach (var forge in mine.All(MineObjectType.BarrelShaft))
        {
            // The landing cells are columns 0 and 1 of the first row past the forge, whatever
            // column the forge stands in. A forge at row 2 with a height of 3 gives row 5.
            Vector2Int[] landings = [new(0, forge.Origin.Y + forge.Size.Y), new(1, forge.Origin.Y + forge.Size.Y)];
            // IsEmpty is false outside the map, so a forge that ends on the last row fails. At
            // gives null there, so a landing cell at the map's edge has nothing to dig on that
            // side.
            var areQuiet =
                landings.All(mine.IsEmpty)
                && !landings.SelectMany(Mine.SidesOf).Any(side => mine.At(side) is { Data.isDestructible: true });
            mine.Entry.Require(areQuiet, "the first two Tunnoks must land where they cannot dig by themselves");
        }
    }

    /// <summary>
    /// Makes sure that a mine can teach upgrading one card: its shaft is there, nothing else
    /// interrupts, and the activation chest alone covers the first upgrade in both copies and
    /// elixir.
    /// </summary>
    private void CheckCardLesson(Mine mine, Entry card)
    {
        mine.Entry.Require(mine.All(MineObjectType.AutoShaftFirst).Count == 1, "the lesson needs the first shaft");
        // The slice drops the first entry of _namedShafts. Were AutoShaftFirst still in the list,
        // this would contradict the count required above.
        Forbid(mine, [.. _namedShafts[1..], MineObjectType.Barrier]);

        // Any other chest would open its screen in the middle of the lesson.
        foreach (var rock in mine.All(MineObjectType.Rock).Where(rock => rock.Data is ChestRockMineObjectData))
            rock.Entry.Fail($"the tutorial allows no chest rock in mine {mine.Number}");
        foreach (var chance in _constants["RockSpecialRewardChances"].Where(("level", mine.Number)))
            chance.Fail($"rocks must not drop chests during the lesson in mine {mine.Number}");

        var chest = _constants["MineActivationRewards"].Row(("level", mine.Number));
        // A card without upgrades has no price to compare with, so the check ends without a
        // complaint.
        if (UpgradesOf(card).FirstOrDefault() is not { } upgrade)
            return;

        // Only guaranteed copies count. Several guarantees of the same card are added up, while
        // cards that the chest might give by luck are left out.
        var copies = Guarantees(chest).Where(pair => pair.Id == card["id"].Text).Sum(pair => pair.Count);
        // The cast cuts off the fraction, so 7.9 elixir counts as 7 and does not pay for an
        // upgrade that needs 8.
        var elixir = (int)(ElixirAmount(mine.Number).Number * chest[Elixir.Key].Number);
        chest.Require(
            copies >= upgrade["cardsNeed"].Int && elixir >= upgrade["potsNeed"].Int,
            $"must by itself pay for the first upgrade of card {card["id"].Text}"
        );
    }

    /// <summary>
    /// Adds one complaint for each placed object of a forbidden type, so two barrels give two
    /// complaints at different places.
    /// </summary>
    private static void Forbid(Mine mine, params MineObjectType[] types)
    {
        foreach (var placed in types.SelectMany(mine.All))
            placed.Entry.Fail($"the tutorial allows no {placed.Type} in mine {mine.Number}");
    }
}
