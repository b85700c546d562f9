/*
 * Opens the shop's panel for disabling ads, or returns to the parent at once if the player has
 * already disabled them. Go fills the shared panel and connects its close button, and
 * ExitNavigator undoes both, whichever way the visit ends.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Shows the offer to switch ads off. Nothing is sold for real money, so its buy button has no handler.</summary>
public sealed class DisableAdsNavigator(
    TunnoksApp app,
    UIService uiService,
    IShopInfoProvider shopInfoProvider,
    IndicatorFactory indicatorFactory
) : Navigator(app, uiService)
{
    /// <summary>The dialog, while it is open.</summary>
    public BuyDisableAdPanel? BuyShopItemPanel { get; private set; }

    public override void Go()
    {
        base.Go();
        if (App.Player.IsAdDisabled)
        {
            ExitNavigator();
            return;
        }

        BuyShopItemPanel = UIService.ShopUI.BuyDisableAdPanel;
        BuyShopItemPanel.onCloseButtonClick.Connect(ExitNavigator);
        // Without such a product in the shop data, or without a price on it, the panel gets no
        // price tag.
        BuyShopItemPanel.SetPriceIndicator(FindProduct()?.ItemPriceData is { } price ? PriceTag(price) : null);
        BuyShopItemPanel.Show(false);
    }

    public override void ExitNavigator()
    {
        // Null when Go left early because ads were already disabled, so there is nothing to
        // disconnect or hide.
        BuyShopItemPanel?.onCloseButtonClick.Disconnect(ExitNavigator);
        BuyShopItemPanel?.Hide();
        BuyShopItemPanel = null;
        base.ExitNavigator();
    }

    private ShopItemMetaData? FindProduct() =>
        shopInfoProvider.GetShopItemsMetaData().OfType<DisableAdShopItemMetaData>().FirstOrDefault();

    private ResourceIndicator PriceTag(ShopItemPriceData price) =>
        indicatorFactory.GetResourceIndicator(
            price.ResourceType,
            price.ToString(),
            true,
            ResourceIndicatorStyle.Dialog
        );
}
