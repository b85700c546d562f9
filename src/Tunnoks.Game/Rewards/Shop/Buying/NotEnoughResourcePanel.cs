namespace Tunnoks.Game.Rewards;

public sealed class NotEnoughResourcePanel : NotificationPanel
{
    private const float IndicatorScale = 1.4f;

    private readonly Row _resourcesParent = new(spacing: 60);
    private readonly ResourceBuyButton _okButton = new() { Size = new(520, 140) };
    private readonly Label _okButtonText;

    public NotEnoughResourcePanel()
        : base(DrawOrder.NotEnoughDialog)
    {
        // Its navigator does the hiding: OK may open this very dialog again, and that must not be undone.
        HideOnOk = HideOnClose = false;
        Dialog = new DialogFrame("NotEnoughTitle", ButtonStyle.Alert)
        {
            new Showcase(_resourcesParent, light: Theme.Lilac),
            (Message = DialogFrame.Paragraph()),
            (OkButton = _okButton),
        };
        _okButtonText = _okButton.Face.Add(new TextLocalization("GoToShop", TextStyles.Button));
    }

    public void Clear() => _resourcesParent.DestroyChildren();

    /// <param name="resourceType">The missing currency, or none for an offer to buy what is missing.</param>
    public void SetResourcesTransforms(ResourceType resourceType, UiNode[] missing)
    {
        foreach (var icon in missing)
            _resourcesParent.Add(icon);

        var isOffer = resourceType == ResourceType.None;
        _resourcesParent.Scale = isOffer ? IndicatorScale : 1;
        _okButtonText.Active = !isOffer && missing.Length < 2;
        SetText(Localization.GetTranslation(isOffer ? "BuyMissingForGems" : $"NotEnough{resourceType}"));
    }

    /// <summary>A price that can't be paid greys the button, which still takes the click: it leads to the gems.</summary>
    public void SetPrice(ResourceIndicator? indicator, bool canPay)
    {
        _okButton.ClearPrice();
        _okButton.LooksDisabled = !canPay;
        if (indicator is not null)
            _okButton.AddPriceResource(indicator);
    }
}
