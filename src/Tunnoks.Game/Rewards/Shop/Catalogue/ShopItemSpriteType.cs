/*
 * Lists the pictures an offer can name. ShopItemMetaData writes these numbers to JSON, so existing
 * values must keep their meaning.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Which picture a shop item shows.</summary>
public enum ShopItemSpriteType
{
    None = 0,
    SmallTimeBooster = 1,
    MediumTimeBooster = 2,
    BigTimeBooster = 3,
    SmallPotions = 4,
    MediumPotions = 5,
    BigPotions = 6,
    GemsPack1 = 7,
    GemsPack2 = 8,
    GemsPack3 = 9,
    GemsPack4 = 10,
    GemsPack5 = 11,
    GemsPack6 = 12,
}
