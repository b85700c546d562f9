/*
 * Lays out the dialog for one card: the card beside its rarity, level and effect, then its name
 * and description, and a footer where buttons and captions share the same place. Which of those
 * are seen is set from outside through the visibility setters, with SetIsMaxLevel last, since it
 * overrides them. SetCard places the card and writes its texts, while price and effect values are
 * given separately. Clicks leave as signals, the upgrade click together with the card in the
 * dialog.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A card with what its next level costs and gives.</summary>
public class UpgradeCardPanel : RootUIPanel
{
    private const string SharedIncomeCardName = "IncomeCardName";
    private const float CardScale = 1.2f;

    private readonly UiNode _cardParent;
    private readonly Label _cardNameText;
    private readonly Label _cardDescriptionText;
    private readonly Label _upgradeNowText;
    private readonly Label _findInChestsText;

    private UpgradeCardView? _cardView;

    public UpgradeCardPanel(string titleId)
        : base(DrawOrder.UpgradeDialogs)
    {
        // The card's slot is sized for the enlarged card, 300 x 420 at 1.2 making 360 x 504,
        // because SetCard only scales the view and leaves its Size alone.
        var subject = new Row(spacing: 20)
        {
            (_cardParent = new UiNode().Sized(CardView.CardWidth * CardScale, CardView.CardHeight * CardScale)),
            new Column(Theme.Gap)
            {
                (Rarity = new CardFact(Icons.Star)),
                (Level = new CardFact(Icons.ArrowUp)),
                (Effect = new CardEffectPlate()),
            },
        };
        UpgradeCardButton = new ResourceBuyButton(OnUpgradeButtonClick);
        GoToStoreButton = new ButtonWithLock(
            new ActionButton("GoToShop", ButtonStyle.Navigate, onGoToStoreButtonClick.Raise).Sized(
                ButtonSize.X,
                ButtonSize.Y
            )
        );

        // Every state has the same height, so the button never moves from under the pointer.
        Dialog = Frame = new DialogFrame(titleId, ButtonStyle.Magic)
        {
            new Showcase(subject, height: 570, Theme.Lilac),
            (_cardNameText = new Label(TextStyles.InkHeading).Sized(DialogFrame.ContentWidth, 60)),
            (
                _cardDescriptionText = new Label(TextStyles.InkSmall) { Wraps = true }.Sized(
                    DialogFrame.ContentWidth,
                    92
                )
            ),
            (Footer = new UiNode().Sized(DialogFrame.ContentWidth, 210)),
        };
        // These lie over one another in the footer, so the setters below must leave only the ones
        // for the present state active.
        _upgradeNowText = AddCaption("UpgradeNow");
        _findInChestsText = AddCaption("FindInChests");
        AddButton(UpgradeCardButton);
        AddButton(GoToStoreButton);
        MaxLevelLabel = Footer.Add(new Ribbon(Localization.GetTranslation("MaxLevel"), ButtonStyle.Upgrade, 720));
    }

    public Signal<UpgradeCardView> onUpgradeButtonClick { get; } = new();

    public Signal onGoToStoreButtonClick { get; } = new();

    public ResourceBuyButton UpgradeCardButton { get; }

    public ButtonWithLock GoToStoreButton { get; }

    public UiNode MaxLevelLabel { get; }

    public CardEffectPlate Effect { get; }

    /// <summary>
    /// Read back after an upgrade for the celebration, so it gives whatever the last
    /// SetUpgradeEffect wrote.
    /// </summary>
    public string CardEffectBeforeValueText => Effect.Before.Text;

    public string CardEffectAfterValueText => Effect.After.Text;

    protected DialogFrame Frame { get; }

    protected CardFact Rarity { get; }

    protected CardFact Level { get; }

    private static Vector2 ButtonSize => new(620, 144);

    private UiNode Footer { get; }

    /// <summary>Takes the view over, and destroys the one before.</summary>
    public void SetCard(UpgradeCardView view)
    {
        // The same view comes back when the dialog is repainted after an upgrade; destroying it
        // then would leave a dead card to be added again.
        if (_cardView != view)
            _cardView?.Destroy();
        _cardView = _cardParent.Add(view.CenteredOn(Anchor.Center));
        view.Scale = CardScale;

        var card = view.MetaData;
        Level.Label.Text = UpgradeCardView.LevelText(view.CardData.Level).ToUpperInvariant();
        Rarity.Label.Text = card.UpgradeCardRarity.UpperCaseName();
        Rarity.Label.Color = view.Accent.Top;
        Effect.Caption.Text = card.UpgradeEffectText;

        // The shafts' income cards share one name and one description, which take the shaft's own name.
        var shaft = card.CardName == SharedIncomeCardName ? card.UpgradeCardSubjectType.ConvertToString() : "";
        _cardNameText.Text = Localization.Format(card.CardName, shaft.ToUpperInvariant());
        _cardDescriptionText.Text = Localization.Format(card.CardDescription, shaft);
    }

    public void SetRaritySprite(Sprite sprite) => Rarity.Icon.Sprite = sprite;

    public void SetUpgradePrice(ResourceIndicator[] indicators)
    {
        // Clears first, as AddPriceResource adds to what is there; an empty array therefore leaves
        // the button without a price.
        DestroyPriceIndicators();
        foreach (var indicator in indicators)
            UpgradeCardButton.AddPriceResource(indicator);
    }

    public void DestroyPriceIndicators() => UpgradeCardButton.ClearPrice();

    /// <summary>Greys the upgrade button as Hire is greyed; its click still offers to make up what is missing.</summary>
    public void SetUpgradeAffordable(bool isAffordable) => UpgradeCardButton.LooksDisabled = !isAffordable;

    public void SetUpgradeEffect(
        float before,
        float after,
        UpgradeCardOperation operation,
        string symbol,
        bool showOnlySecondValue
    ) => Effect.Show(before, after, operation, symbol, showOnlySecondValue);

    /// <summary>
    /// Button and caption go together, so the caption does not stay behind over an empty footer.
    /// </summary>
    public void SetUpgradeButtonVisible(bool isVisible) =>
        UpgradeCardButton.Active = _upgradeNowText.Active = isVisible;

    public void SetGoToStoreButtonVisible(bool isVisible) =>
        GoToStoreButton.Active = _findInChestsText.Active = isVisible;

    public void SetGoToStoreButtonLocked(bool isLocked) => GoToStoreButton.SetIsLocked(isLocked);

    /// <summary>
    /// True hides what the setters above may have shown, so it has to be called after them; false
    /// only hides the ribbon and leaves the buttons as they were set.
    /// </summary>
    public void SetIsMaxLevel(bool isMaxLevel)
    {
        MaxLevelLabel.Active = isMaxLevel;
        if (!isMaxLevel)
            return;
        SetUpgradeButtonVisible(false);
        _findInChestsText.Active = false;
    }

    /// <summary>
    /// Captions hang from the top and buttons stand at the bottom: 52 and 144 make 196 of the
    /// footer's 210, so the two do not overlap.
    /// </summary>
    protected Label AddCaption(string textId) =>
        Footer.Add(new TextLocalization(textId, TextStyles.Ink).Sized(DialogFrame.ContentWidth, 52).At(Anchor.Top));

    protected T AddButton<T>(T button)
        where T : UiNode => Footer.Add(button.Sized(ButtonSize.X, ButtonSize.Y).At(Anchor.Bottom));

    private void OnUpgradeButtonClick()
    {
        // Before SetCard there is no card to report, and the click is dropped.
        if (_cardView is not null)
            onUpgradeButtonClick.Raise(_cardView);
    }
}
