namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    private PlayerResources Wallet => Player.PlayerResources;

    /// <summary>
    /// Credits the wallet; a negative amount pays a price. The caller saves the game once what the change paid for or
    /// came from has changed too, so that the two reach the disk together.
    /// </summary>
    public void AddResources(ResourceType resourceType, BigInteger amount)
    {
        Wallet.AddResources(resourceType, amount);
        UpdateResources(resourceType);
    }

    /// <summary>Credits the wallet at once; the icons that fly to the counter are only for show.</summary>
    public void AddResourcesVisual(ResourceMineObjectData resource, Vector3 worldPosition)
    {
        AddResources(resource.ResourceType, resource.Value);
        Hud.CollectResourcesAnimated(resource, worldPosition, PositionType.World).Forget();
    }

    public void UpdateResources(ResourceType resourceType)
    {
        Hud.UpdateResource(resourceType, Wallet.GetResource(resourceType).Value);
        UpdateTunnoksButton();
    }

    public void UpdateCardsIndicator()
    {
        var upgradable = children.Cards.GetPossibleUpgradedCards();
        Hud.CardsButton.SetIndicatorVisible(upgradable > 0);
        if (upgradable > 0)
            Hud.CardsButton.SetIndicatorCount(upgradable);
    }

    private bool CanPay(BigInteger gold) =>
        Wallet.PlayerHasEnoughResource(new PlayerResource(ResourceType.Golds, gold));

    private void OnResourcesChanged(PlayerResource resource)
    {
        if (IsActive)
            RefreshHintHand();
        UpdateResources(resource.ResourceType);

        // Potions pay for card upgrades.
        if (resource.ResourceType == ResourceType.Pots)
            UpdateCardsIndicator();
    }

    private void OnFreeChestValueChanged(FreeChestShopItemData chest)
    {
        // With the free ones gone, an ad is the way to open the next.
        if (chest.ItemCount == 0)
            MineAnalytics.ReportFreeChestAdAvailable(chest);
        UpdateShopIndicator();
    }

    private void UpdateShopIndicator() =>
        Hud.ShopButton.SetIndicatorVisible(App.FreeChestsController.IsAnyFreeChestReady);
}
