/*
 * Holds the item templates and background sprites of the shop, with a list that pairs item types
 * with sprites. ConfigDataService loads it once and returns the same instance to each caller.
 */
namespace Tunnoks.Game.Core;

/// <summary>The views and pictures of the shop's goods.</summary>
public sealed class ShopConfigData
{
    public required Template<ShopItemView> resourcesShopItemTemplate { get; init; }
    public required Template<ShopItemView> chestShopItemTemplate { get; init; }
    public required Template<ShopItemView> freeChestShopItemTemplate { get; init; }
    public required Template<ShopItemView> disableAdsTemplate { get; init; }

    public required IReadOnlyList<ShopItemSpriteTypeData> shopItemSpriteTypeDatas { get; init; }
    public required Sprite chestsBackgroundSprite { get; init; }
    public required Sprite timePotionsBackgroundSprite { get; init; }
    public required Sprite potsBackgroundSprite { get; init; }
    public required Sprite gemsBackgroundSprite { get; init; }
}

/// <summary>
/// Passes the pair on to the generic base, which fixes the key as ShopItemSpriteType and the value
/// as Sprite.
/// </summary>
public sealed record ShopItemSpriteTypeData(ShopItemSpriteType Type, Sprite Object)
    : EnumBasedObject<ShopItemSpriteType, Sprite>(Type, Object);
