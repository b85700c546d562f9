/*
 * Opens the other screens from the mine. Most methods follow one order: hand the child navigator
 * its data, then call GoFrom with the navigator it is opened from. Chests and time potions do
 * more: a chest may arrive while another is being opened, and a potion pays out its gold before
 * its panel appears.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    public void GoToShop(ShopItemType shopItemTypeToScroll)
    {
        children.Shop.Init(shopItemTypeToScroll);
        children.Shop.GoFrom(this);
    }

    public void ShowNextLevelMineUI(bool isBarrierOpen)
    {
        children.NextLevel.Init(isBarrierOpen);
        children.NextLevel.GoFrom(this);
    }

    public void ShowActivatePreviousAutoShaftsUI() => children.ActivatePreviousShafts.GoFrom(this);

    public void ShowActivateAutoShaftsUI(AutoShaftComponent autoShaftComponent)
    {
        children.ActivateShaft.Init(autoShaftComponent);
        children.ActivateShaft.GoFrom(this);
    }

    public void ShowActivateBarrierUI(BarrierView barrierView)
    {
        // The cast relies on the map controller keeping a BarriersController for barriers; another
        // type would throw here, before the screen opens.
        var controller = (BarriersController)mapController.GetMineObjectController(MineObjectType.Barrier);
        children.ActivateCheckpoint.Init(barrierView, controller);
        children.ActivateCheckpoint.GoFrom(this);
    }

    public void ShowAdRewardPanel(MineObjectData inBarrelObjectData)
    {
        children.AdMysteryReward.SetRewardData(inBarrelObjectData);
        children.AdMysteryReward.GoFrom(this);
    }

    /// <summary>Opens the chest, or lines it up behind the one that is being opened.</summary>
    public void OpenChest(ChestMineObjectData chest, Navigator? openFromNavigator = null, Action? onComplete = null)
    {
        var opener = children.OpenChest;
        // The chest is handed over even during an opening, but the navigator is started just when
        // none is under way, so a running opening is not restarted.
        opener.SetOpenChest(chest);
        if (opener.IsOpeningChest)
            return;

        opener.SetOnComplete(onComplete);
        opener.GoFrom(openFromNavigator ?? this);
    }

    public void OnTimePotionApply(int minutes, Action? complete, ShopItemSpriteType shopItemSpriteType)
    {
        var time = TimeSpan.FromMinutes(minutes);
        // A potion of 30 minutes counts as 1800 seconds of work. The gold is credited and saved
        // before the panel opens, so closing the game on the panel loses nothing.
        var gold = mapController.ApplyTimeInSeconds(time.TotalSeconds, UnixTime.CurrentUtc);
        Wallet.AddResources(ResourceType.Golds, gold);
        SaveGame();

        children.ApplyTimePotion.Init(gold, time, complete, shopItemSpriteType);
        // Starts from the active navigator, as a potion need not be applied from the mine screen.
        children.ApplyTimePotion.GoFrom(App.ActiveNavigator);
    }

    private void OnOpenCardsButtonClick()
    {
        children.Cards.SetScrollToTop(true);
        children.Cards.GoFrom(this);
    }

    private void OnOpenShopButtonClick() => GoToShop(ShopItemType.None);

    /// <summary>
    /// An open shop scrolls to the section. Otherwise the shop opens there, but just from an active
    /// mine screen; with some other screen in front the request is ignored.
    /// </summary>
    private void OnOpenShopSection(ShopItemType shopItemType)
    {
        if (children.Shop.IsActive)
            UIService.ShopUI.ScrollToSection(shopItemType, isFastScroll: true, useFadeTransition: true);
        else if (IsActive)
            GoToShop(shopItemType);
    }

    private void ShowDebugMenu() => children.DebugMenu.GoFrom(this);

    private void ShowSettingsUI() => children.Settings.GoFrom(this);
}
