/*
 * Maps a card rarity to the colours of a button and to a capitalised caption, both as extension
 * methods; a rarity without a case of its own gets the shared plain style.
 */
namespace Tunnoks.Game.Rewards;

public static class RarityStyles
{
    private static readonly ButtonStyle Plain = new(Color.Hex(0xb9c8e6), Color.Hex(0x6479ad), Color.Hex(0x434f7c));

    public static ButtonStyle Style(this UpgradeCardRarity rarity) =>
        rarity switch
        {
            UpgradeCardRarity.Uncommon => ButtonStyle.Confirm,
            UpgradeCardRarity.Rare => ButtonStyle.Navigate,
            UpgradeCardRarity.Legendary => ButtonStyle.Upgrade,
            _ => Plain,
        };

    public static string UpperCaseName(this UpgradeCardRarity rarity) =>
        UpgradeCardRarityUtil.ConvertToString(rarity).ToUpperInvariant();
}
