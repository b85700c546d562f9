/*
 * Turns rows of the constants into shop offers and gem prices, keeping each table in a field that
 * stays null until it is first asked for. Catalogue rows pass through Register, which remembers
 * the row behind each item, so UpdatePrices can later renew prices on the same objects.
 * Disable-ads rewards pass through Read alone, so their prices are not renewed.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The shop as the constants give it. Each table is read on first use, once the texts are loaded.</summary>
public sealed class ResourcesShopInfoProvider : IShopInfoProvider
{
    private readonly Dictionary<ShopItemMetaData, Json> _shopItemMetaDataToJsonNode = [];
    private List<ShopItemMetaData>? _shopItemsMetaData;
    private List<ShopItemMetaData>? _disableAdRewards;
    private Dictionary<ResourceType, float>? _resourceTypeToGemPrice;
    private Dictionary<UpgradeCardRarity, float>? _cardRarityToGemPrice;

    public IReadOnlyList<ShopItemMetaData> GetShopItemsMetaData() =>
        _shopItemsMetaData ??= [.. ContentRows.Of(JsonKeys.ShopItemMetaDatas).Select(Register)];

    public IReadOnlyList<ShopItemMetaData> GetDisableAdRewards() =>
        _disableAdRewards ??= [.. ContentRows.Of(JsonKeys.DisableAdRewards).Select(Read)];

    public string? GetDisableAdProductID() =>
        GetShopItemsMetaData().OfType<DisableAdShopItemMetaData>().FirstOrDefault()?.ProductId;

    public float GetResourcePriceInGems(ResourceType resourceType)
    {
        _resourceTypeToGemPrice ??= ContentRows
            .Of(JsonKeys.ResourcesPrices)
            .ToDictionary(
                row => row[JsonKeys.GemResourceType].Enum<ResourceType>(),
                row => row[JsonKeys.GemPriceValue].Float
            );
        // A resource without a row in the table throws KeyNotFoundException.
        return _resourceTypeToGemPrice[resourceType];
    }

    public float GetCardPriceInGems(UpgradeCardRarity rarity)
    {
        _cardRarityToGemPrice ??= ContentRows
            .Of(JsonKeys.CardsPrices)
            .ToDictionary(
                row => row[JsonKeys.CardRarity].Enum<UpgradeCardRarity>(),
                row => (float)row[JsonKeys.GemPriceValue].Int
            );
        return _cardRarityToGemPrice[rarity];
    }

    public void UpdatePrices()
    {
        // The getter builds the catalogue if need be, which also fills the row lookup used below.
        foreach (var item in GetShopItemsMetaData())
            item.ItemPriceData = ShopItemsUtil.GetShopItemPriceData(_shopItemMetaDataToJsonNode[item]);
    }

    /// <summary>
    /// Turns the null for an unplaceable row into an exception. One such row stops its whole table,
    /// and as the field then stays null, the next call reads it again.
    /// </summary>
    private static ShopItemMetaData Read(Json row) =>
        ShopItemsUtil.GetShopItemMetaData(row) ?? throw new InvalidDataException($"This row is no shop item: {row}");

    private ShopItemMetaData Register(Json row)
    {
        var item = Read(row);
        _shopItemMetaDataToJsonNode[item] = row;
        // Loads the reward list if this is its first use; the offer then shares the cached list.
        if (item is DisableAdShopItemMetaData disableAds)
            disableAds.SetAdditionalRewards(GetDisableAdRewards());
        return item;
    }
}
