/*
 * Lays out the wheel dialog: the wheel, a row of three buttons of which one shows, and a row with
 * either the free-spin note or the ad counter and timer. It keeps no record of the spin:
 * UpdateView sets the rows from its arguments and must be called again after a change. The free
 * and the ad button both raise SpinClick, so the listener has to work out which kind of spin is
 * due.
 */
namespace Tunnoks.Game.Rewards;

public sealed class WheelPanel : NotificationPanel
{
    private readonly UiNode _adsInfoRoot;
    private readonly Label _freeSpinNote = DialogFrame.Paragraph("WheelFreeSpinNote", TextStyles.Note);
    private readonly Label _adsSpinCounterText = new(TextStyles.Body);
    private readonly Label _adsSpinTimerText = new(TextStyles.Note);

    public WheelPanel()
        : base(DrawOrder.Dialogs, hasCloseArea: false)
    {
        FreeButton = new ActionButton("WheelSpinFree", ButtonStyle.Confirm, SpinClick.Raise).Sized(520, 136);
        AdsButton = new("WheelSpinAd");
        NotReadyButton = new ActionButton("WheelWait", ButtonStyle.Disabled)
        {
            Icon = Icons.Clock,
            Interactable = false,
        }.Sized(520, 136);
        _adsInfoRoot = new Column(4) { _adsSpinCounterText, _adsSpinTimerText };

        // Whatever of the last two rows shows, the wheel stays where it is.
        Dialog = new DialogFrame("WheelTitle", ButtonStyle.Upgrade, isCream: false)
        {
            Wheel,
            new UiNode { FreeButton, AdsButton, NotReadyButton }.Sized(DialogFrame.ContentWidth, FreeButton.Height),
            new UiNode { _freeSpinNote, _adsInfoRoot }.Sized(DialogFrame.ContentWidth, 80),
        };

        AdsButton.Button.onClick.Connect(SpinClick.Raise);
        AdsButton.WatchAdStateTick.Connect(onAdStateUpdate.Raise);
    }

    /// <summary>
    /// Property initializers run before the constructor body, which already hands SpinClick.Raise
    /// to the buttons.
    /// </summary>
    public Signal SpinClick { get; } = new();
    public Signal SpinComplete => Wheel.SpinComplete;
    public Signal<bool> onAdStateUpdate { get; } = new();

    public WheelContainerProvider Wheel { get; } = new();
    public Button FreeButton { get; }
    public WatchAdButton AdsButton { get; }
    public Button NotReadyButton { get; }

    public void UpdateView(bool isBusy, bool hasFree, int adsCount, int maxAdsCount, TimeSpan refillTime)
    {
        FreeButton.Active = !isBusy && hasFree;
        AdsButton.Active = !isBusy && !hasFree && adsCount > 0;
        // Derived from the other two, so exactly one button of the row shows. With no free spin
        // and 2 ads left that is AdsButton; with 0 ads, or during a spin, it is this one.
        NotReadyButton.Active = !FreeButton.Active && !AdsButton.Active;
        CloseButton?.Interactable = !isBusy;

        _freeSpinNote.Active = hasFree;
        _adsInfoRoot.Active = !hasFree;
        _adsSpinCounterText.Text = Localization.Format("WheelAdsCounter", $"{adsCount}/{maxAdsCount}");
        // A full stock such as 5/5 has no refill to wait for, so the timer hides and its text is
        // left as it was.
        _adsSpinTimerText.Active = adsCount < maxAdsCount;
        if (_adsSpinTimerText.Active)
            _adsSpinTimerText.Text = Localization.Format("WheelAdsTimer", refillTime.GetPastTimeText());
    }

    /// <summary>The viewport point from which a prize flies to its counter.</summary>
    public Vector2 GetCenter() => Wheel.GetCenter().AsVector2();
}
