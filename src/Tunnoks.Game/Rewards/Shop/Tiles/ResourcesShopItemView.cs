/*
 * Extends the narrow tile with the metadata's ValueText, a use label and an owned-count badge,
 * which the base class drives through SetData and SetCount.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A tile of potions, gems or a time potion.</summary>
public sealed class ResourcesShopItemView : ShopItemView
{
    private readonly Label _itemCountText;

    public ResourcesShopItemView()
        : base(ShopTileLayout.Narrow)
    {
        _itemCountText = Face.Add(
            new Label(TextStyles.Amount with { Size = 58 }).Sized(280, 70).CenteredOn(Anchor.Center, y: -82)
        );
        // Smaller and higher than the layout's goods, which leaves room for the amount at -82.
        ShopItemImage.Sized(216, 216).CenteredOn(Anchor.Center, y: 54);
        UseItemLabel = AddUseLabel();
        Collectible = AddOwnedCount();
    }

    public override void SetMetaData(ShopItemMetaData metaData)
    {
        base.SetMetaData(metaData);
        _itemCountText.Text = metaData.ValueText;
    }
}
