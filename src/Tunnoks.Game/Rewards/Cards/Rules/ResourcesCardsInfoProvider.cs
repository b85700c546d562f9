/*
 * Answers which cards exist, what chests hold and what card levels cost by filtering content rows.
 * The catalogue is read once and cached in the instance, while chest and upgrade rows are looked
 * up again on each call. Chest queries go through RowsOfChest, which picks the table by chest
 * type; cost and effect queries go through GetConcreteCardUpgradeNode, which picks it by rarity
 * and level. Player state enters in two places: the filter for cards at their top level and the
 * index of the last opened barrier.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The card rules as the constants give them.</summary>
public sealed class ResourcesCardsInfoProvider(IAutoShaftsInfoProvider autoShaftsInfoProvider) : ICardsInfoProvider
{
    /// <summary>
    /// Filled by the first GetPossibleCards call. Callers that pass excludeMaxLevel: false receive
    /// this very map, so adding or removing entries in it would change the catalogue for later
    /// callers too.
    /// </summary>
    private OrderedDictionary<int, UpgradeCardMetaData>? _cardMetaDatas;

    private static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    public OrderedDictionary<int, UpgradeCardMetaData> GetPossibleCards(bool excludeMaxLevel)
    {
        _cardMetaDatas ??= ReadCatalogue();
        // The pattern also accepts null, so a card the player does not own stays in. An owned one
        // is dropped when its CardsToUpgrade is 0. That number is not saved, so
        // RefreshCardsToUpgrade has to run on the records before this filter can tell a finished
        // card from a freshly loaded one.
        return excludeMaxLevel
            ? new(
                _cardMetaDatas.Where(card =>
                    Player.UpgradeCards.GetValueOrDefault(card.Key) is not { CardsToUpgrade: 0 }
                )
            )
            : _cardMetaDatas;
    }

    public OrderedDictionary<UpgradeCardRarity, int> GetCardsForChest(ChestType chestType, int level)
    {
        var counts = new OrderedDictionary<UpgradeCardRarity, int>();
        foreach (var row in RowsOfChest(chestType, level))
            AddAllCardsFromRow(row, counts);
        return counts;
    }

    public OrderedDictionary<UpgradeCardMetaData, int> GetGuaranteedCards(
        IReadOnlyDictionary<int, UpgradeCardMetaData> possibleCards,
        ChestType chestType,
        int level
    )
    {
        var guaranteed = new OrderedDictionary<UpgradeCardMetaData, int>();
        // Other chest types have no guaranteed cards and get an empty map, not null.
        if (chestType is not (ChestType.AutoShaftActivation or ChestType.NextLevel))
            return guaranteed;

        foreach (var row in RowsOfChest(chestType, level))
        {
            // Each guaranteed id must be a key of possibleCards, and a card may occur only once
            // over the rows of the level, because both the indexer and Add throw otherwise.
            foreach (var (id, count) in new MineActivationRewardData(row).ExactlyIdCardGuaranteed)
                guaranteed.Add(possibleCards[id], count);
        }
        return guaranteed;
    }

    public int GetCardLevelRequirementForAutomatizeAutoShaft(MineObjectType autoShaftType, int mineLevel) =>
        autoShaftsInfoProvider.GetAutoShaftUpgradeCardLevel(autoShaftType, mineLevel);

    /// <summary>
    /// A row holds the cost of reaching its own level, so the next upgrade is read one level up: a
    /// card at level 3 uses row 4.
    /// </summary>
    public int GetPotsForCardUpgrade(UpgradeCardData data) => GetPotsForCardUpgrade(data, data.Level + 1);

    public int GetPotsForCardUpgrade(UpgradeCardData data, int level) =>
        GetConcreteCardUpgradeNode(data, level)[JsonKeys.PotsNeed].Int;

    /// <summary>
    /// Takes the level as given, without adding one: pass the current level for the effect in force
    /// and the level after it for a preview.
    /// </summary>
    public float GetCardEffectValue(UpgradeCardData data, int level) =>
        GetConcreteCardUpgradeNode(data, level)[JsonKeys.Multiplier].Float;

    /// <summary>
    /// Past the end of the table there is no row, and the result is 0. If the last row is level 10,
    /// a card at level 10 looks for row 11 and gets 0, which HasNextLevel reads as the top.
    /// </summary>
    public int GetCardsNumberToUpgradeCard(UpgradeCardData data) => GetCardsNumberToUpgradeCard(data, data.Level + 1);

    public int GetCardsNumberToUpgradeCard(UpgradeCardData data, int level) =>
        GetConcreteCardUpgradeNode(data, level)[JsonKeys.CardsNeed].Int;

    private static OrderedDictionary<int, UpgradeCardMetaData> ReadCatalogue()
    {
        var cards = new OrderedDictionary<int, UpgradeCardMetaData>();
        // A later row with the same id replaces the earlier card instead of throwing.
        foreach (var card in ContentRows.Of(JsonKeys.UpgradeCards).Select(row => new UpgradeCardMetaData(row)))
            cards[card.Id] = card;
        // Sorts by the numeric value of the rarity. OrderBy is stable, so cards of equal rarity
        // keep the order of their content rows.
        return new(cards.OrderBy(card => card.Value.UpgradeCardRarity));
    }

    /// <summary>
    /// The level selects rows for the three reward tables; a general chest ignores it and is found
    /// by its type alone.
    /// </summary>
    private static IEnumerable<Json> RowsOfChest(ChestType chestType, int level) =>
        chestType switch
        {
            ChestType.BarrierActivation => GetCardsForBarrierActivation(level, Player.LastOpenedBarrierIndex),
            ChestType.NextLevel => GetCardsForNextLevelChest(level),
            ChestType.AutoShaftActivation => GetCardsForAutoShaftActivationChest(level),
            _ => GetCardsForGeneralChest(chestType),
        };

    /// <summary>
    /// The match is case-sensitive, so the content must spell the chest type exactly like the enum
    /// member. A type without rows yields no cards.
    /// </summary>
    private static IEnumerable<Json> GetCardsForGeneralChest(ChestType chestType) =>
        ContentRows.Of(JsonKeys.CardsForChest).Where(row => row[JsonKeys.ChestType].Text == chestType.ToString());

    private static IEnumerable<Json> GetCardsForAutoShaftActivationChest(int level) =>
        RowsOfLevel(JsonKeys.MineActivationRewards, level);

    private static IEnumerable<Json> GetCardsForNextLevelChest(int level) =>
        RowsOfLevel(JsonKeys.NextLevelRewards, level);

    /// <summary>
    /// An index of 0 or less matches nothing, even if a row carries that index.
    /// </summary>
    private static IEnumerable<Json> GetCardsForBarrierActivation(int level, int barrierIndex) =>
        RowsOfLevel(JsonKeys.BarrierRewards, level)
            .Where(row => barrierIndex > 0 && row[JsonKeys.BarrierIndex].Int == barrierIndex);

    /// <summary>
    /// Treats the row's keys as possible rarity names, ignoring case: a key "rare" with value 2
    /// sets Rare to 2, while keys such as the level do not parse and are skipped. A rarity met
    /// again in a later row replaces the earlier count.
    /// </summary>
    private static void AddAllCardsFromRow(Json row, OrderedDictionary<UpgradeCardRarity, int> counts)
    {
        foreach (var (key, count) in row.Pairs)
        {
            if (
                Enum.TryParse<UpgradeCardRarity>(key, ignoreCase: true, out var rarity)
                && rarity != UpgradeCardRarity.None
            )
                counts[rarity] = count.Int;
        }
    }

    /// <summary>The row that brings the card to that level. Without one, every cost and effect reads as 0.</summary>
    private static Json GetConcreteCardUpgradeNode(UpgradeCardData data, int level) =>
        data.MetaData.UpgradeCardRarity switch
        {
            UpgradeCardRarity.Common => RowsOfLevel(JsonKeys.CommonCardsUpgrades, level).FirstOrDefault(),
            UpgradeCardRarity.Uncommon => RowsOfLevel(JsonKeys.UncommonCardsUpgrades, level).FirstOrDefault(),
            UpgradeCardRarity.Rare or UpgradeCardRarity.Legendary => SpecialCardRow(data.Id, level),
            _ => null,
        } ?? Json.Absent;

    // A special card without a row of its own borrows the first one of that level.
    private static Json? SpecialCardRow(int cardId, int level)
    {
        var rows = RowsOfLevel(JsonKeys.SpecialCardsUpgrades, level);
        return rows.FirstOrDefault(row => row[JsonKeys.CardID].Int == cardId) ?? rows.FirstOrDefault();
    }

    private static IEnumerable<Json> RowsOfLevel(string block, int level) =>
        ContentRows.Of(block).Where(row => row[JsonKeys.Level].Int == level);
}
