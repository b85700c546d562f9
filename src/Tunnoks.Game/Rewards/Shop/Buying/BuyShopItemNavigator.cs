/*
 * Takes a clicked shop item through its dialog to a purchase, a use or a chest opening. Init must
 * name the view before Go, which picks one of the shop's shared dialogs, fills it and connects its
 * buttons; the offer to disable ads goes to another navigator instead. OnBuy then chooses between
 * a free chest, an owned item and a purchase. ExitNavigator undoes the connections, so a new way
 * out has to pass through it.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Shows the dialog of a clicked shop item and carries out the purchase.</summary>
public sealed class BuyShopItemNavigator(
    TunnoksApp app,
    UIService uiService,
    IndicatorFactory indicatorFactory,
    ChestRoller chestRoller,
    OpenChestNavigator openChestNavigator,
    NotEnoughResourcesNavigator notEnoughResourcesNavigator,
    WatchAdNavigator watchAdNavigator,
    DisableAdsNavigator disableAdsNavigator,
    Lazy<MineNavigator> mineNavigator
) : Navigator(app, uiService)
{
    private readonly AdOffer _chestAd = new(watchAdNavigator, RewardPlacement.FreeChest)
    {
        HonoursDisabledAds = false,
        ReportsCancelledAndFailed = false,
    };

    private ShopItemView? _shopItemView;
    private BuyShopItemPanel? _buyShopItemPanel;

    private ShopItemView View => _shopItemView ?? throw new InvalidOperationException("No shop item has been chosen");

    private ShopItemMetaData Item => View.ShopItemMetaData;

    /// <summary>
    /// Null for anything but a free chest, and it is this that the choices below turn on, not the
    /// item's type.
    /// </summary>
    private FreeChestShopItemData? FreeChest => View.ShopItemData as FreeChestShopItemData;

    private PlayerResources Wallet => App.Player.PlayerResources;

    public void Init(ShopItemView view) => _shopItemView = view;

    public override void Go()
    {
        base.Go();
        if (Item is SpecialShopItemMetaData)
            HandOverToDisableAds();
        else if (ChooseDialog() is { } dialog)
            ShowDialog(dialog);
        else
            ExitNavigator();
    }

    public override void Tick() => _buyShopItemPanel?.Tick();

    public override void ExitNavigator()
    {
        if (_buyShopItemPanel is { } dialog)
        {
            // Cleared first, so a second exit skips this block and a late free-chest change finds
            // no dialog to update.
            _buyShopItemPanel = null;
            // The dialog is shared between items, so a handler left connected would run twice on
            // the next item's click.
            dialog.onCloseButtonClick.Disconnect(OnClose);
            dialog.onBuyButtonClick.Disconnect(OnBuy);
            dialog.Hide();
        }
        App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
        base.ExitNavigator();
    }

    /// <summary>Says that the price can't be paid, and returns to <paramref name="callFromNavigator"/> or here.</summary>
    public void ShowDontHaveResourcesPanel(ResourcesShopItemPriceData price, Navigator? callFromNavigator = null)
    {
        App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
        notEnoughResourcesNavigator.InitForCurrency(price.ResourceType);
        notEnoughResourcesNavigator.GoFrom(callFromNavigator ?? this);
    }

    private static AdReward AdRewardOf(FreeChestShopItemData chest) => new("chest", chest.ChestType.ToString(), "1");

    // The offer takes this flow's place, so that closing it returns straight to the shop.
    private void HandOverToDisableAds()
    {
        disableAdsNavigator.GoFrom(ParentNavigator);
        if (disableAdsNavigator.BuyShopItemPanel is { } offer)
            SetPrice(offer);
    }

    /// <summary>
    /// The order matters: a chest sold for real money gets the real-money dialog, not the chest
    /// one. Null makes Go leave at once.
    /// </summary>
    private BuyShopItemPanel? ChooseDialog() =>
        Item switch
        {
            { CostsRealMoney: true } => UIService.ShopUI.BuyRealMoneyPanel,
            ChestShopItemMetaData => UIService.ShopUI.BuyChestPanel,
            { ShopItemType: ShopItemType.TimePotions or ShopItemType.Pots } => UIService.ShopUI.BuyResourcePanel,
            _ => null,
        };

    private void ShowDialog(BuyShopItemPanel dialog)
    {
        _buyShopItemPanel = dialog;
        // The steps build on each other. The price indicator must exist before RefreshPanel, which
        // may show it, and RefreshPanel must come before the owned data and the chest's contents,
        // which it would wipe out.
        SetPrice(dialog);
        dialog.RefreshPanel();
        dialog.SetShopItemMetaData(Item);
        if (View.ShopItemData is { } owned)
        {
            View.SetCount(owned.ItemCount);
            dialog.SetShopItemData(owned);
        }
        if (dialog is BuyFreeChestPanel chestDialog && Item is ChestShopItemMetaData chest)
            DescribeChest(chestDialog, chest.ChestType);

        dialog.onCloseButtonClick.Connect(OnClose);
        dialog.onBuyButtonClick.Connect(OnBuy);
        App.onFreeChestValueChanged.Connect(OnFreeChestValueChanged);
        dialog.Show(immediately: false, onComplete: null);
    }

    private void SetPrice(BuyShopItemPanel dialog)
    {
        var price = Item.ItemPriceData;
        // With a price of 100 and 60 in the wallet, the indicator is told that it can't be paid
        // and the button greys. The same price on an item already owned leaves the button lit.
        dialog.SetPriceIndicator(price is null ? null : indicatorFactory.GetPriceIndicator(price, CanPay(price)));

        // A price that can't be paid greys the button, as everywhere; its click still says what is missing. What the
        // player owns, or gets for free, costs nothing here. The dialog is shared, so each item sets it anew.
        dialog.BuyButton.LooksDisabled = FreeChest is null && !IsOwned && price is not null && !CanPay(price);
    }

    /// <summary>
    /// A free chest is left out even when its count is above zero, because it is opened through
    /// OpenFreeChest and not deducted from the player's items.
    /// </summary>
    private bool IsOwned => View.ShopItemData is { ItemCount: > 0 } and not FreeChestShopItemData;

    /// <summary>
    /// Only a price in resources is checked against the wallet; any other kind counts as payable
    /// here.
    /// </summary>
    private bool CanPay(ShopItemPriceData price) =>
        price is not ResourcesShopItemPriceData resources || Wallet.PlayerHasEnoughResource(resources.PriceResource);

    private void DescribeChest(BuyFreeChestPanel dialog, ChestType chestType)
    {
        var level = App.Player.LevelIndex;
        var chest = new ChestMineObjectData(
            chestType,
            FreeChest is null ? ChestSource.ShopItem : ChestSource.FreeChest
        );
        dialog.SetChestType(chestType);
        dialog.Contents.Show(chestRoller.Promise(chest, level));

        if (FreeChest is not { } freeChest)
            return;
        dialog.SetFreeChestData(freeChest);
        // Reported only when an ad is really on offer: the chest waits for one and none is running
        // already.
        if (freeChest.IsWaitingForAd && !_chestAd.IsRunning)
            AdRewardOf(freeChest).ReportImpression();
    }

    /// <summary>
    /// A change to any free chest refreshes the open dialog, whichever chest it shows.
    /// </summary>
    private void OnFreeChestValueChanged(FreeChestShopItemData chest) => _buyShopItemPanel?.UpdatePanel();

    private void OnClose()
    {
        // Only the close button reports this; a finished purchase leaves through ExitNavigator
        // directly.
        if (FreeChest is { IsWaitingForAd: true } freeChest)
            AdRewardOf(freeChest).Report(RVAnalyticsEventType.RVMinimized);
        ExitNavigator();
    }

    private void OnBuy()
    {
        // The dialog stays up beneath a chest, an ad or a notice, and a second click must not trade again.
        if (!IsActive || openChestNavigator.IsOpeningChest)
            return;

        // An item that costs real money and isn't owned matches no branch, so the click that its
        // dialog makes by itself buys nothing.
        if (FreeChest is { } freeChest && !Item.CostsRealMoney)
            OpenFreeChest(freeChest);
        else if (IsOwned)
            UseOwnedItem();
        else if (!Item.CostsRealMoney)
            Buy();
    }

    // The item goes in the same save as what it gave, or a crash between the two would give it again.
    private void UseOwnedItem() =>
        App.SaveOnce(() =>
        {
            // Read before Activate, which may end this flow through its callback, so that the
            // deduction doesn't depend on the view still being chosen.
            var itemId = Item.ItemId;
            Activate();
            var items = mineNavigator.Value.PlayerItemsController;
            // Looked up after the activation, so nothing is deducted if the item has no data by
            // then.
            if (items.GetItemData(itemId) is not null)
                items.DeductItem(itemId, 1);
        });

    private void Buy()
    {
        if (Item.ItemPriceData is ResourcesShopItemPriceData price)
        {
            if (!CanPay(price))
            {
                // Returns before Activate, so nothing is given, charged or saved.
                ShowDontHaveResourcesPanel(price);
                return;
            }
            // The price is added as a negative amount, so 50 adds -50. It comes before Activate so
            // that a save made during the activation already includes the charge.
            Wallet.AddResources(price.ResourceType, -price.PriceResource.Value);
        }
        Activate();
        App.SavePlayer();
    }

    private void Activate()
    {
        new AnalyticsEventInfo("ingame_purchase") { ["slot_id"] = Item.ItemId }.Send();
        // ExitNavigator is handed over, not called here, so the dialog stays up until the
        // controller runs it.
        mineNavigator.Value.PlayerItemsController.TryToActivateShopItem(Item, this, ExitNavigator);
    }

    private void OpenFreeChest(FreeChestShopItemData chest)
    {
        // A chest that can be opened now goes first and spends no ad reward. With neither a ready
        // chest nor an ad reward, the click does nothing.
        if (App.FreeChestsController.CanOpenChest(chest.ChestType))
        {
            // One save for the chest and the free one it took.
            App.SaveOnce(() =>
            {
                OpenChest(chest.ChestType, ChestSource.FreeChest);
                App.FreeChestsController.OnFreeChestOpen(chest.ChestType);
            });
        }
        else if (chest.AdRewardAvailable)
        {
            App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
            _chestAd.Watch(this, AdRewardOf(chest), onReward: () => OpenChestForAd(chest));
        }
    }

    private void OpenChestForAd(FreeChestShopItemData chest)
    {
        // Spent before the chest opens, so one watched ad gives one chest.
        chest.AdRewardAvailable = false;
        OpenChest(chest.ChestType, ChestSource.ShopAdCompleted);
    }

    private void OpenChest(ChestType chestType, ChestSource source)
    {
        // The dialog stays up beneath the chest, and OnFreeChestOpen may change the free chest
        // next, so the dialog stops listening first.
        App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
        mineNavigator.Value.OpenChest(new ChestMineObjectData(chestType, source), this);
    }
}
