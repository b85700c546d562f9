/*
 * Checks how rows of JSON become the shop's prices, texts and items. The first two tests hand a
 * row straight to ShopItemsUtil, while the others put rows into the constants of a running game
 * and read them back through a new ResourcesShopInfoProvider. Constants are changed before the
 * provider is made, and the game has to be running first, since it supplies both the constants and
 * the language.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class ShopCatalogueTests
{
    /// <summary>
    /// A missing currency and an unknown one, such as "gems" in lower case, both make the item
    /// free. Pots is a real resource type but not one to pay with, so that row gives no price at
    /// all, which the null-conditional reads turn into a pair of nulls.
    /// </summary>
    [Theory]
    [InlineData("""{"priceResourceType": "Gems", "price": 50}""", ResourceType.Gems, "50")]
    [InlineData("""{"priceResourceType": "Golds", "price": 12000}""", ResourceType.Golds, "12000")]
    [InlineData("""{"priceResourceType": "RealMoney", "price": "$0.99"}""", ResourceType.RealMoney, "$0.99")]
    [InlineData("""{"price": 50}""", ResourceType.None, "Free")]
    [InlineData("""{"priceResourceType": "gems", "price": 50}""", ResourceType.None, "Free")]
    [InlineData("""{"priceResourceType": "Pots", "price": 50}""", null, null)]
    public void A_row_is_priced_by_its_currency(string row, ResourceType? currency, string? text)
    {
        using var game = TestGame.InMine(1);

        var price = ShopItemsUtil.GetShopItemPriceData(Json.Parse(row));

        Assert.Equal((currency, text), (price?.ResourceType, price?.ToString()));
    }

    [Fact]
    public void Only_potions_put_their_name_into_their_header_and_hours_are_translated()
    {
        using var game = TestGame.InMine(1, setup: new() { Language = Language.Russian });
        static ShopItemMetaData? Read(string type) =>
            ShopItemsUtil.GetShopItemMetaData(
                Json.Parse(
                    $$"""{"shopItemType": "{{type}}", "itemName": "Shop", "shopHeaderText": "ItemsLeft", "value": 4, "symbol": "h"}"""
                )
            );

        // The lower-case "pots" is still taken for potions, unlike a currency in lower case. The
        // header's {0} is filled with the translated name here, and is left in place for gems.
        Assert.Equal("У вас есть: Магазин", Read("pots")?.ShopHeaderText);
        Assert.Equal("У вас есть: {0}", Read("Gems")?.ShopHeaderText);
        Assert.Equal("4ч", Read("TimePotions")?.ValueText);
    }

    [Fact]
    public void A_free_chest_is_described_by_its_own_block_and_priced_by_the_catalogue()
    {
        using var game = TestGame.InMine(1);
        var constants = TunnoksApp.GetConstantsJson();
        // Both blocks describe the same iron chest under different ids, so the result shows which
        // block each value came from: id and interval from FreeChest, price from ShopItems. The
        // interval of 1.5 minutes becomes 90 seconds.
        constants["ShopItems"] = Json.Parse(
            """[{"id": "tile", "shopItemType": "FreeChests", "itemType": "Iron", "priceResourceType": "Gems", "price": 7}]"""
        );
        constants["FreeChest"] = Json.Parse(
            """[{"id": "stock", "shopItemType": "FreeChests", "itemType": "Iron", "timeInterval": 1.5}]"""
        );
        var provider = new ResourcesShopInfoProvider();

        provider.UpdatePrices();

        var chest = Assert.IsType<FreeChestShopItemMetaData>(Assert.Single(provider.GetShopItemsMetaData()));
        Assert.Equal(
            ("stock", 90, "7"),
            (chest.ItemId, chest.TimeInterval.TotalSeconds, chest.ItemPriceData?.ToString())
        );
    }

    /// <summary>
    /// Chest names are matched by case, so "wooden" fails. The other two rows end in the same
    /// message, and Hats also logs an error on the way.
    /// </summary>
    [Theory]
    [InlineData(
        """{"shopItemType": "Chests", "itemType": "wooden"}""",
        "Cannot parse chest type for chest shop item Chests, wooden"
    )]
    [InlineData("""{"shopItemType": "FreeChests", "itemType": "Royal"}""", "no shop item")]
    [InlineData("""{"shopItemType": "Hats"}""", "no shop item")]
    public void A_broken_row_stops_the_catalogue(string row, string message)
    {
        using var game = TestGame.InMine(1);
        game.Log.ExpectError("Cannot parse shop item type enum for Hats");
        // Replaces the whole catalogue by the one broken row, so no other item can cause the
        // exception.
        TunnoksApp.GetConstantsJson()["ShopItems"] = Json.Array(Json.Parse(row));

        var error = Assert.Throws<InvalidDataException>(() => new ResourcesShopInfoProvider().GetShopItemsMetaData());

        Assert.Contains(message, error.Message);
    }
}
