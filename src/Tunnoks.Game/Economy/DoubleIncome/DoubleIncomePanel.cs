/*
 * Shows how much double income is left and offers the button that fits the situation: an ad, a
 * claim without one, or a disabled button at the maximum. It decides nothing about the boost
 * itself; clicks and ad availability go out as signals, and the owner pushes state back in through
 * UpdateView and SetAdsDisabledButtonsActive.
 */
namespace Tunnoks.Game.Economy;

public sealed class DoubleIncomePanel : NotificationPanel
{
    /// <summary>
    /// Both spans come from the constants of the service, so the bar and the promised time follow a
    /// change of the rules there.
    /// </summary>
    private static readonly TimeSpan MostTime = TimeSpan.FromHours(DoubleIncomeInfoService.MaxDoubleIncomeBuffHours);
    private static readonly TimeSpan TimePerAd = TimeSpan.FromHours(DoubleIncomeInfoService.DoubleIncomeIncrementHours);

    private readonly Label _message;
    private readonly ProgressBar _timeLeft;
    private readonly ActionButton _claimWithoutAd;
    private readonly ActionButton _disableAds;

    public DoubleIncomePanel()
        : base(DrawOrder.Dialogs)
    {
        Dialog = new DialogFrame("DoubleIncomeTitle", ButtonStyle.Upgrade)
        {
            new Showcase(new Picture(Icons.DoubleGold).Sized(560, 350)),
            (_message = DialogFrame.Paragraph()),
            (_timeLeft = new ProgressBar(ButtonStyle.Upgrade, 700, 76, TextStyles.Body)),
            (ClaimButton = new WatchAdButton("DobleIncomeWatch").Sized(620, 140)),
            (_claimWithoutAd = new ActionButton("", ButtonStyle.Confirm, onClaimButtonClick.Raise).Sized(620, 140)),
            (MaximumButton = new ActionButton("DoubleIncomeFull", ButtonStyle.Disabled).Sized(620, 140)),
            (_disableAds = new ActionButton("DisableAdsButton", ButtonStyle.Quiet, onDisableButtonClick.Raise)),
        };
        _timeLeft.Add(new Picture(Icons.Clock, 108).CenteredOn(Anchor.Left));
        // Until the owner's first update, the ad button is the only one of these buttons on show.
        _claimWithoutAd.Active = _disableAds.Active = MaximumButton.Active = false;
        ClaimButton.Button.onClick.Connect(onClaimButtonClick.Raise);
        ClaimButton.WatchAdStateTick.Connect(onAdStateUpdate.Raise);
    }

    public Signal onDisableButtonClick { get; } = new();
    /// <summary>
    /// Raised by the ad button and by the button without an ad alike, so a listener cannot tell
    /// from it which was clicked.
    /// </summary>
    public Signal onClaimButtonClick { get; } = new();
    public Signal<bool> onAdStateUpdate { get; } = new();

    public WatchAdButton ClaimButton { get; }
    public Button MaximumButton { get; }

    public void UpdateView(TimeSpan remainingTime, bool canWatchAd)
    {
        var isRunning = remainingTime > TimeSpan.Zero;
        // The label promises only what fits under the cap, matching the cut in OnAdWatched: with
        // 10 hours left it offers 2, with 5 left the full 3.
        var added = MostTime - remainingTime < TimePerAd ? MostTime - remainingTime : TimePerAd;
        var claim = isRunning
            ? Localization.Format("DobleIncomeAdd", added.GetPastTimeTextWithoutZeroSeconds().TrimEnd())
            : Localization.GetTranslation("DobleIncomeWatch");

        ClaimButton.Active = canWatchAd;
        MaximumButton.Active = !canWatchAd;
        ClaimButton.SetText(claim);
        _claimWithoutAd.Label.Text = claim;
        _message.Text = TextLocalization.Translate(isRunning ? "DobleIncomeMessage2" : "DobleIncomeMessage1");
        // Before the first ad the bar is empty, and says so rather than showing nothing.
        _timeLeft.Label.Text = (isRunning ? remainingTime : TimeSpan.Zero).GetPastTimeText();
        // Six hours left out of twelve fill half of the bar.
        _timeLeft.Value = (float)(remainingTime / MostTime);
    }

    /// <summary>
    /// UpdateView writes the Active state of ClaimButton too, so the later of the two calls decides
    /// it.
    /// </summary>
    public void SetAdsDisabledButtonsActive(bool isActive)
    {
        ClaimButton.Active = _disableAds.Active = !isActive;
        _claimWithoutAd.Active = isActive;
    }
}
