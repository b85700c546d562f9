/*
 * Forwards an event only if MarketingEvents holds its own name, unlike the adapters that rename it
 * first. The usage and crash services get the same device ID, and purchases are ignored.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>Reports the listed events under their own names, with every parameter as text.</summary>
public sealed class FirebaseAnalyticsAdapter(
    AnalyticsConfig config,
    IUsageSdk usage,
    ICrashReportsSdk crashes,
    IAnalyticsHost host
) : IAnalytics
{
    public Task Initialize()
    {
        usage.SetUserId(host.DeviceId);
        crashes.SetUserId(host.DeviceId);
        return Task.CompletedTask;
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo)
    {
        // Invariant formatting writes 1.5 with a point in any culture, and a null value becomes
        // empty text.
        if (config.MarketingEvents.Contains(analyticsEventInfo.Name))
            usage.LogEvent(
                analyticsEventInfo.Name,
                [
                    .. analyticsEventInfo.Select(parameter =>
                        (parameter.Key, FormattableString.Invariant($"{parameter.Value}"))
                    ),
                ]
            );
        return Task.CompletedTask;
    }

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase) => Task.CompletedTask;

    public void Dispose() { }
}
