/*
 * Supplies a four-card catalogue, with upgrade costs, chest contents and gem prices small enough
 * to work out by hand. Setup is built once and handed to TestGame.InMine by the card and chest
 * tests, whose expected numbers follow from these rows. Changing a row therefore means
 * recalculating those tests.
 */
namespace Tunnoks.Tests.Rewards;

/// <summary>A small catalogue with round numbers. Its rows are out of rarity order on purpose.</summary>
internal static class CardFixture
{
    /// <summary>
    /// The ids below must agree with the literal ids in the tables: 8 and 11 in the special
    /// upgrades, and 11 in the guaranteed cards.
    /// </summary>
    public const int Forge = ShopPlay.ForgeCard;
    public const int Cobalt = 2;
    public const int Pickaxe = 8;
    public const int Helmet = 11;

    /// <summary>
    /// Common cards need 10 copies and 50 potions for level 2, then 20 and 70 for level 3, so 30
    /// and 120 in all. The pickaxe has no row for level 3. The two Iron rows combine by rarity: the
    /// later Common 10 replaces 3, while Rare 2 stays, which makes 12 cards.
    /// </summary>
    public static TestSetup Setup { get; } =
        ShopPlay.With(
            $$"""
            {
                "UpgradeCards": [
                    {{Card(Helmet, "Legendary", mine: 9, "Tunnok", "TunnoksLimit", "Add")}},
                    {{Card(Forge, "Common", mine: 1, "BarrelShaft", "Income", "Multiply")}},
                    {{Card(Pickaxe, "Rare", mine: 1, "Rock", "Income", "AddPercent")}},
                    {{Card(Cobalt, "Common", mine: 3, "AutoShaftFirst", "Income", "Multiply")}}
                ],
                "CommonCardsUpgrades": [
                    {"level": 2, "cardsNeed": 10, "potsNeed": 50, "multiplier": 2},
                    {"level": 3, "cardsNeed": 20, "potsNeed": 70, "multiplier": 5}
                ],
                "SpecialCardsUpgrades": [
                    {"cardId": 11, "level": 2, "cardsNeed": 1, "potsNeed": 9, "multiplier": 1},
                    {"cardId": 8, "level": 2, "cardsNeed": 3, "potsNeed": 30, "multiplier": 25},
                    {"cardId": 11, "level": 3, "cardsNeed": 2, "potsNeed": 18, "multiplier": 2}
                ],
                "ChestsRewards": [
                    {"chestType": "Wooden", "Common": 3, "elixirFormulaCoefficient": 1},
                    {"chestType": "Iron", "common": 3, "Rare": 2, "elixirFormulaCoefficient": 1},
                    {"chestType": "Iron", "Common": 10, "elixirFormulaCoefficient": 1},
                    {"chestType": "Gold", "Legendary": 2, "elixirFormulaCoefficient": 1}
                ],
                "MineActivationRewards": [{"level": 2, "Common": 5, "Legendary": 1, "exactlyIdCardGuaranteed": "1-2, 11-3"}],
                "BarrierRewards": [{"level": 2, "barrierIndex": 0, "Common": 9}],
                "AutoShaftUpdateRequirements": [
                    {"autoShaftType": "AutoShaftFirst", "level": 2, "cardRarity": "Common", "cardLevel": 1},
                    {"autoShaftType": "AutoShaftFirst", "level": 3, "cardRarity": "Common", "cardLevel": 2}
                ],
                "CardsPriceInGems": [{"cardRarity": "Common", "value": 2}, {"cardRarity": "Rare", "value": 12}, {"cardRarity": "Legendary", "value": 60}],
                "ResourcesPriceInGems": [{"resourceType": "Pots", "value": 0.25}]
            }
            """
        );

    /// <summary>
    /// Only what the rules depend on varies; sprite, name and description are the same for all
    /// cards. With two dollar signs a single brace is plain JSON and a double one inserts a value.
    /// </summary>
    private static string Card(int id, string rarity, int mine, string subject, string effect, string operation) =>
        $$"""
            {"id": {{id}}, "cardRarity": "{{rarity}}", "mineLevelRequired": {{mine}}, "cardSubjectType": "{{subject}}",
             "cardEffectType": "{{effect}}", "mathOperation": "{{operation}}", "spriteType": "ForgeIncome",
             "cardName": "Cards", "cardDescription": "Cards"}
            """;
}
