/*
 * Keeps three flags for one ad window to decide which events to send. OnWindowOpen must come
 * first, as TrySendImpressionEvent does nothing while the window is closed. It can be called
 * repeatedly: it sends once, then waits until an ad completes or fails.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>Reports when one window's offer of an ad was seen, and when the window was left.</summary>
public sealed class AdsAnalyticsUtil(string rewardID, string rewardType)
{
    private bool _isFirstImpression;
    private bool _isImpressionEventSent;
    private bool _isWindowsOpen;

    public void OnWindowOpen() => (_isWindowsOpen, _isFirstImpression, _isImpressionEventSent) = (true, true, false);

    public void TrySendImpressionEvent()
    {
        if (!_isWindowsOpen || _isImpressionEventSent)
            return;

        var impression = CreateEvent(RVAnalyticsEventType.RVImpression);
        // 1 for the first impression since the window opened, 0 for one sent after an ad has ended
        // in the same window.
        impression[EventConst.AdWindowOpen] = _isFirstImpression ? 1 : 0;
        impression.Send();
        (_isFirstImpression, _isImpressionEventSent) = (false, true);
    }

    public void OnWindowClose()
    {
        _isWindowsOpen = false;
        // Skipped when no impression has been sent since the window opened or the last ad ended.
        if (_isImpressionEventSent)
            CreateEvent(RVAnalyticsEventType.RVMinimized).Send();
    }

    public void OnAdsCompleted() => _isImpressionEventSent = false;

    public void OnAdsFailed() => _isImpressionEventSent = false;

    private AnalyticsEventInfo CreateEvent(RVAnalyticsEventType type) =>
        new(type.GetEventName())
        {
            [EventConst.AdRewardID] = rewardID,
            [EventConst.AdRewardType] = rewardType,
            [EventConst.AdRewardAmount] = 1,
        };
}
