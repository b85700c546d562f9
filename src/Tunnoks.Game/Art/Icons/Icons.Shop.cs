/*
 * Adds the shop, card and chest drawings to Icons: the fixed ones as shared properties, the others
 * looked up by an enum value.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite NoAdsOffer { get; } = Load("Shop/NoAds");
    public static Sprite CardCopies { get; } = Load("Cards/Copies");
    public static Sprite ResourceCardFrame { get; } = Load("Cards/ResourceFrame");
    public static Sprite ShaftsSubject { get; } = Load("Cards/ShaftsSubject");
    public static Sprite SpeedSubject { get; } = Load("Cards/SpeedSubject");

    /// <summary>
    /// The enum member's name is the file name, so renaming a member means renaming its file too.
    /// Each call makes a new sprite.
    /// </summary>
    public static Sprite Chest(ChestType type) => Load($"Chests/{type}");

    public static Sprite Goods(ShopItemSpriteType type) => Load($"Shop/{type}");

    public static Sprite CardPicture(CardSpriteType type) => Load($"Cards/{type}");

    /// <summary>
    /// A rarity named X gives Cards/XFrame.
    /// </summary>
    public static Sprite CardFrame(UpgradeCardRarity rarity) => Load($"Cards/{rarity}Frame");

    public static Sprite RarityMark(UpgradeCardRarity rarity) => Load($"Cards/{rarity}Mark");
}
