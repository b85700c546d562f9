/*
 * Models the ways to pay for an offer, with resources, real money or nothing, as one subclass
 * each. Each hands its resource type to the base, so callers can tell prices apart by class or by
 * that type.
 */
using System.Globalization;

namespace Tunnoks.Game.Rewards;

/// <summary>The price of a shop item. Its text form is what price tags show.</summary>
public abstract class ShopItemPriceData(ResourceType resourceType)
{
    public ResourceType ResourceType { get; } = resourceType;

    public abstract override string ToString();
}

public sealed class ResourcesShopItemPriceData(PlayerResource priceResource)
    : ShopItemPriceData(priceResource.ResourceType)
{
    public PlayerResource PriceResource { get; } = priceResource;

    /// <summary>
    /// The invariant culture keeps the number's form the same on every device.
    /// </summary>
    public override string ToString() => PriceResource.Value.ToString(CultureInfo.InvariantCulture);
}

public sealed class RealMoneyShopItemPriceData(string productId, string? price)
    : ShopItemPriceData(ResourceType.RealMoney)
{
    public string ProductId { get; } = productId;

    /// <summary>
    /// A missing price becomes empty text, so ToString does not return null.
    /// </summary>
    public string Price { get; } = price ?? "";

    public override string ToString() => Price;
}

public sealed class FreeShopItemPriceData() : ShopItemPriceData(ResourceType.None)
{
    public override string ToString() => Localization.GetTranslation("Free");
}
