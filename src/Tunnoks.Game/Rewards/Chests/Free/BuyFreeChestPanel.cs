/*
 * Adds a stock badge, a refill timer and two alternative buttons to the chest dialog. RefreshPanel
 * returns it to an ordinary chest; SetFreeChestData then binds a free one and calls UpdatePanel,
 * which reads the stock to choose the button.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The chest dialog, which for a free chest also shows its timer and its ad.</summary>
public sealed class BuyFreeChestPanel : BuyChestPanel
{
    private readonly TimerToNextFreeChest _timerToNextFreeChest;
    private readonly Badge _stock;
    private FreeChestShopItemData? _chest;

    public BuyFreeChestPanel(ShopItemsFactory shopItemsFactory, IndicatorFactory indicatorFactory)
        : base(shopItemsFactory, indicatorFactory)
    {
        _stock = Showcase.Add(new Badge(ButtonStyle.Alert, diameter: 84).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap));
        _timerToNextFreeChest = AddRow(new TimerToNextFreeChest(width: 620));
        WatchAdButton = Frame.Add(new WatchAdButton("OpenForAd"));
        WatchAdButton.Button.onClick.Connect(OnBuyButtonClick);
        AdNotReadyButton = Frame.Add(
            new ActionButton("FreeChestNotReady", ButtonStyle.Disabled) { Interactable = false, Size = BuyButton.Size }
        );
    }

    public WatchAdButton WatchAdButton { get; }

    public Button AdNotReadyButton { get; }

    /// <summary>
    /// Dropping the chest makes UpdatePanel and Tick do nothing, so an ordinary chest shown next
    /// keeps the added parts hidden.
    /// </summary>
    public override void RefreshPanel()
    {
        base.RefreshPanel();
        _chest = null;
        _stock.Active = _timerToNextFreeChest.Active = WatchAdButton.Active = AdNotReadyButton.Active = false;
    }

    public void SetFreeChestData(FreeChestShopItemData chest)
    {
        _chest = chest;
        _timerToNextFreeChest.Active = true;
        _timerToNextFreeChest.SetFreeChestData(chest);
        UpdatePanel();
    }

    public override void UpdatePanel()
    {
        if (_chest is null)
            return;
        _stock.Text = $"x{_chest.ItemCount}";
        // Exactly one of the three buttons shows: buy with stock left, the ad at zero while its
        // reward is available, otherwise the disabled one.
        BuyButton.Active = _stock.Active = _chest.ItemCount > 0;
        WatchAdButton.Active = _chest.IsWaitingForAd;
        AdNotReadyButton.Active = _chest.IsUsedUp;
    }

    /// <summary>
    /// Moves only the countdown; the badge and buttons wait for the next UpdatePanel.
    /// </summary>
    public override void Tick()
    {
        if (_chest is not null)
            _timerToNextFreeChest.Tick();
    }
}
