/*
 * Builds the settings dialog in a panel, with the language picker and the restored-purchases
 * message as nodes beside it. The language button opens the picker directly, while a click on the
 * id and the hiding of the panel go out as signals for the owner to act on. The owner calls
 * SetUserId to fill in the id, and ShowCopyToClipboard once it has done the copying.
 */
namespace Tunnoks.Game.Navigation;

public sealed class SettingsUI : UiNode
{
    /// <summary>
    /// Heights within the notice's small holder node, so the notice travels 37 units in all.
    /// </summary>
    private const float NoticeStartY = -12;
    private const float NoticeEndY = 25;
    private const float NoticeShowDuration = 1;
    private const float NoticeFadeDuration = 0.2f;

    /// <summary>
    /// Holds what the player sees and also what a click on the id sends, so any decoration added to
    /// this text would be copied too.
    /// </summary>
    private readonly Label _userIdText = new(TextStyles.InkSmall with { Size = 31 });

    public SettingsUI(TunnoksApp app)
    {
        this.Stretched();
        Panel = Add(new UIPanel(DrawOrder.Dialogs));
        LocalizationUI = Add(new LocalizationUI(app) { PreviousBackground = Panel.Background });
        RestoreCompletePanel = Add(new MessagePanel(DrawOrder.Dialogs, "Settings", "PurchasesRestored", picture: null));

        var language = LanguageButton.ShownAs(app.Player.Language);
        ChangeLanguageButton = new ActionButton(
            LanguageButton.NameIdOf(language),
            ButtonStyle.Navigate,
            () => LocalizationUI.Show()
        )
        {
            Icon = LanguageButton.FlagOf(language),
        };
        UserIdButton = new TileButton(() => onUserIdButtonCLick.Raise(_userIdText.Text)).Sized(
            DialogFrame.ContentWidth,
            108
        );
        UserIdButton.Face.WithBackground(Boxes.CreamWell);
        // The 92 on the right clears the copy picture: 68 wide and 18 in from the edge takes 86,
        // which leaves 6 between them.
        UserIdButton.Face.Add(_userIdText.Stretched(new Insets(20, 0, 92, 0)));
        UserIdButton.Face.Add(new Picture(Icons.Copy, 68).At(Anchor.Right, -18));
        UserIdButton.Add(new UiNode { CopiedNotice }.At(Anchor.TopRight, -130, 16));

        var dialog = new DialogFrame("Settings")
        {
            new Showcase(
                new Row(spacing: -36) { new Picture(Icons.TunnokFace, 220), new Picture(Icons.Gear, 150) },
                height: 280,
                Theme.Lilac
            ),
            new UiNode { Heading("Language"), ChangeLanguageButton.At(Anchor.Right) }.Sized(
                DialogFrame.ContentWidth,
                136
            ),
            new Column(Theme.SmallGap)
            {
                Heading("PlayerId").Sized(DialogFrame.ContentWidth, 0),
                UserIdButton,
                DialogFrame.Paragraph("PlayerIdHint", TextStyles.InkSmall),
            },
        };
        CloseButton = Panel.Body.Add(dialog).CloseButton;
        CloseButton.onClick.Connect(Hide);
        // Tied to the panel's hiding rather than to the button's click, so a call to Hide from
        // code reports a close as well.
        Panel.onHide.Connect(onCloseButtonClick.Raise);
        // The notice has to start inactive, or the check in ShowCopyToClipboard would turn away
        // the first click.
        ResetCopyToClipboard();
    }

    public Signal onCloseButtonClick { get; } = new();
    public Signal<string> onUserIdButtonCLick { get; } = new();

    public UIPanel Panel { get; }
    public LocalizationUI LocalizationUI { get; }
    public NotificationPanel RestoreCompletePanel { get; }
    public Button CloseButton { get; }
    public Button ChangeLanguageButton { get; }
    public TileButton UserIdButton { get; }
    public Badge CopiedNotice { get; } = new(ButtonStyle.Confirm, TextLocalization.Translate("Copied"), diameter: 62);

    public void Show() => Panel.Show();

    public void Hide() => Panel.Hide();

    public void SetUserId(string userId) => _userIdText.Text = userId;

    public void ShowCopyToClipboard()
    {
        // Clicks during a run are ignored, so two sequences never pull at the notice together.
        if (CopiedNotice.Active)
            return;

        CopiedNotice.Active = true;
        // The fade-in is over after 0.2 s while the rise goes on to 1 s; then the reset hides the
        // notice at once, with no fade-out.
        Tween
            .Sequence(this)
            .Append(CopiedNotice.TweenOpacity(1, NoticeFadeDuration))
            .Join(CopiedNotice.TweenAnchoredY(NoticeEndY, NoticeShowDuration))
            .OnComplete(ResetCopyToClipboard);
    }

    private static Label Heading(string textId) =>
        new TextLocalization(textId, TextStyles.InkHeading) { Alignment = Anchor.Left }.At(Anchor.Left);

    /// <summary>
    /// Besides hiding the notice, this sets the height and opacity from which the next run's tweens
    /// start.
    /// </summary>
    private void ResetCopyToClipboard()
    {
        CopiedNotice.Active = false;
        CopiedNotice.AnchoredPosition = new(0, NoticeStartY);
        CopiedNotice.Opacity = 0;
    }
}
