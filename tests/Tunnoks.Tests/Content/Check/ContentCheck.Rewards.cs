/*
 * Checks that cards, chests, the shop and the wheel fit each other and the mines. CheckRewards
 * runs the parts in turn: each card, the rewards of each mine, the shop, then the wheel. It takes
 * the mine numbers and checkpoint counts from _mines and the rest from _constants, so both must be
 * filled first. UpgradesOf decides which upgrade table a card uses, and the automation and cannon
 * checks rely on it too.
 */
namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    private const int WheelSlots = 8;

    // The cards screen shows six to a page: two full pages, with every rarity among them.
    private const int FewestCards = 12;

    private Entry Cards => _constants["UpgradeCards"];

    private void CheckRewards()
    {
        foreach (var card in Cards.Rows)
            CheckCard(card);
        Cards.Require(Cards.Json.Count >= FewestCards, $"the catalogue needs at least {FewestCards} cards");
        foreach (var rarity in _rarities)
            Cards.Row(("cardRarity", rarity));

        foreach (var mine in _mines)
        {
            var amount = ElixirAmount(mine.Number);
            amount.Require(int.TryParse(amount.Text, out _), "must be a whole number, written as text");
            // An amount of 50 with a coefficient of 0.01 pays 0.5 and fails. If the amount is
            // missing the product is not judged, so one gap does not bring a message per
            // coefficient.
            foreach (var coefficient in ElixirCoefficients(_constants, mine.Number))
                coefficient.Require(
                    !amount.Exists || amount.Number * coefficient.Number is >= 1 and <= int.MaxValue,
                    $"pays less than 1 elixir, or too much, in mine {mine.Number}"
                );

            CheckGuarantees(_constants["MineActivationRewards"].Row(("level", mine.Number)), mine.Number);
            // This reward is checked against the next mine, so it may guarantee cards that first
            // appear there.
            CheckGuarantees(_constants["NextLevelRewards"].Row(("level", mine.Number)), mine.Number + 1);
            // Checkpoints are counted from 1: a mine with three needs rows 1, 2 and 3.
            for (var index = 1; index <= mine.All(MineObjectType.Barrier).Count; index++)
                _constants["BarrierRewards"].Row(("level", mine.Number), ("barrierIndex", index));
        }

        CheckShop();
        CheckWheel(_constants["Wheel"]["slots"]);
    }

    private Entry ElixirAmount(int mine) =>
        _constants["ElixirGenerator"]["ElixirGeneratedAmount"].Row(("level", mine))["Value"];

    /// <summary>
    /// Looks through each top-level block, taking an array row by row and any other block as a
    /// single row. A row is tied to one mine only if it has both Common, which chest contents must
    /// have, and a level. RockRewards has a level but no Common, so its coefficients are tried in
    /// each mine, as are those of ChestsRewards, which has no level.
    /// </summary>
    private static IEnumerable<Entry> ElixirCoefficients(Entry constants, int mine) =>
        constants
            .Json.Pairs.Select(block => constants[block.Key])
            .SelectMany(block => block.Json.Kind == JsonKind.Array ? block.Rows : [block])
            .Where(row =>
                row[Elixir.Key].Exists && (!row["Common"].Exists || !row["level"].Exists || row["level"].Int == mine)
            )
            .Select(row => row[Elixir.Key]);

    /// <summary>
    /// Common and uncommon cards share one table per rarity; the others have their own rows, found
    /// by card id.
    /// </summary>
    private IEnumerable<Entry> UpgradesOf(Entry card) =>
        card["cardRarity"].As<UpgradeCardRarity>() switch
        {
            UpgradeCardRarity.Common => _constants["CommonCardsUpgrades"].Rows,
            UpgradeCardRarity.Uncommon => _constants["UncommonCardsUpgrades"].Rows,
            _ => _constants["SpecialCardsUpgrades"].Where(("cardId", card["id"].Int)),
        };

    private void CheckCard(Entry card)
    {
        var upgrades = UpgradesOf(card).ToList();
        // Level 1 has no upgrade row, so the row at index 0 must be level 2, index 1 level 3, and
        // so on.
        foreach (var (index, upgrade) in upgrades.Index())
            upgrade["level"].Require(upgrade["level"].Int == index + 2, "levels run from 2 without gaps");

        var isSpecial = card["cardRarity"].As<UpgradeCardRarity>() >= UpgradeCardRarity.Rare;
        var topSpecialLevel = _constants["SpecialCardsUpgrades"]
            .Rows.Select(row => row["level"].Int)
            .DefaultIfEmpty()
            .Max();
        // If the highest level in the table is 5, each special card needs four rows. A special
        // card without rows fails as well.
        card.Require(
            !isSpecial || upgrades.Count + 1 == topSpecialLevel,
            "it would borrow another card's upgrades: all special cards need the same top level"
        );

        var subject = card["cardSubjectType"].As<MineObjectType>();
        // Picks the test that each multiplier must pass, or null if the combination has no effect.
        // The order matters: income cards for a shaft are accepted at any rarity, with whole
        // factors from 2. The second arm then turns away the remaining common and uncommon cards,
        // so the arms after it only see special ones.
        Func<double, bool>? helps = (
            card["cardEffectType"].As<UpgradeCardEffectType>(),
            subject,
            card["mathOperation"].As<UpgradeCardOperation>()
        ) switch
        {
            (UpgradeCardEffectType.Income, _, _) when subject.IsAutoShaftType() => value =>
                value >= 2 && double.IsInteger(value),
            _ when !isSpecial => null,
            (UpgradeCardEffectType.Speed, MineObjectType.AutoShafts, UpgradeCardOperation.AddPercent) => AddsOne,
            (UpgradeCardEffectType.Income, MineObjectType.Rock, UpgradeCardOperation.AddPercent) => AddsOne,
            (UpgradeCardEffectType.TunnoksLimit, MineObjectType.Tunnok, UpgradeCardOperation.Add) => AddsOne,
            (UpgradeCardEffectType.TimeToAppearance, MineObjectType.Tunnok, _) => value => value < 0,
            _ => null,
        };
        if (helps is null)
            card.Fail("this card would do nothing, or does not fit the table that its rarity shares");
        else
            upgrades.ForEach(upgrade =>
                upgrade["multiplier"]
                    .Require(helps(upgrade["multiplier"].Number), "this value does not help the player")
            );

        static bool AddsOne(double value) => value >= 1;
    }

    /// <summary>
    /// Turns "1-2, 7-1" into two of card 1 and one of card 7. Missing text gives an empty list. A
    /// malformed pair such as "1-2-3" is reported and left out, while the rest are kept.
    /// </summary>
    private static List<(string Id, int Count)> Guarantees(Entry chest)
    {
        var text = chest["exactlyIdCardGuaranteed"];
        var guarantees = new List<(string, int)>();
        foreach (var pair in text.Exists ? text.Text.Split(',') : [])
        {
            if (
                pair.Split('-', StringSplitOptions.TrimEntries) is [var id, var digits]
                && int.TryParse(digits, out var count)
            )
                guarantees.Add((id, count));
            else
                text.Fail("must be pairs like 1-2, between commas");
        }
        return guarantees;
    }

    /// <summary>
    /// latestMine is the highest mine whose cards this chest may promise.
    /// </summary>
    private void CheckGuarantees(Entry chest, int latestMine)
    {
        var guarantees = Guarantees(chest).ConvertAll(pair => (Card: Cards.Row(("id", pair.Id)), pair.Count));
        chest.Require(
            guarantees.DistinctBy(pair => pair.Card.Path).Count() == guarantees.Count,
            "guarantees one card twice"
        );
        foreach (var (card, _) in guarantees)
            chest.Require(
                card["mineLevelRequired"].Int <= latestMine,
                $"card {card["id"].Text} belongs to a later mine"
            );

        // Two copies of one rare card and one of another need a count of at least 3 under that
        // rarity. Ids without a card are left out, as they have no rarity to group by.
        foreach (var rarity in guarantees.Where(pair => pair.Card.Exists).GroupBy(pair => pair.Card["cardRarity"].Text))
            chest[rarity.Key]
                .Require(
                    chest[rarity.Key].Int >= rarity.Sum(pair => pair.Count),
                    "the guaranteed cards come out of this count"
                );
    }

    /// <summary>
    /// Most lookups here drop their result: they stand for the rows that the shop needs, one for
    /// each sold type, rarity and plain chest.
    /// </summary>
    private void CheckShop()
    {
        var (items, freeChests) = (_constants["ShopItems"], _constants["FreeChest"]);
        foreach (var type in SoldTypes)
            items.Row(("shopItemType", type));
        foreach (var rarity in _rarities)
            _constants["CardsPriceInGems"].Row(("cardRarity", rarity));
        foreach (var chest in _plainChests)
            _constants["ChestsRewards"].Row(("chestType", chest));
        _constants["ResourcesPriceInGems"].Row(("resourceType", ResourceType.Pots));

        foreach (var offer in items.Where(("shopItemType", ShopItemType.FreeChests)))
            freeChests.Row(("itemType", offer["itemType"].Text));

        foreach (var chest in freeChests.Rows)
        {
            chest["id"].Require(!items.Where(("id", chest["id"].Text)).Any(), "a shop item has this id too");
            var afterAd = _constants["ChestsRewards"].Row(("chestType", chest["itemType"].Text))[Elixir.Key];
            // The first FreeChest row sets the coefficient that the others are held to.
            afterAd.Require(
                afterAd.Number == freeChests[0][Elixir.Key].Number,
                "a chest opened for an ad must pay what the free one does"
            );
        }
    }

    private static void CheckWheel(Entry slots)
    {
        // Comparing with 0 to 7 in order catches a missing, extra, repeated or misplaced slot at
        // once.
        slots.Require(
            slots.Rows.Select(slot => slot["index"].Int).SequenceEqual(Enumerable.Range(0, WheelSlots)),
            $"the wheel has {WheelSlots} slots, listed in order"
        );
        // The or belongs to the type pattern, so the weight must be above 0 for Gems and for Time
        // alike.
        slots.Require(
            slots.Rows.Any(slot =>
                slot["type"].As<WheelReward>() is WheelReward.Gems or WheelReward.Time && slot["weight"].Number > 0
            ),
            "with the mine full of Tunnoks, there would be nothing to win"
        );
    }
}
