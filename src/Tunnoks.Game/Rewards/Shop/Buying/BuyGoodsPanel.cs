/*
 * Gives the dialogs derived from it a showcase with the item's picture and amount.
 * SetShopItemMetaData fills both and hides the picture when there is no sprite and the amount when
 * the value is not above zero.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A buy dialog for an item that is shown as a picture with its amount.</summary>
public abstract class BuyGoodsPanel : BuyShopItemPanel
{
    private readonly Picture _shopItemImage = new(null, 380);
    private readonly Label _itemCountText = new(TextStyles.Banner);

    protected BuyGoodsPanel(ButtonStyle style)
        : base(style)
    {
        var showcase = AddRow(new Showcase(_shopItemImage.CenteredOn(Anchor.Center, y: 36), height: 500, style.Top));
        showcase.Add(_itemCountText.CenteredOn(Anchor.Bottom, y: 72));
    }

    public override void SetShopItemMetaData(ShopItemMetaData item)
    {
        base.SetShopItemMetaData(item);
        (_shopItemImage.Sprite, _shopItemImage.Active) = (item.ItemSprite, item.ItemSprite is not null);
        (_itemCountText.Text, _itemCountText.Active) = (item.ValueText, item.ItemValue > 0);
    }

    /// <summary>
    /// Changes only the text; whether the label is visible was settled by SetShopItemMetaData.
    /// </summary>
    public void SetCount(int count) => _itemCountText.Text = $"x{count}";
}
