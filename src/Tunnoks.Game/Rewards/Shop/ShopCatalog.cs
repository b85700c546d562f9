/*
 * Builds the shop's configuration in code: how to make each kind of tile, which icon belongs to
 * each sprite type, and the tile backgrounds. The icon table is drawn from the enum itself, so a
 * new ShopItemSpriteType also needs a picture from Icons.Goods.
 */
namespace Tunnoks.Game.Rewards;

public static class ShopCatalog
{
    public static ShopConfigData Create() =>
        new()
        {
            resourcesShopItemTemplate = new(() => new ResourcesShopItemView()),
            chestShopItemTemplate = new(() => new ChestShopItemView(ShopTileLayout.Narrow)),
            freeChestShopItemTemplate = new(() => new FreeChestShopItemView()),
            disableAdsTemplate = new(() => new DisableAdsShopItemView()),
            shopItemSpriteTypeDatas =
            [
                .. Enum.GetValues<ShopItemSpriteType>()
                    .Where(type => type != ShopItemSpriteType.None)
                    .Select(type => new ShopItemSpriteTypeData(type, Icons.Goods(type))),
            ],
            chestsBackgroundSprite = Tile(0x9c7ae8, 0x5a3cb0),
            timePotionsBackgroundSprite = Tile(0x4fd8b0, 0x17858a),
            potsBackgroundSprite = Tile(0xe084f5, 0x8630c4),
            gemsBackgroundSprite = Tile(0x6fd4ff, 0x2462d0),
        };

    /// <summary>
    /// The third colour is the lower one darkened by 0.35.
    /// </summary>
    private static BoxSprite Tile(uint top, uint bottom) =>
        Boxes.Tile(new(Color.Hex(top), Color.Hex(bottom), Color.Hex(bottom).Darken(0.35f)));
}
