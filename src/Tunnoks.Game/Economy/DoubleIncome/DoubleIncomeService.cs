/*
 * Connects the double-income button and panel of the HUD to the stored end time. Go starts a
 * refresh on each passing second and listens for the opening click; opening makes this the active
 * navigator and connects the panel's signals, and closing disconnects them again. A claim runs
 * through the ad offer, and only its completion extends the time.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The double-income button of the HUD and its panel, where each ad buys more time.</summary>
public sealed class DoubleIncomeService : Navigator
{
    private const int LastMineWithoutOffer = 3;

    private static readonly AdReward Reward = new("double_income", "DoubleIncome", 1);

    private readonly DoubleIncomeInfoService _doubleIncome;
    private readonly SecondTickerService _secondTicker;
    private readonly AdsAnalyticsUtil _window = new(Reward.Id, Reward.RewardType);
    private readonly AdOffer _ad;

    public DoubleIncomeService(
        TunnoksApp app,
        UIService uiService,
        DoubleIncomeInfoService doubleIncome,
        SecondTickerService secondTicker,
        WatchAdNavigator watchAdNavigator
    )
        : base(app, uiService)
    {
        _doubleIncome = doubleIncome;
        _secondTicker = secondTicker;
        // The offer and this class share one analytics window, so both report on the same opening
        // of the panel.
        _ad = new AdOffer(watchAdNavigator, RewardPlacement.DoubleIncome) { Window = _window };
    }

    private MineUI Hud => UIService.MineUI;

    public override void Go()
    {
        base.Go();
        Hud.UpdateOfflineIncomePanel(App.Player.IsAdDisabled);
        _secondTicker.SecondPassed.Connect(UpdateDoubleIncomeView);
        Hud.OpenDoubleIncomeClick.Connect(OnOpenDoubleIncomeClick);
        UpdateDoubleIncomeView();
    }

    public override void ExitNavigator()
    {
        // These three are connected anew on each opening, and would pile up if they were left. The
        // connections made in Go stay, as the HUD still needs its timer and its button after the
        // panel closes.
        Hud.ClaimDoubleIncome.Disconnect(OnClaimDoubleIncome);
        Hud.CloseDoubleIncome.Disconnect(OnCloseDoubleIncome);
        Hud.AdStateUpdateDoubleIncome.Disconnect(OnAdStateUpdateDoubleIncome);
        base.ExitNavigator();
    }

    private void UpdateDoubleIncomeView()
    {
        // The offer first appears at a level index of 4.
        Hud.SetWatchAdsButtonVisibility(App.Player.LevelIndex > LastMineWithoutOffer);
        Hud.SetWatchAdsMarkerVisibility(!_doubleIncome.IsActive(UnixTime.CurrentUtc));
        Hud.UpdateDoubleIncomeView(_doubleIncome.RemainingTime, _doubleIncome.CanWatchAd);
    }

    private void OnOpenDoubleIncomeClick()
    {
        App.SetActiveNavigator(this);
        // The view is brought up to date before the panel shows, rather than on the next second.
        UpdateDoubleIncomeView();
        Hud.ClaimDoubleIncome.Connect(OnClaimDoubleIncome);
        Hud.CloseDoubleIncome.Connect(OnCloseDoubleIncome);
        Hud.AdStateUpdateDoubleIncome.Connect(OnAdStateUpdateDoubleIncome);
        Hud.ShowDoubleIncome();
        _window.OnWindowOpen();
    }

    private void OnAdStateUpdateDoubleIncome(bool isAvailable)
    {
        // Availability reported while this offer's own ad is running does not count as an
        // impression.
        if (isAvailable && !_ad.IsRunning)
            _window.TrySendImpressionEvent();
    }

    private void OnClaimDoubleIncome() => _ad.Watch(this, Reward, OnAdCompleted);

    private void OnAdCompleted()
    {
        _doubleIncome.OnAdWatched();
        // The added time shows at once, without waiting for the next second to pass.
        UpdateDoubleIncomeView();
    }

    private void OnCloseDoubleIncome()
    {
        _window.OnWindowClose();
        ExitNavigator();
    }
}
