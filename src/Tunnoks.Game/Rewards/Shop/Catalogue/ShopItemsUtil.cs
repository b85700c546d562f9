/*
 * Maps a row to its item type, its price and the metadata object that fits the type.
 * GetShopItemMetaData picks the class, and the ShopItemMetaData constructor calls back here for
 * type and price. A row without a fitting class gives null, while a bad chest or special kind
 * throws.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Reads the shop's rows of the constants.</summary>
public static class ShopItemsUtil
{
    public static ShopItemType GetShopItemType(Json row) =>
        row[JsonKeys.ShopItemType].EnumOrDefault<ShopItemType>(ignoreCase: true);

    public static ShopItemMetaData? GetShopItemMetaData(Json row)
    {
        var type = GetShopItemType(row);
        if (type == ShopItemType.None)
            Log.Error($"Cannot parse shop item type enum for {row[JsonKeys.ShopItemType].Text}");

        // Resources and ElixirGenerator are valid types but no catalogue offers, so they end in
        // null like None, only without the log entry. A free chest also gives null when no block
        // matches its chest type.
        return type switch
        {
            ShopItemType.Special => GetSpecialItemMetaData(row),
            ShopItemType.Chests => new ChestShopItemMetaData(row),
            ShopItemType.TimePotions or ShopItemType.Pots or ShopItemType.Gems => new ResourceShopItemMetaData(row),
            ShopItemType.FreeChests => GetFreeChestMetaData(row[JsonKeys.ExtraItemType].Text),
            _ => null,
        };
    }

    /// <summary>
    /// Two checks guard the kind: an unknown word already throws in the constructor's Enum.Parse,
    /// while a number such as "5" parses to an undefined value and is caught by the pattern here.
    /// </summary>
    public static DisableAdShopItemMetaData GetSpecialItemMetaData(Json row) =>
        new DisableAdShopItemMetaData(row) is { SpecialShopItemType: SpecialShopItemType.DisableAds } item
            ? item
            : throw new InvalidDataException("Can't parse special item from json");

    /// <summary>
    /// Unlike for item types, None is a valid answer here: GetShopItemPriceData makes it a free
    /// price.
    /// </summary>
    public static ResourceType GetPriceResource(Json row) =>
        row[JsonKeys.ShopPriceResource].EnumOrDefault<ResourceType>();

    /// <summary>The row's price; null for a currency that the shop does not take.</summary>
    public static ShopItemPriceData? GetShopItemPriceData(Json row) =>
        GetPriceResource(row) switch
        {
            (ResourceType.Golds or ResourceType.Gems) and var currency => new ResourcesShopItemPriceData(
                new PlayerResource(currency, row[JsonKeys.Price].Int)
            ),
            ResourceType.RealMoney => new RealMoneyShopItemPriceData(
                row[JsonKeys.ProductID].TextOrEmpty(),
                row[JsonKeys.Price].TextOrEmpty()
            ),
            ResourceType.None => new FreeShopItemPriceData(),
            _ => null,
        };

    // The catalogue row only places a free chest in the shop; its own block describes it.
    private static FreeChestShopItemMetaData? GetFreeChestMetaData(string chestType) =>
        ContentRows.Of(JsonKeys.FreeChests).FirstOrDefault(row => row[JsonKeys.ExtraItemType].Text == chestType)
            is { } found
            ? new(found)
            : null;
}
