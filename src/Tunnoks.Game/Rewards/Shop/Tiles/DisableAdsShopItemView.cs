/*
 * Fills a wide tile with a fixed icon and a wrapped summary, so the icon shows even when the
 * metadata brings no sprite.
 */
namespace Tunnoks.Game.Rewards;

public sealed class DisableAdsShopItemView : ShopItemView
{
    public DisableAdsShopItemView()
        : base(ShopTileLayout.Wide)
    {
        (ShopItemImage.Sprite, ShopItemImage.Active) = (Icons.NoAdsOffer, true);
        Face.Add(
            new TextLocalization("DisableAdsSummary", TextStyles.Small) { Wraps = true }
                .Sized(Layout.Name.Width, 110)
                .CenteredOn(Anchor.Center, Layout.Name.Center.X, 30)
        );
    }
}
