/*
 * Ranks upgrade cards by rarity and translates a rarity for display. The numbers carry the order:
 * the catalogue is sorted by them, lowest first.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>
/// Chest rows use these names as keys, so renaming a member without the content would drop its
/// cards from chests.
/// </summary>
public enum UpgradeCardRarity
{
    None = 0,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Legendary = 4,
}

public static class UpgradeCardRarityUtil
{
    /// <summary>The rarity's name in the player's language.</summary>
    public static string ConvertToString(UpgradeCardRarity upgradeCardRarity) =>
        upgradeCardRarity switch
        {
            UpgradeCardRarity.None => "",
            UpgradeCardRarity.Common => Localization.GetTranslation("Common"),
            UpgradeCardRarity.Uncommon => Localization.GetTranslation("Uncommon"),
            UpgradeCardRarity.Rare => Localization.GetTranslation("Rare"),
            UpgradeCardRarity.Legendary => Localization.GetTranslation("Legendary"),
            _ => throw new ArgumentOutOfRangeException(nameof(upgradeCardRarity), upgradeCardRarity, null),
        };
}
