/*
 * Lists the events of a rewarded video and maps each to the name it is sent under. A new member
 * needs a constant in EventConst and a case in GetEventName.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>The steps of the rewarded-video funnel.</summary>
public enum RVAnalyticsEventType
{
    RVAvailable,
    RVImpression,
    RVMinimized,
    RVRequested,
    RVWatched,
    RVCanceled,
    RVNotReady,
    RVFailed,
}

public static class RVAnalyticsEventTypeExtensions
{
    /// <summary>
    /// A value without a case does not throw but gets a name that shows its number: 8, one past the
    /// last member, gives "missing_name_8".
    /// </summary>
    public static string GetEventName(this RVAnalyticsEventType type) =>
        type switch
        {
            RVAnalyticsEventType.RVAvailable => EventConst.RVAvailable,
            RVAnalyticsEventType.RVImpression => EventConst.RVImpression,
            RVAnalyticsEventType.RVMinimized => EventConst.RVMinimized,
            RVAnalyticsEventType.RVRequested => EventConst.RVRequested,
            RVAnalyticsEventType.RVWatched => EventConst.RVWatched,
            RVAnalyticsEventType.RVCanceled => EventConst.RVCanceled,
            RVAnalyticsEventType.RVNotReady => EventConst.RVNotReady,
            RVAnalyticsEventType.RVFailed => EventConst.RVFailed,
            _ => $"missing_name_{(int)type}",
        };
}
