/*
 * Presents the next mine in two steps: the panel opens with its content invisible, then the
 * content fades in and the card flies to the centre. The mine number and the card should be set
 * before Show. The button starts the fade-out and the hiding, and raises onContinue at once,
 * without waiting for either to end.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Announces the next mine, and flies in the card that can be found there.</summary>
public sealed class NewCardPanel : UIPanel
{
    private const float FadeInSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float FadeOutSeconds = 1;
    private const float CardMagnification = 1.7f;

    /// <summary>
    /// Measured inside the magnified parent, so 900 becomes 900 * 1.7 = 1530 to the right of the
    /// centre.
    /// </summary>
    private static readonly Vector3 CardStart = new(900, -60, 0);

    private readonly UiNode _content;
    private readonly UiNode _cardsParent = new() { Scale = CardMagnification };
    private readonly Ribbon _mine = new("", ButtonStyle.Navigate, 720, 170);
    private CardView? _card;

    public NewCardPanel()
        : base(DrawOrder.Celebration, hasCloseArea: false, Dimming.Darker)
    {
        ContinueButton = new ActionButton("Continue", ButtonStyle.Confirm, OnContinueButtonClick);
        _content = Body.Add(
            new UiNode
            {
                new Sunburst(1400, Theme.Gold.WithAlpha(0.55f)),
                _mine.CenteredOn(Anchor.Center, y: 660),
                new TextLocalization("NewCard", TextStyles.Banner) { MaxWidth = 960 }.CenteredOn(Anchor.Center, y: 480),
                _cardsParent,
                DialogFrame.Paragraph("NewCardText", TextStyles.Body).CenteredOn(Anchor.Center, y: -480),
                ContinueButton.CenteredOn(Anchor.Center, y: -680),
            }.Stretched()
        );
        onShowAnimationComplete.Connect(PresentCard);
    }

    public Signal onContinue { get; } = new();

    public Button ContinueButton { get; }

    public void SetMineLevel(int mineLevel) => _mine.Label.Text = $"{Localization.GetTranslation("Mine")} {mineLevel}";

    /// <summary>
    /// The panel takes the view over and destroys the one before it. Only this method puts a card
    /// at its starting point, so showing the panel again without a new card finds the old one
    /// already in place.
    /// </summary>
    public void SetCard(CardView card)
    {
        _card?.Destroy();
        _card = _cardsParent.Add(card);
        card.BlocksHits = false;
        card.Scale = 1;
        (card as UpgradeCardView)?.ShowAsNew();
        card.LocalPosition = CardStart;
    }

    public override void Show(bool immediately = false, Action? onComplete = null)
    {
        // A fade-out from the last press may still be running, and would pull the opacity back to
        // 0.
        _content.KillTweens();
        _content.Opacity = 0;
        ContinueButton.Interactable = true;
        base.Show(immediately, onComplete);
    }

    private void PresentCard()
    {
        var sequence = Tween.Sequence(_content).Append(_content.TweenOpacity(1, FadeInSeconds));
        // Appended, so the flight waits for the fade: it starts at 0.5 seconds and lands at 1.
        if (_card is not null)
            sequence.Append(_card.TweenLocalPosition(Vector3.Zero, FlightSeconds).SetEase(Ease.OutBack));
    }

    private void OnContinueButtonClick()
    {
        // Keeps a second press during the fade-out from raising onContinue again. Show turns the
        // button back on.
        ContinueButton.Interactable = false;
        _content.KillTweens();
        _content.TweenOpacity(0, FadeOutSeconds);
        Hide();
        onContinue.Raise();
    }
}
