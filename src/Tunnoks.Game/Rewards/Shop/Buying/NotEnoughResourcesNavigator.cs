namespace Tunnoks.Game.Rewards;

/// <summary>Says what is missing and offers the way out: a section of the shop, or buying the rest for gems.</summary>
public sealed class NotEnoughResourcesNavigator(
    TunnoksApp app,
    UIService uiService,
    IndicatorFactory indicatorFactory,
    Lazy<MineNavigator> mineNavigator
) : Navigator(app, uiService)
{
    private ResourceType _resourceType;
    private UiNode[] _missing = [];
    private ResourceIndicator? _priceIndicator;
    private bool _canPay;

    /// <summary>The gem offer was accepted. Raised once the opener is active again.</summary>
    public Signal onBuyClick { get; } = new();

    public Signal onCloseButtonClick { get; } = new();

    private NotEnoughResourcePanel Panel => UIService.ShopUI.NotEnoughResourcePanel;

    /// <param name="resourceType">The missing currency, or none for an offer to buy what is missing for gems.</param>
    /// <param name="canPay">Whether the player holds the offer's price.</param>
    public void Init(ResourceType resourceType, ResourceIndicator? priceIndicator, UiNode[] missing, bool canPay) =>
        (_resourceType, _priceIndicator, _missing, _canPay) = (resourceType, priceIndicator, missing, canPay);

    /// <summary>The plain notice that one currency has run short.</summary>
    public void InitForCurrency(ResourceType currency) =>
        Init(
            currency,
            priceIndicator: null,
            [ShopUI.CreateNotEnoughResourceImage(indicatorFactory.GetSpriteForNotEnoughPanelResource(currency))],
            canPay: true
        );

    public override void Go()
    {
        base.Go();
        Panel.Clear();
        Panel.SetResourcesTransforms(_resourceType, _missing);
        Panel.SetPrice(_priceIndicator, _canPay);
        Panel.Show();
        Panel.onOkButtonClick.Connect(OnOk);
        Panel.onCloseButtonClick.Connect(OnClose);
    }

    public override void ExitNavigator()
    {
        Panel.onOkButtonClick.Disconnect(OnOk);
        Panel.onCloseButtonClick.Disconnect(OnClose);
        Panel.Hide();
        base.ExitNavigator();
    }

    private void OnOk()
    {
        switch (_resourceType)
        {
            case ResourceType.Pots:
                GoToShopSection(ShopItemType.Pots);
                break;
            case ResourceType.Gems:
                GoToShopSection(ShopItemType.Gems);
                break;
            case ResourceType.None:
                ExitNavigator();
                onBuyClick.Raise();
                break;
        }
    }

    private void OnClose()
    {
        ExitNavigator();
        onCloseButtonClick.Raise();
    }

    private void GoToShopSection(ShopItemType section)
    {
        if (IsNavigatorInParent(typeof(ShopNavigator)))
        {
            ExitUntilNavigator(typeof(ShopNavigator));
            return;
        }
        ExitUntilRoot();
        mineNavigator.Value.GoToShop(section);
    }
}
