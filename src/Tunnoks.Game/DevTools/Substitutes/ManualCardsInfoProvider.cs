/*
 * Answers questions about upgrade cards from a table fixed in code, with flat numbers for pots,
 * copies and effects. The table is built once per provider and handed out as it stands, while the
 * overloads without a level take it from the card and pass it on. Neither the card nor its level
 * alters those numbers, so progress in the game does not change them.
 */
using static Tunnoks.Game.Map.MineObjectType;
using static Tunnoks.Game.Rewards.UpgradeCardEffectType;
using static Tunnoks.Game.Rewards.UpgradeCardOperation;
using static Tunnoks.Game.Rewards.UpgradeCardRarity;

namespace Tunnoks.Game.DevTools;

/// <summary>Ten fixed cards at flat prices. Bind it in place of the game's provider to work without the constants.</summary>
public sealed class ManualCardsInfoProvider : ICardsInfoProvider
{
    private const int CardsInWoodenChest = 12;

    /// <summary>
    /// Each card is keyed by its own Id, so two rows with the same id would make the constructor
    /// throw.
    /// </summary>
    private readonly OrderedDictionary<int, UpgradeCardMetaData> _cardsMetaData = new(
        new UpgradeCardMetaData[]
        {
            new(0, Income, BarrelShaft, Common, mineLevelRequired: 1, Multiply),
            new(1, Income, AutoShaftFirst, Common, mineLevelRequired: 1, Multiply),
            new(2, Income, AutoShaftSecond, Common, mineLevelRequired: 2, Multiply),
            new(3, Income, AutoShaftThird, Common, mineLevelRequired: 2, Multiply),
            new(4, Income, AutoShaftFirst, Uncommon, mineLevelRequired: 1, Multiply),
            new(5, Income, AutoShaftSecond, Uncommon, mineLevelRequired: 3, Multiply),
            new(6, Income, Rock, Rare, mineLevelRequired: 1, AddPercent, "%"),
            new(7, TimeToAppearance, Tunnok, Rare, mineLevelRequired: 2, Add, "m"),
            new(8, Speed, AutoShafts, Rare, mineLevelRequired: 3, AddPercent, "%"),
            new(9, Income, AutoShafts, Legendary, mineLevelRequired: 1, Multiply),
        }.Select(card => KeyValuePair.Create(card.Id, card))
    );

    /// <summary>
    /// The same dictionary goes out on each call and excludeMaxLevel has no effect, so a caller
    /// that adds or removes entries changes what later calls return.
    /// </summary>
    public OrderedDictionary<int, UpgradeCardMetaData> GetPossibleCards(bool excludeMaxLevel) => _cardsMetaData;

    public OrderedDictionary<UpgradeCardRarity, int> GetCardsForChest(ChestType chestType, int level)
    {
        // Other chests get an entry of zero rather than an empty dictionary, so a lookup of Common
        // still finds its key.
        if (chestType != ChestType.Wooden)
            return new() { [Common] = 0 };

        OrderedDictionary<UpgradeCardRarity, int> cards = new()
        {
            [Uncommon] = 2,
            [Rare] = 50,
            [Legendary] = 1,
        };
        cards[Common] = CardsInWoodenChest - cards.Values.Sum();
        return cards;
    }

    public OrderedDictionary<UpgradeCardMetaData, int> GetGuaranteedCards(
        IReadOnlyDictionary<int, UpgradeCardMetaData> possibleCards,
        ChestType chestType,
        int level
    ) => [];

    public int GetCardLevelRequirementForAutomatizeAutoShaft(MineObjectType autoShaftType, int mineLevel) => 1;

    public int GetPotsForCardUpgrade(UpgradeCardData data) => GetPotsForCardUpgrade(data, data.Level);

    public int GetPotsForCardUpgrade(UpgradeCardData data, int level) => 50;

    /// <summary>
    /// Cards declared with Multiply, Add and AddPercent all get this same 3; the number does not
    /// depend on the operation.
    /// </summary>
    public float GetCardEffectValue(UpgradeCardData data, int level) => 3;

    public int GetCardsNumberToUpgradeCard(UpgradeCardData data) => GetCardsNumberToUpgradeCard(data, data.Level);

    public int GetCardsNumberToUpgradeCard(UpgradeCardData data, int level) => 5;
}
