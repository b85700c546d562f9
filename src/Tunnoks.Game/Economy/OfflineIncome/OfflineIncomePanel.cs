/*
 * Shows the mine, the time away and the gold earned, and offers ways to collect. The setters fill
 * in the texts, and SetAdsDisabledButtonsActive picks which of two button sets is visible. Clicks
 * leave through three signals, and the panel neither pays nor closes itself here.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Greets a returning player with the gold made in their absence. Only collecting closes it.</summary>
public sealed class OfflineIncomePanel : NotificationPanel
{
    private readonly Label _mine;
    private readonly Amount _timeAway;
    private readonly Amount _earned;

    /// <summary>
    /// The signals are property initialisers, which run before this body, so their Raise methods
    /// can be handed to the buttons while the tree is being built.
    /// </summary>
    public OfflineIncomePanel()
        : base(DrawOrder.Dialogs, hasCloseArea: false)
    {
        var showcase = new Showcase(new Picture(Icons.GoldWagon).Sized(560, 380), height: 420);
        showcase.Add(
            new Row(Theme.SmallGap)
            {
                Padding = new(26, 10),
                Children = [new TextLocalization("Mine", TextStyles.Body), _mine = new Label(TextStyles.Body)],
            }
                .WithBackground(Boxes.Pill)
                .At(Anchor.TopLeft, 20, -20)
        );
        // Assignments inside the initialiser are in parentheses because a collection initialiser
        // accepts no bare assignment as an element. They keep a reference to a child at the place
        // where it is added.
        Dialog = new DialogFrame("WelcomeBackTitle", ButtonStyle.Confirm)
        {
            showcase,
            DialogFrame.Paragraph("WelcomeBackText"),
            (_timeAway = new Amount(Icons.Clock, TextStyles.InkHeading)),
            new Row { (_earned = new Amount(Icons.Gold, TextStyles.Amount)) }
                .Sized(DialogFrame.ContentWidth, 140)
                .WithBackground(Boxes.CreamWell),
            new Row(Theme.Gap)
            {
                (
                    CollectButton = new ActionButton("Collect", ButtonStyle.Navigate, onCollectButtonClick.Raise).Sized(
                        320,
                        136
                    )
                ),
                (CollectX2Button = new WatchAdButton("CollectDouble").Sized(450, 136)),
                (
                    CollectDisabledAdsButton = new ActionButton(
                        "CollectDouble",
                        ButtonStyle.Confirm,
                        onCollectX2ButtonClick.Raise
                    )
                ),
            },
            (
                DisableAdsButton = new ActionButton(
                    "DisableAdsButton",
                    ButtonStyle.Quiet,
                    onDisableButtonClick.Raise
                ).Sized(420, 96)
            ),
        };
        // There is no close area either, so hiding this button leaves the player no way past the
        // collect buttons. A frame without a close button is simply skipped.
        CloseButton?.Active = false;
        CollectX2Button.Button.onClick.Connect(onCollectX2ButtonClick.Raise);
    }

    public Signal onDisableButtonClick { get; } = new();
    public Signal onCollectButtonClick { get; } = new();
    /// <summary>
    /// Raised by both doubling buttons, the one with an ad and the one for players with ads
    /// disabled, so the listener has to tell the cases apart.
    /// </summary>
    public Signal onCollectX2ButtonClick { get; } = new();

    public Button CollectButton { get; }
    public WatchAdButton CollectX2Button { get; }
    public Button CollectDisabledAdsButton { get; }
    public Button DisableAdsButton { get; }

    /// <summary>
    /// Prints the number as given, so any shift from an index to a displayed number belongs to the
    /// caller.
    /// </summary>
    public void SetMineText(int mineLevel) => _mine.Text = $"{mineLevel}";

    public void SetEarnedText(BigInteger reward) =>
        _earned.Text = Localization.Format("EarnedGold", reward.FormatWithSuffix());

    public void SetPastTimeText(double offlineSeconds) =>
        _timeAway.Text = TimeSpan.FromSeconds(offlineSeconds).GetPastTimeText();

    /// <summary>
    /// True leaves only the doubling button without an ad; false shows plain collect, the ad button
    /// and the offer to disable ads. The two sets are never visible together.
    /// </summary>
    public void SetAdsDisabledButtonsActive(bool isActive)
    {
        CollectButton.Active = CollectX2Button.Active = DisableAdsButton.Active = !isActive;
        CollectDisabledAdsButton.Active = isActive;
    }
}
