/*
 * Listens to the ad SDK for one ad unit and turns each show into a completed, cancelled, failed or
 * not-ready signal, which WatchAdNavigator waits for. InitializeRewardedAds connects the handlers
 * and starts the first load; from then on a hidden ad, a failed display or a failed load leads to
 * the next load. Whether a show counts as completed rests on one flag, cleared before the show,
 * set by the reward or revenue callback, and read when the ad is hidden.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Keeps one rewarded ad loaded, and turns the ad service's callbacks into outcomes.</summary>
public sealed class ADSRewardedManager(IAdSdk sdk, AnalyticsSdks analytics) : IDisposable
{
    public const string AdUnitId = "7a11b0c5d166e125";

    /// <summary>
    /// Caps the retry delay at 1 &lt;&lt; 6 = 64.
    /// </summary>
    private const int MaxRetryExponent = 6;

    /// <summary>
    /// While this is null, ad revenue is still reported; only a config that leaves AppMetrica out
    /// stops it.
    /// </summary>
    private AnalyticsConfig? _analyticsConfig;
    private int _retryAttempt;
    private bool _intersitialRevenuePaid;

    public Signal onAdShowed { get; } = new();
    public Signal onAdCancelled { get; } = new();
    public Signal onAdLoaded { get; } = new();
    public Signal onAdNotReady { get; } = new();
    public Signal onAdCompleted { get; } = new();
    public Signal<AdErrorInfo> onAdFailed { get; } = new();

    /// <summary>The last known readiness. It stays true after a show, while the next ad loads.</summary>
    public bool IsAdReady { get; private set; }

    public void SetAnalyticsConfig(AnalyticsConfig? config) => _analyticsConfig = config;

    public void InitializeRewardedAds()
    {
        sdk.onLoaded.Connect(OnLoaded);
        sdk.onLoadFailed.Connect(OnLoadFailed);
        sdk.onDisplayed.Connect(OnDisplayed);
        sdk.onClicked.Connect(OnClicked);
        sdk.onRevenuePaid.Connect(OnRevenuePaid);
        sdk.onHidden.Connect(OnHidden);
        sdk.onDisplayFailed.Connect(OnDisplayFailed);
        sdk.onRewardReceived.Connect(OnRewardReceived);

        // The SDK lives through reloads of the scene, so it may already hold an ad that was loaded
        // earlier.
        IsAdReady = sdk.IsReady(AdUnitId);
        LoadRewardedAd();
    }

    /// <summary>
    /// The SDK outlives this object. Handlers left connected would keep it alive and have it answer
    /// later ads alongside its successor.
    /// </summary>
    public void Dispose()
    {
        sdk.onLoaded.Disconnect(OnLoaded);
        sdk.onLoadFailed.Disconnect(OnLoadFailed);
        sdk.onDisplayed.Disconnect(OnDisplayed);
        sdk.onClicked.Disconnect(OnClicked);
        sdk.onRevenuePaid.Disconnect(OnRevenuePaid);
        sdk.onHidden.Disconnect(OnHidden);
        sdk.onDisplayFailed.Disconnect(OnDisplayFailed);
        sdk.onRewardReceived.Disconnect(OnRewardReceived);
    }

    public void LoadRewardedAd()
    {
        Note("TRY TO LOAD REWARDED AD");
        sdk.Load(AdUnitId);
    }

    public void ShowRewarded(RewardPlacement placement)
    {
        // Asks the SDK itself, because IsAdReady can still be true from the ad shown before.
        if (!sdk.IsReady(AdUnitId))
        {
            Note("Ad is not ready");
            IsAdReady = false;
            onAdNotReady.Raise();
            return;
        }

        var isInTest = ABTestService.IsTestActive(ABTestName.Elixir, out var group);
        Log.Info($"ShowAd Placement:{(isInTest ? placement.DecorateWithABTest(group) : placement.PlacementName)}");
        // Must be cleared before Show, or a payment left over from an earlier ad could complete
        // this one.
        _intersitialRevenuePaid = false;
        // The SDK gets the plain placement name; the A/B test group appears only in the log line
        // above.
        sdk.Show(AdUnitId, placement.PlacementName);
        onAdShowed.Raise();
    }

    private void OnLoaded(string adUnitId, AdDetails ad)
    {
        onAdLoaded.Raise();
        IsAdReady = true;
        Note("Ad loaded");
        _retryAttempt = 0;
    }

    private void OnLoadFailed(string adUnitId, AdErrorInfo error)
    {
        Note($"Ad load failed {error.Message}");
        IsAdReady = false;
        _retryAttempt++;
        // The delay doubles with each failure in a row: 2 after the first, 4 after the second, 64
        // from the sixth on. A successful load starts the count again.
        RoutineRunner.CallWithDelay(1 << Math.Min(MaxRetryExponent, _retryAttempt), LoadRewardedAd);
    }

    private void OnDisplayed(string adUnitId, AdDetails ad) => Note("Ad displayed");

    private void OnClicked(string adUnitId, AdDetails ad) => Note("Ad clicked");

    private void OnRewardReceived(string adUnitId, AdPrize prize, AdDetails ad)
    {
        Note("interstitialRecievedReward");
        _intersitialRevenuePaid = true;
    }

    // An ad that earned us something is rewarded, even if the network never confirms that it was watched.
    private void OnRevenuePaid(string adUnitId, AdDetails ad)
    {
        Note("interstitialPaid");
        _intersitialRevenuePaid = true;
        // The flag is already set here, so an ad whose revenue goes unreported still counts as
        // completed.
        if (ad.Revenue < 0 || _analyticsConfig?.EnabledAnalytics.Contains(AnalyticsName.AppMetrica) == false)
            return;

        analytics.Metrics.ReportAdRevenue(
            new((decimal)ad.Revenue, "USD", "Rewarded", ad.NetworkName, ad.AdUnitId, ad.Placement, ad.RevenuePrecision)
        );
        Log.Info($"Reported Ad Revenue! {ad.Revenue} {ad.NetworkName} {ad.Placement} {ad.AdUnitId}");
    }

    private void OnHidden(string adUnitId, AdDetails ad)
    {
        Note("Ad hidden");
        // The verdict falls only now, since the reward and revenue callbacks may come in either
        // order, or just one of them. With neither, the ad counts as cancelled.
        Note(_intersitialRevenuePaid ? "Ad completed" : "Ad canceled");
        (_intersitialRevenuePaid ? onAdCompleted : onAdCancelled).Raise();
        _intersitialRevenuePaid = false;
        LoadRewardedAd();
    }

    private void OnDisplayFailed(string adUnitId, AdErrorInfo error, AdDetails ad)
    {
        Note($"Ad failed to display Message:{error.Message} ErrorInfo:{error}");
        IsAdReady = false;
        // The next load is requested before listeners hear of the failure.
        LoadRewardedAd();
        onAdFailed.Raise(error);
    }

    private static void Note(string text) => CustomLogger.SendLog(text, LogOrigin.Ads);
}
