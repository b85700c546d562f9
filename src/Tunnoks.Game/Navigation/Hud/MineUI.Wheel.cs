/*
 * Carries the fortune wheel's traffic: the button on the wall and the wheel's panel raise signals
 * here, and the results come back as plain calls that update either of them. A spin is asked for
 * with SpinClick, started with SpinWheel, and reported as over with SpinComplete.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineUI
{
    public Signal onOpenWheelPanelClick { get; } = new();
    public Signal SpinClick { get; } = new();
    public Signal SpinComplete { get; } = new();
    public Signal CloseWheel { get; } = new();
    public Signal<bool> AdStateUpdateWheel { get; } = new();

    public WheelPanel WheelPanel { get; }
    public ButtonWithBoolIndicator WheelButton => _walls.WheelButton;

    public void ShowWheelPanel() => WheelPanel.Show();

    /// <summary>
    /// The caller picks the winning slot, and the wheel only turns to it. The task is not awaited,
    /// so this returns while the wheel may still be turning.
    /// </summary>
    public void SpinWheel(int slotIndex) => WheelPanel.Wheel.RotateToIndex(slotIndex).Forget();

    /// <summary>The wheel's middle as a viewport point, for its prize to fly from.</summary>
    public Vector2 GetWheelEffectsSource() => WheelPanel.GetCenter();

    public void UpdateWheelSlots(IReadOnlyList<WheelSlot> slots) => WheelPanel.Wheel.UpdateView(slots);

    public void UpdateWheelPanelView(bool isBusy, bool hasFree, int adsCount, int maxAdsCount, TimeSpan refillTime) =>
        WheelPanel.UpdateView(isBusy, hasFree, adsCount, maxAdsCount, refillTime);

    /// <summary>
    /// The flag is turned round here: available means not locked. A locked wheel button is hidden
    /// altogether.
    /// </summary>
    public void SetWheelAvailable(bool isUnlocked) => WheelButton.SetIsLocked(!isUnlocked);

    /// <summary>
    /// Can be set while the button is locked: the lock works on the mark's opacity, not on its
    /// active flag.
    /// </summary>
    public void SetWheelMarkerVisibility(bool hasFree) => WheelButton.SetIndicatorVisible(hasFree);

    public void SetWheelButtonRemainingSpins(bool hasFree, int remainingSpins, int maxSpins) =>
        _walls.WheelCaption.Text = Localization.Format(
            hasFree ? "WheelSpinButtonFree" : "WheelSpinButtonRemainingSpins",
            remainingSpins,
            maxSpins
        );

    private void ConnectWheel()
    {
        WheelButton.onClick.Connect(onOpenWheelPanelClick.Raise);
        WheelPanel.SpinClick.Connect(SpinClick.Raise);
        WheelPanel.SpinComplete.Connect(SpinComplete.Raise);
        WheelPanel.onCloseButtonClick.Connect(CloseWheel.Raise);
        WheelPanel.onAdStateUpdate.Connect(AdStateUpdateWheel.Raise);
    }
}
