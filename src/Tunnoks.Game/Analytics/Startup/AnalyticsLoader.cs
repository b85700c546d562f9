/*
 * Sets each back end's switch from the configured names first, and only then awaits the shared
 * controller, which gets the same config and SDKs.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>Lets only the enabled services collect anything, then starts the back ends.</summary>
public sealed class AnalyticsLoader(
    AnalyticsConfig analyticsConfig,
    AnalyticsSdks sdks,
    IAbTestDataSource abTestDataSource
) : IDisposable
{
    public async Task InitializeAsync()
    {
        var collectsUsage = analyticsConfig.EnabledAnalytics.Contains(AnalyticsName.Firebase);
        sdks.Usage.SetCollectionEnabled(collectsUsage);
        sdks.Crashes.SetCollectionEnabled(collectsUsage);
        // Metrics gets no call to switch it off: without its name in the list, Activate is just
        // not called.
        if (analyticsConfig.EnabledAnalytics.Contains(AnalyticsName.AppMetrica))
            sdks.Metrics.Activate();

        await AnalyticsController.Instance.Initialize(analyticsConfig, abTestDataSource, sdks);
    }

    public void Dispose() => AnalyticsController.Instance.Dispose();
}
