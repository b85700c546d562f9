/*
 * Turns the time since the last visit into gold and walks the player through collecting it. Go
 * connects the HUD's buttons, and CheckReward then works out the reward, credits it at once and
 * either opens the panel or finishes silently after a short absence. A collect click therefore
 * only reports, reveals and exits, while a completed ad first credits the extra share. The methods
 * share _reward, which stays the undoubled amount, and _isPanelShown, which tells a real click
 * from the silent route.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Pays what the mine made while the game was closed, and offers to double it after a long absence.</summary>
public sealed class OfflineIncomeNavigator(
    TunnoksApp app,
    UIService uiService,
    WatchAdNavigator watchAdNavigator,
    DisableAdsNavigator disableAdsNavigator,
    MapController mapController,
    Lazy<MineNavigator> mineNavigator
) : Navigator(app, uiService)
{
    public const int MinutesToShowOfflineIncome = 5;

    private const int AdMultiplier = 2;

    private static readonly Vector3 ScreenCentre = new(0.5f);

    private readonly AdOffer _ad = new(watchAdNavigator, RewardPlacement.OfflineMultiply);
    private BigInteger _reward;
    private bool _isPanelShown;

    private MineUI Hud => UIService.MineUI;

    /// <summary>
    /// Built afresh from _reward at each use, so it is meaningful only after CheckReward has set
    /// the amount.
    /// </summary>
    private AdReward DoubledReward =>
        new("comeback", nameof(ResourceType.Golds), (_reward * AdMultiplier).FormatWithSuffix())
        {
            AmountWithoutAd = _reward.FormatWithSuffix(),
        };

    public override void Go()
    {
        base.Go();
        Hud.onCollectOfflineIncomeButtonClick.Connect(OnCollectOfflineIncomeButtonClick);
        Hud.onCollectOfflineIncomeX2ButtonClick.Connect(OnCollectOfflineX2IncomeButtonClick);
        Hud.onDisableAdsButtonClick.Connect(OnDisableAdsButtonClick);
        // Runs at each Go, so the panel's buttons follow the ad state the player has at that
        // moment.
        Hud.UpdateOfflineIncomePanel(App.Player.IsAdDisabled);
    }

    public override void ExitNavigator()
    {
        Hud.HideOfflineIncomePanel();
        CustomLogger.SendLog("ExitOfflineIncomeNavigator", LogOrigin.Ads);
        Hud.onCollectOfflineIncomeButtonClick.Disconnect(OnCollectOfflineIncomeButtonClick);
        Hud.onCollectOfflineIncomeX2ButtonClick.Disconnect(OnCollectOfflineX2IncomeButtonClick);
        Hud.onDisableAdsButtonClick.Disconnect(OnDisableAdsButtonClick);
        base.ExitNavigator();
    }

    public void CheckReward()
    {
        var lastVisit = App.Player.LastTimeVisited;
        // A clock set back would make the difference negative, which counts as zero, and a long
        // absence is cut to MaxOfflineTime.
        var offlineTime = Math.Clamp(DateTimeUtils.GetCurrentTime() - lastVisit, 0, DateTimeUtils.MaxOfflineTime);
        _reward = mapController.ApplyTimeInSeconds(offlineTime, lastVisit);
        CustomLogger.SendLog($"Offline time: {offlineTime}, reward: {_reward}", LogOrigin.OfflineIncome);
        if (_reward <= 0)
        {
            // With nothing to collect no button will ever be clicked, so the counters must be
            // released and the navigator left here.
            UnlockAndUpdateResources();
            ExitNavigator();
            return;
        }

        // The gold is the player's from here on, even if the game closes on the panel. The locked counters hide it.
        Credit(_reward);
        // An absence of exactly five minutes already shows the panel. Anything shorter is
        // collected at once, without a panel or flying gold.
        _isPanelShown = offlineTime >= MinutesToShowOfflineIncome * DateTimeUtils.SecondsInMinutes;
        if (_isPanelShown)
            ShowOfflineIncome(offlineTime);
        else
            OnCollectOfflineIncomeButtonClick();
    }

    private void ShowOfflineIncome(double offlineTime)
    {
        var player = App.Player;
        if (!player.IsAdDisabled)
            DoubledReward.ReportImpression();
        Hud.ShowOfflineIncome(player.LevelIndex, _reward, offlineTime, player.IsAdDisabled);
    }

    private void OnCollectOfflineIncomeButtonClick()
    {
        // Collecting plainly counts as passing up the ad only if the offer was on screen, so the
        // silent route and players with ads disabled are left out.
        if (_isPanelShown && !App.Player.IsAdDisabled)
            DoubledReward.Report(RVAnalyticsEventType.RVMinimized);
        Collect("NormalIncome", _reward);
    }

    private void OnCollectOfflineX2IncomeButtonClick() => _ad.Watch(this, DoubledReward, OnAdCompleted, OnAdMissed);

    private void OnAdCompleted()
    {
        // The single reward was credited in CheckReward, so only the difference is added: for 500
        // gold the total is 1000 and the second credit is 500. Collect gets the total because that
        // is what the animation shows.
        var total = _reward * AdMultiplier;
        Credit(total - _reward);
        Collect("DoubleIncome", total);
    }

    private void OnAdMissed(AdMiss miss)
    {
        // Only the counters are released. The navigator stays, so the buttons keep working and the
        // player can still collect.
        if (miss == AdMiss.NotReady)
            UnlockAndUpdateResources();
    }

    private void OnDisableAdsButtonClick() => disableAdsNavigator.GoFrom(this);

    // With the time that made it, so that a crash never brings the same welcome back twice.
    private void Credit(BigInteger gold)
    {
        mineNavigator.Value.AddResources(ResourceType.Golds, gold);
        App.SavePlayerWithTimeAwayPaid();
    }

    /// <summary>
    /// Adds no gold: both callers have had it credited before this. The animation is not awaited,
    /// so the exit follows at once.
    /// </summary>
    private void Collect(string incomeType, BigInteger gold)
    {
        new AnalyticsEventInfo(EventConst.CollectOfflineIncome)
        {
            [EventConst.OfflineIncomeType] = incomeType,
            [EventConst.OfflineIncomeAmount] = DoubledReward.Amount,
        }.Send();
        UnlockAndUpdateResources();
        if (_isPanelShown)
            Hud.CollectResourcesAnimated(ResourceType.Golds, gold, ScreenCentre, PositionType.Viewport).Forget();
        ExitNavigator();
    }

    /// <summary>
    /// The lock comes off first, and then each counter is given the wallet's present value, which
    /// already holds the credited gold.
    /// </summary>
    private void UnlockAndUpdateResources()
    {
        Hud.LockResources(false);
        foreach (var resource in App.Player.PlayerResources.Resources)
            Hud.UpdateResource(resource.ResourceType, resource.Value);
    }
}
