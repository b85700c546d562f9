namespace Tunnoks.Game.Rewards;

/// <summary>A dialog that shows one shop item above the button that buys it.</summary>
public abstract class BuyShopItemPanel : RootUIPanel
{
    protected BuyShopItemPanel(ButtonStyle ribbon, string titleId = "")
        : base(DrawOrder.BuyDialogs) =>
        Dialog = Frame = new DialogFrame(titleId, ribbon)
        {
            (BuyButton = new ThemedButton(ButtonStyle.Confirm, OnBuyButtonClick).Sized(520, 140)),
        };

    public Signal onBuyButtonClick { get; } = new();

    public ThemedButton BuyButton { get; }

    public ResourceIndicator? PriceIndicator { get; private set; }

    protected DialogFrame Frame { get; }

    /// <summary>Forgets what the item before left behind.</summary>
    public virtual void RefreshPanel() { }

    /// <summary>Shows a change in the item's stock.</summary>
    public virtual void UpdatePanel() { }

    public virtual void Tick() { }

    public virtual void SetShopItemMetaData(ShopItemMetaData item) => Frame.Title.Text = item.ShopHeaderText;

    /// <summary>Shows what the player already owns of the item.</summary>
    public virtual void SetShopItemData(ShopItemData owned) { }

    public void SetPriceIndicator(ResourceIndicator? indicator)
    {
        PriceIndicator?.Destroy();
        PriceIndicator = indicator;
        indicator?.SetParent(BuyButton.Face);
    }

    protected void OnBuyButtonClick() => onBuyButtonClick.Raise();

    /// <summary>Adds a row just above the buy button.</summary>
    protected T AddRow<T>(T row)
        where T : UiNode
    {
        Frame.Add(row).SiblingIndex = BuyButton.SiblingIndex;
        return row;
    }
}
