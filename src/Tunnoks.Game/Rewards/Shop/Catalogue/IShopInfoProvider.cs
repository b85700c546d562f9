namespace Tunnoks.Game.Rewards;

/// <summary>The shop's catalogue, and what missing resources and cards cost in gems.</summary>
public interface IShopInfoProvider
{
    /// <summary>Every offer in display order; the same list on every call.</summary>
    IReadOnlyList<ShopItemMetaData> GetShopItemsMetaData();

    IReadOnlyList<ShopItemMetaData> GetDisableAdRewards();

    /// <summary>The product id of the catalogue's first disable-ads entry, or null when it has none.</summary>
    string? GetDisableAdProductID();

    /// <summary>Gems for one unit of the resource.</summary>
    float GetResourcePriceInGems(ResourceType resourceType);

    /// <summary>Gems for one card of the rarity.</summary>
    float GetCardPriceInGems(UpgradeCardRarity rarity);

    /// <summary>Reads every entry's price again from its catalogue row.</summary>
    void UpdatePrices();
}
