/*
 * Carries the offline income and double income traffic of the HUD: values go down into the two
 * panels, and their clicks come back up as signals of this class. The two connecting methods are
 * run by the constructor, once the panels exist. Both panels' disable buttons raise the same
 * signal, so a listener cannot tell which panel was used.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineUI
{
    public Signal onCollectOfflineIncomeButtonClick { get; } = new();
    public Signal onCollectOfflineIncomeX2ButtonClick { get; } = new();
    public Signal onDisableAdsButtonClick { get; } = new();
    public Signal OpenDoubleIncomeClick { get; } = new();
    public Signal ClaimDoubleIncome { get; } = new();
    public Signal CloseDoubleIncome { get; } = new();
    public Signal<bool> AdStateUpdateDoubleIncome { get; } = new();

    public OfflineIncomePanel OfflineIncomePanel { get; }
    public DoubleIncomePanel DoubleIncomePanel { get; }
    public Button WatchAdsButton => _walls.WatchAdsButton;

    public void ShowOfflineIncome(int level, BigInteger reward, double offlineSeconds, bool adsDisabled)
    {
        // All the values are written before the panel is shown, so it does not open on those of an
        // earlier visit.
        OfflineIncomePanel.SetMineText(level);
        OfflineIncomePanel.SetEarnedText(reward);
        OfflineIncomePanel.SetPastTimeText(offlineSeconds);
        UpdateOfflineIncomePanel(adsDisabled);
        OfflineIncomePanel.Show();
    }

    public void UpdateOfflineIncomePanel(bool adsDisabled) =>
        OfflineIncomePanel.SetAdsDisabledButtonsActive(adsDisabled);

    public void HideOfflineIncomePanel() => OfflineIncomePanel.Hide();

    /// <summary>
    /// The marker is a child of the button, so it is seen only while the button is active too.
    /// </summary>
    public void SetWatchAdsMarkerVisibility(bool isVisible) => _walls.WatchAdsMarker.Active = isVisible;

    public void SetWatchAdsButtonVisibility(bool isVisible) => WatchAdsButton.Active = isVisible;

    public void UpdateDoubleIncomeView(TimeSpan remainingTime, bool canWatchAd) =>
        DoubleIncomePanel.UpdateView(remainingTime, canWatchAd);

    public void ShowDoubleIncome() => DoubleIncomePanel.Show();

    private void ConnectOfflineIncome()
    {
        OfflineIncomePanel.onCollectButtonClick.Connect(() =>
        {
            // The panel is told to hide before the signal goes out, so listeners need not close it
            // themselves.
            HideOfflineIncomePanel();
            onCollectOfflineIncomeButtonClick.Raise();
        });
        // Unlike a plain collect, this leaves the panel open; HideOfflineIncomePanel closes it.
        OfflineIncomePanel.onCollectX2ButtonClick.Connect(onCollectOfflineIncomeX2ButtonClick.Raise);
        OfflineIncomePanel.onDisableButtonClick.Connect(onDisableAdsButtonClick.Raise);
    }

    private void ConnectDoubleIncome()
    {
        WatchAdsButton.onClick.Connect(OpenDoubleIncomeClick.Raise);
        DoubleIncomePanel.onClaimButtonClick.Connect(ClaimDoubleIncome.Raise);
        DoubleIncomePanel.onDisableButtonClick.Connect(onDisableAdsButtonClick.Raise);
        DoubleIncomePanel.onCloseButtonClick.Connect(CloseDoubleIncome.Raise);
        DoubleIncomePanel.onAdStateUpdate.Connect(AdStateUpdateDoubleIncome.Raise);
    }
}
