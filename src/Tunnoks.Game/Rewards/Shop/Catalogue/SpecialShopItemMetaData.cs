/*
 * Gives special offers a kind, and the disable-ads offer a list of rewards that is set after
 * construction.
 */
namespace Tunnoks.Game.Rewards;

public enum SpecialShopItemType
{
    DisableAds = 0,
}

public abstract class SpecialShopItemMetaData(Json row) : ShopItemMetaData(row)
{
    /// <summary>
    /// Parsed strictly, because the enum has no None: a default of 0 would pass for DisableAds.
    /// </summary>
    public SpecialShopItemType SpecialShopItemType { get; } =
        Enum.Parse<SpecialShopItemType>(row[JsonKeys.ExtraItemType].Text);
}

public sealed class DisableAdShopItemMetaData(Json row) : SpecialShopItemMetaData(row)
{
    /// <summary>The items that come with the offer.</summary>
    public IReadOnlyList<ShopItemMetaData> AdditionalRewards { get; private set; } = [];

    public void SetAdditionalRewards(IReadOnlyList<ShopItemMetaData> rewards) => AdditionalRewards = rewards;
}
