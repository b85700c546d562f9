namespace Tunnoks.Game.Rewards;

/// <summary>Why an attempt to watch an ad paid nothing.</summary>
public enum AdMiss
{
    Cancelled,
    Failed,
    NotReady,
    NoInternet,
}

/// <summary>
/// One feature's offer of a reward for an ad. It runs the attempt, reports the funnel, and calls back exactly once.
/// </summary>
public sealed class AdOffer(WatchAdNavigator flow, RewardPlacement placement)
{
    private Attempt? _attempt;

    /// <summary>The impression counter of the offer's window, told whenever an ad has been used up.</summary>
    public AdsAnalyticsUtil? Window { get; init; }

    /// <summary>Whether a player who has disabled ads gets the reward without one.</summary>
    public bool HonoursDisabledAds { get; init; } = true;

    public bool ReportsCancelledAndFailed { get; init; } = true;

    /// <summary>Still true while the flow returns to the owner's <c>Go</c>, and false again in the callbacks.</summary>
    public bool IsRunning => _attempt is not null;

    public void Watch(Navigator owner, AdReward reward, Action onReward, Action<AdMiss>? onMiss = null)
    {
        // A busy flow would ignore this request and then pay it with another offer's ad.
        if (IsRunning || flow.IsBusy)
            return;

        if (HonoursDisabledAds && TunnoksApp.Instance.Player.IsAdDisabled)
        {
            Pay(onReward);
            return;
        }

        reward.Report(RVAnalyticsEventType.RVRequested);
        _attempt = new Attempt(reward, onReward, onMiss);
        flow.onAdCompleted.Connect(OnAdCompleted);
        flow.onAdCancelled.Connect(OnAdCancelled);
        flow.onAdFailed.Connect(OnAdFailed);
        flow.onAdNotReady.Connect(OnAdNotReady);
        flow.onNoInternet.Connect(OnNoInternet);
        flow.SetParentNavigator(owner);
        flow.Go(placement);
    }

    private void OnAdCompleted()
    {
        var attempt = EndAttempt();
        attempt.Reward.Report(RVAnalyticsEventType.RVWatched);
        Pay(attempt.OnReward);
    }

    private void OnAdCancelled() => Abandon(AdMiss.Cancelled, reward => reward.ReportCancelled());

    private void OnAdFailed(AdErrorInfo error) => Abandon(AdMiss.Failed, reward => reward.ReportFailed(error));

    private void OnNoInternet() => Abandon(AdMiss.NoInternet, report: null);

    private void OnAdNotReady()
    {
        CustomLogger.SendLog("OnAdNotReady", LogOrigin.Ads);
        var attempt = EndAttempt();
        attempt.Reward.Report(RVAnalyticsEventType.RVNotReady);
        attempt.OnMiss?.Invoke(AdMiss.NotReady);
    }

    private void Pay(Action onReward)
    {
        CustomLogger.SendLog("OnAdCompleted", LogOrigin.Ads);
        onReward();
        Window?.OnAdsCompleted();
    }

    private void Abandon(AdMiss miss, Action<AdReward>? report)
    {
        var attempt = EndAttempt();
        if (ReportsCancelledAndFailed)
            report?.Invoke(attempt.Reward);

        Window?.OnAdsFailed();
        attempt.OnMiss?.Invoke(miss);
    }

    private Attempt EndAttempt()
    {
        var attempt = _attempt ?? throw new InvalidOperationException("No ad attempt is running");
        _attempt = null;
        flow.onAdCompleted.Disconnect(OnAdCompleted);
        flow.onAdCancelled.Disconnect(OnAdCancelled);
        flow.onAdFailed.Disconnect(OnAdFailed);
        flow.onAdNotReady.Disconnect(OnAdNotReady);
        flow.onNoInternet.Disconnect(OnNoInternet);
        return attempt;
    }

    private sealed record Attempt(AdReward Reward, Action OnReward, Action<AdMiss>? OnMiss);
}
