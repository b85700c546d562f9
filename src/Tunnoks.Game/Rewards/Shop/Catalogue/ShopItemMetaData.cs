/*
 * Holds what the shop shows and charges for one offer, filled from a catalogue row or from ready
 * values. Texts are translated once, in the row constructor, so the translations must be loaded by
 * then. Price and sprite can be set again later, and subclasses add their own keys to ToJson.
 */
using System.Globalization;

namespace Tunnoks.Game.Rewards;

/// <summary>One offer of the shop's catalogue.</summary>
public class ShopItemMetaData
{
    /// <summary>
    /// ValueText swaps this symbol for the translated unit. Any other symbol follows the number
    /// unchanged.
    /// </summary>
    private const string HoursSymbol = "h";

    public ShopItemMetaData(Json row)
    {
        ItemPriceData = ShopItemsUtil.GetShopItemPriceData(row);
        ShopItemType = ShopItemsUtil.GetShopItemType(row);
        ItemName = row[JsonKeys.ShopItemName].Translated();
        ItemValue = row[JsonKeys.ShopItemValue].Int;
        ItemValueSymbol = row[JsonKeys.ShopItemSymbol].TextOrEmpty();
        ItemId = row[JsonKeys.Id].TextOrEmpty();
        ProductId = row[JsonKeys.ProductID].TextOrEmpty();
        SpriteType = row[JsonKeys.ShopItemSpriteType].EnumOrDefault<ShopItemSpriteType>();

        var header = row[JsonKeys.ShopHeaderText].Translated();
        // Headers of these two types are format strings: "Buy {0}" with the name "Potion" gives
        // "Buy Potion". Other headers skip formatting, so braces in them stay as text.
        ShopHeaderText = ShopItemType is ShopItemType.TimePotions or ShopItemType.Pots
            ? string.Format(CultureInfo.InvariantCulture, header, ItemName)
            : header;
    }

    /// <summary>
    /// With no row to read, the texts and ids stay empty and ItemValue stays 0.
    /// </summary>
    public ShopItemMetaData(
        ShopItemPriceData? priceData,
        ShopItemType shopItemType,
        Sprite? sprite,
        ShopItemSpriteType spriteType
    ) => (ItemPriceData, ShopItemType, ItemSprite, SpriteType) = (priceData, shopItemType, sprite, spriteType);

    public string ItemId { get; } = "";

    public ShopItemType ShopItemType { get; }

    /// <summary>Set when the offer's tile is made.</summary>
    public Sprite? ItemSprite { get; set; }

    /// <summary>
    /// Null when the row names a currency the shop does not take, so check before use.
    /// </summary>
    public ShopItemPriceData? ItemPriceData { get; set; }

    /// <summary>Already translated, like <see cref="ShopHeaderText"/>.</summary>
    public string ItemName { get; } = "";

    /// <summary>How much it gives: potions, gems, or hours for a time potion.</summary>
    public int ItemValue { get; }

    public string ShopHeaderText { get; } = "";

    public string ItemValueSymbol { get; } = "";

    public string ProductId { get; } = "";

    public ShopItemSpriteType SpriteType { get; }

    /// <summary>
    /// Goes by the class of the price, so it is false for a null price.
    /// </summary>
    public bool CostsRealMoney => ItemPriceData is RealMoneyShopItemPriceData;

    /// <summary>The value with its unit, as tiles and dialogs show it.</summary>
    public string ValueText =>
        $"{ItemValue}{(ItemValueSymbol == HoursSymbol ? Localization.GetTranslation("HourAbbreviated") : ItemValueSymbol)}";

    /// <summary>
    /// Enums are written as numbers, so renumbering one changes this output.
    /// </summary>
    public virtual Json ToJson() =>
        new()
        {
            [JsonKeys.ShopItemType] = (int)ShopItemType,
            [JsonKeys.ShopItemValue] = ItemValue,
            [JsonKeys.ShopItemSpriteType] = (int)SpriteType,
        };
}
