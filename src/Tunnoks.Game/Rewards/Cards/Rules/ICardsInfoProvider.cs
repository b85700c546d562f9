namespace Tunnoks.Game.Rewards;

/// <summary>The card catalogue, what chests hold, and what each card level costs and gives.</summary>
public interface ICardsInfoProvider
{
    /// <summary>The catalogue by card id, lowest rarity first.</summary>
    OrderedDictionary<int, UpgradeCardMetaData> GetPossibleCards(bool excludeMaxLevel);

    /// <summary>How many cards of each rarity a chest gives. The caller owns the map.</summary>
    OrderedDictionary<UpgradeCardRarity, int> GetCardsForChest(ChestType chestType, int level);

    /// <summary>The exact cards a chest always gives. They come out of their rarity's count.</summary>
    OrderedDictionary<UpgradeCardMetaData, int> GetGuaranteedCards(
        IReadOnlyDictionary<int, UpgradeCardMetaData> possibleCards,
        ChestType chestType,
        int level
    );

    int GetCardLevelRequirementForAutomatizeAutoShaft(MineObjectType autoShaftType, int mineLevel);

    /// <summary>Potions needed for the card's next level.</summary>
    int GetPotsForCardUpgrade(UpgradeCardData data);

    int GetPotsForCardUpgrade(UpgradeCardData data, int level);

    float GetCardEffectValue(UpgradeCardData data, int level);

    /// <summary>Copies needed for the card's next level; 0 when there is no next level.</summary>
    int GetCardsNumberToUpgradeCard(UpgradeCardData data);

    int GetCardsNumberToUpgradeCard(UpgradeCardData data, int level);
}
