namespace Tunnoks.Game.Rewards;

public static class UpgradeCardsUtil
{
    public static bool IsPlayerHasEnoughPots(UpgradeCardData data, out int potsNeed, ICardsInfoProvider provider)
    {
        potsNeed = provider.GetPotsForCardUpgrade(data);
        return TunnoksApp.Instance.Player.PlayerResources.PlayerHasEnoughResource(new(ResourceType.Pots, potsNeed));
    }

    public static bool IsPlayerHasEnoughPots(UpgradeCardData data, ICardsInfoProvider provider) =>
        IsPlayerHasEnoughPots(data, out _, provider);

    public static bool IsPlayerHasEnoughCards(UpgradeCardData data, out int cardsCount, out int cardsToUpgrade)
    {
        (cardsCount, cardsToUpgrade) = (data.CardsObtained, data.CardsToUpgrade);
        return IsPlayerHasEnoughCards(data);
    }

    public static bool IsPlayerHasEnoughCards(UpgradeCardData data, ICardsInfoProvider provider) =>
        data.CardsObtained >= provider.GetCardsNumberToUpgradeCard(data);

    public static bool IsPlayerHasEnoughCards(UpgradeCardData data) => data.CardsObtained >= data.CardsToUpgrade;

    /// <summary>A card at the top of its table needs nothing, which must not pass for a free upgrade.</summary>
    public static bool HasNextLevel(this ICardsInfoProvider provider, UpgradeCardData data) =>
        provider.GetCardsNumberToUpgradeCard(data) > 0;

    /// <summary>Whether the card has a next level and the player holds both the copies and the potions for it.</summary>
    public static bool CanAffordNextLevel(this ICardsInfoProvider provider, UpgradeCardData data) =>
        provider.HasNextLevel(data) && IsPlayerHasEnoughCards(data, provider) && IsPlayerHasEnoughPots(data, provider);

    public static void RefreshCardsToUpgrade(this ICardsInfoProvider provider, UpgradeCardData data) =>
        data.CardsToUpgrade = provider.GetCardsNumberToUpgradeCard(data);

    /// <summary>The card of that rarity which improves the shaft, and whose level decides its automation.</summary>
    public static UpgradeCardMetaData? FindShaftCard(
        this ICardsInfoProvider provider,
        MineObjectType shaftType,
        UpgradeCardRarity rarity
    ) =>
        provider
            .GetPossibleCards(excludeMaxLevel: false)
            .Values.FirstOrDefault(card =>
                card.UpgradeCardSubjectType == shaftType && card.UpgradeCardRarity == rarity
            );
}
