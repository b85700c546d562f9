/*
 * Shows the shop's tiles and follows the player's items while the screen is active. Go connects
 * the signals, builds the tiles if there are none, drops one-time offers already bought and
 * refreshes the rest. A click suspends the screen, which disconnects those signals, and hands the
 * tile to the buy navigator; Go has to run again to reconnect them. The tiles outlive an exit, so
 * later openings reuse them.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Runs the shop screen: keeps its tiles current and hands a clicked one to the buy flow.</summary>
public sealed class ShopNavigator(
    TunnoksApp app,
    UIService uiService,
    IndicatorFactory indicatorFactory,
    BuyShopItemNavigator buyShopItemNavigator,
    ShopItemsFactory shopItemsFactory,
    IShopInfoProvider shopInfoProvider,
    Lazy<MineNavigator> mineNavigator
) : Navigator(app, uiService)
{
    private readonly List<ShopItemView> _shopItemViews = [];
    private bool _scrollPanelToTop = true;
    private ShopItemType _scrollItemType;

    private ShopUI Screen => UIService.ShopUI;

    private PlayerItemsController PlayerItems => mineNavigator.Value.PlayerItemsController;

    /// <summary>Names the section that the next opening scrolls to, or none.</summary>
    public void Init(ShopItemType scrollItemType) => _scrollItemType = scrollItemType;

    public override void Go()
    {
        base.Go();
        PlayerItems.onItemCountChanged.Connect(OnItemCountChanged);
        Screen.onShopCloseButtonClick.Connect(ExitNavigator);
        App.onFreeChestValueChanged.Connect(OnFreeChestValueChanged);

        GenerateShopItemViews();
        foreach (var view in _shopItemViews.FindAll(IsSoldOut))
            RemoveView(view);
        // Counts may have changed while the signals were disconnected, so reused tiles are
        // refreshed on each opening.
        UpdateShopItems();

        Screen.ShowPanel(_scrollPanelToTop);
        // Comes after ShowPanel, so that its scroll to the top does not undo the jump to the
        // section.
        if (_scrollItemType != ShopItemType.None)
            Screen.ScrollToSection(_scrollItemType, isFastScroll: false, useFadeTransition: false);
        Screen.OnShopOpened();

        // A return from the buy flow keeps the list where it was.
        _scrollItemType = ShopItemType.None;
        _scrollPanelToTop = false;
    }

    public override void Tick()
    {
        foreach (var view in _shopItemViews)
            view.Tick();
    }

    public override void ExitNavigator()
    {
        Suspend();
        // Only an exit resets this. Suspending for a purchase leaves it false.
        _scrollPanelToTop = true;
        base.ExitNavigator();
    }

    /// <summary>Builds the tiles, unless they exist.</summary>
    public void GenerateShopItemViews()
    {
        if (_shopItemViews.Count > 0)
            return;

        foreach (var item in shopInfoProvider.GetShopItemsMetaData())
        {
            var view = shopItemsFactory.GetShopItemView(item);
            view.onClick.Connect(OnItemClick);
            _shopItemViews.Add(view);
            ShowOwned(view);
            Screen.AddItem(view);
        }
        // Tiles can be built before the shop is open, so the renderers start switched off.
        SetChestRenderersActive(false);
    }

    /// <summary>Draws the screen once beneath the curtain, its chests turning in their pictures.</summary>
    public async Task DrawOnceBeneathCurtain()
    {
        SetChestRenderersActive(true);
        await Screen.ShopSectionsPanel.Panel.DrawOnceBeneathCurtain();
        // The shop may have opened or closed during the wait, so the state is read afresh here.
        SetChestRenderersActive(IsActive);
    }

    public void UpdateShopItems()
    {
        foreach (var view in _shopItemViews)
        {
            // A null price is skipped. With isEnough fixed to true, the tile does not tell whether
            // the player can pay.
            if (view.ShopItemMetaData.ItemPriceData is { } price)
                view.SetPriceIndicator(indicatorFactory.GetPriceIndicator(price, isEnough: true));
            ShowOwned(view);
        }
        // Only a tile with data that says to hide it goes. Null data does not match the pattern,
        // so an item the player has no record of stays, and so does a free chest.
        foreach (
            var view in _shopItemViews.FindAll(view =>
                view.ShopItemData is { ShowInStore: false } and not FreeChestShopItemData
            )
        )
            RemoveView(view);

        // After a purchase the shop is active again while the bought chest still covers it.
        SetChestRenderersActive(!mineNavigator.Value.OpenChestNavigator.IsOpeningChest);
    }

    /// <summary>
    /// Fills a tile with the player's current data. A tile whose item the player has no record of
    /// is left as it is.
    /// </summary>
    private void ShowOwned(ShopItemView view)
    {
        // Free chests are among the player's items too, but only their controller keeps them current.
        if (view is FreeChestShopItemView freeChest)
        {
            view.SetData(App.FreeChestsController.GetFreeChestData(freeChest.ChestType));
        }
        else if (PlayerItems.GetItemData(view.ShopItemMetaData.ItemId) is { } owned)
        {
            view.SetData(owned);
            view.SetCount(owned.ItemCount);
        }
    }

    /// <summary>
    /// The length check keeps offers without a product id from being looked up among the purchases.
    /// </summary>
    private bool IsSoldOut(ShopItemView view) =>
        view.ShopItemMetaData.ProductId is { Length: > 0 } productId
        && App.Player.PurchasedNonConsumableItems.Contains(productId);

    /// <summary>
    /// Changes _shopItemViews, so callers loop over the new list that FindAll returns. Removing
    /// while walking the field itself would throw.
    /// </summary>
    private void RemoveView(ShopItemView view)
    {
        _shopItemViews.Remove(view);
        view.Destroy();
        Screen.RemoveShopItem(view);
    }

    private void OnItemClick(ShopItemView view)
    {
        // Suspend leaves the tiles' click signals connected, so a click can still arrive while the
        // shop is inactive.
        if (!IsActive)
            return;
        // Has to come before the handover, so that the next Go does not connect its handlers on
        // top of the old ones.
        Suspend();
        buyShopItemNavigator.Init(view);
        buyShopItemNavigator.GoFrom(this);
    }

    private void OnItemCountChanged(string itemId, int count)
    {
        // Several tiles may share an item id, and each match is updated.
        foreach (var view in _shopItemViews.Where(view => view.ShopItemMetaData.ItemId == itemId))
        {
            view.SetData(PlayerItems.GetItemData(itemId));
            view.SetCount(count);
        }
    }

    private void OnFreeChestValueChanged(FreeChestShopItemData chest)
    {
        foreach (
            var view in _shopItemViews.OfType<FreeChestShopItemView>().Where(view => view.ChestType == chest.ChestType)
        )
            view.SetData(chest);
    }

    /// <summary>
    /// Mirrors the connections made in Go: a signal added there must be disconnected here too.
    /// </summary>
    private void Suspend()
    {
        SetChestRenderersActive(false);
        PlayerItems.onItemCountChanged.Disconnect(OnItemCountChanged);
        Screen.onShopCloseButtonClick.Disconnect(ExitNavigator);
        App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
    }

    private void SetChestRenderersActive(bool active)
    {
        foreach (var view in _shopItemViews.OfType<ChestShopItemView>())
            view.SetChestRendererActive(active);
    }
}
