/*
 * Shows a potion item either for sale, with its price, or as owned, with a use text and the number
 * left. RefreshPanel sets the sale form and SetShopItemData switches to the other when the count
 * is above zero, so refresh first. An item without owned data would otherwise keep the form of the
 * one before.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Sells potions and time potions, or offers to use one that the player already owns.</summary>
public sealed class BuyResourcePanel : BuyGoodsPanel
{
    private readonly Label _description;
    private readonly Label _useItemText;

    public BuyResourcePanel()
        : base(ButtonStyle.Magic)
    {
        _description = AddRow(DialogFrame.Paragraph());
        ItemObtainedText = AddRow(new Label(TextStyles.InkHeading));
        _useItemText = BuyButton.Face.Add(new TextLocalization("UseItem", TextStyles.Button));
    }

    public Label ItemObtainedText { get; }

    public override void RefreshPanel() => SetUseTextsVisible(false);

    public override void SetShopItemMetaData(ShopItemMetaData item)
    {
        base.SetShopItemMetaData(item);
        var textId = item.ShopItemType == ShopItemType.TimePotions ? "TimePotionDescription" : "ElixirPackDescription";
        _description.Text = Localization.Format(textId, item.ValueText);
    }

    public override void SetShopItemData(ShopItemData owned)
    {
        SetUseTextsVisible(owned.ItemCount > 0);
        ItemObtainedText.Text = Localization.Format("ItemsLeft", owned.ItemCount);
    }

    private void SetUseTextsVisible(bool isVisible)
    {
        _useItemText.Active = ItemObtainedText.Active = isVisible;
        // Price and use text take turns. The indicator must be set before this runs, as one added
        // later would not be hidden.
        PriceIndicator?.Active = !isVisible;
    }
}
