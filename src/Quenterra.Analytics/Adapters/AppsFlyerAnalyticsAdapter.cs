/*
 * Passes game events to the attribution service under the names that campaigns are measured by.
 * Initialize hands over the key, the user and the debug flag before it starts the SDK. SendEvent
 * renames an event through MarketingNames and forwards it only if the configuration lists the new
 * name, while purchases skip both steps.
 */
using System.Globalization;

namespace Quenterra.Runtime.External.Analytics;

/// <summary>Reports the listed marketing events, renamed and without their parameters.</summary>
public sealed class AppsFlyerAnalyticsAdapter(AnalyticsConfig config, IAttributionSdk sdk, IAnalyticsHost host)
    : IAnalytics
{
    // The service counts launches by itself.
    private const string LaunchEvent = "App_Lunches";

    private static readonly MarketingNames _names = new(
        "af_level_completed_",
        "af_tutorial_completion",
        "af_ad_watched"
    );

    public Task Initialize()
    {
        sdk.Configure(config.AppsFlyerDevKey, appId: null);
        sdk.SetUserId(host.DeviceId);
        sdk.SetDebug(config.IsDebug);
        sdk.Start();
        return Task.CompletedTask;
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo)
    {
        if (analyticsEventInfo.Name == LaunchEvent)
            return Task.CompletedTask;

        // Level 4 becomes af_level_completed_4 and level 5 stays level_complete, so
        // MarketingEvents has to list names as they are after this step.
        var name = _names.For(analyticsEventInfo);
        if (config.MarketingEvents.Contains(name))
        {
            host.LogInfo($"AppsFlyer event: {name}");
            sdk.SendEvent(name, []);
        }
        return Task.CompletedTask;
    }

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase)
    {
        if (host.IsDevelopmentBuild)
            return Task.CompletedTask;

        // Invariant text keeps the point in 4.99 in any culture. A purchase without a currency
        // throws here, before anything is sent.
        sdk.SendEvent(
            "af_purchase",
            [
                ("af_currency", purchase.UpperCaseCurrency),
                ("af_revenue", purchase.LocalizedPrice.ToString(CultureInfo.InvariantCulture)),
                ("af_quantity", "1"),
            ]
        );
        return Task.CompletedTask;
    }

    public void Dispose() { }
}
