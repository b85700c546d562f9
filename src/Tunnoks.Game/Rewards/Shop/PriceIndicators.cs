/*
 * Builds a dialog-style price tag from a price's resource type and text, whichever kind of price
 * it is.
 */
namespace Tunnoks.Game.Rewards;

public static class PriceIndicators
{
    public static ResourceIndicator GetPriceIndicator(
        this IndicatorFactory factory,
        ShopItemPriceData price,
        bool isEnough
    ) => factory.GetResourceIndicator(price.ResourceType, price.ToString(), isEnough, ResourceIndicatorStyle.Dialog);
}
