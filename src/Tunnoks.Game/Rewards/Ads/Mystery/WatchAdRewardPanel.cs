/*
 * Builds the reward dialog once; AdMysteryRewardNavigator then fills it through the setters before
 * each showing. Two pictures share the same spot, a sprite for resource piles and a render target
 * for a Tunnok's model, and choosing one switches the other off. Clicks go out as signals, so the
 * panel decides nothing about the reward itself.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Shows what an ad barrel holds. Closing it gives the reward up, so a stray click beside it does not.</summary>
public sealed class WatchAdRewardPanel : NotificationPanel
{
    private readonly Picture _spriteImage = new(null, 280);
    private readonly RenderPicture _rawImage;
    private readonly Label _rewardNameText = new(TextStyles.InkHeading) { MaxWidth = DialogFrame.ContentWidth };
    private readonly Label _rewardValueText = new(TextStyles.Amount);

    public WatchAdRewardPanel(RenderTarget portrait)
        : base(DrawOrder.Dialogs, hasCloseArea: false)
    {
        _rawImage = new(portrait);
        WatchAdButton = new("MysteryRewardClaim");
        DisableAdButton = new ActionButton("MysteryRewardNoAds", ButtonStyle.Quiet, onDisableAdButtonClick.Raise).Sized(
            380,
            100
        );

        var prize = new UiNode { _spriteImage, _rawImage };
        var showcase = new Showcase(prize.CenteredOn(Anchor.Center, y: 24), height: 500);
        showcase.Add(_rewardValueText.At(Anchor.Bottom, y: Theme.Gap));
        Dialog = new DialogFrame("MysteryRewardTitle", ButtonStyle.Magic)
        {
            _rewardNameText,
            showcase,
            DialogFrame.Paragraph("MysteryRewardHint", TextStyles.InkSmall),
            WatchAdButton,
            DisableAdButton,
        };
        WatchAdButton.Button.onClick.Connect(onWatchAdClick.Raise);
        // Swells the sprite to 1.08 and back without end; the rendered portrait is not tweened.
        _spriteImage.TweenScale(1.08f, 0.9f).SetEase(Ease.InOutSine).PingPong();
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the buttons can already be bound
    /// to these signals there.
    /// </summary>
    public Signal onWatchAdClick { get; } = new();
    public Signal onDisableAdButtonClick { get; } = new();
    /// <summary>
    /// This and the next are the base panel's own signals under other names, so connecting here is
    /// connecting there.
    /// </summary>
    public Signal onPanelClosed => onCloseButtonClick;
    public Signal onHidePanelComplete => onHideAnimationComplete;

    public WatchAdButton WatchAdButton { get; }
    public Button DisableAdButton { get; }

    public void HidePanel() => Hide();

    /// <summary>
    /// Sets both flags, because the panel is reused and may have shown a Tunnok last time.
    /// </summary>
    public void SetSprite(Sprite? sprite) =>
        (_spriteImage.Sprite, _spriteImage.Active, _rawImage.Active) = (sprite, true, false);

    /// <summary>Shows the picture that the Tunnok's model is drawn into.</summary>
    public void ShowRewardRenderTexture() => (_spriteImage.Active, _rawImage.Active) = (false, true);

    public void SetRewardValueText(string text) => _rewardValueText.Text = text;

    public void SetRewardNameText(string text) => _rewardNameText.Text = text;
}
