/*
 * Picks the adapter for a configured name and gives it just the services it uses. Each call makes
 * a new adapter that is not started yet: AnalyticsController builds them all first and then calls
 * Initialize on each.
 */
namespace Quenterra.Runtime.External.Analytics;

public sealed class AnalyticsBuilder(
    AnalyticsConfig analyticsConfig,
    IAbTestDataSource abTestDataSource,
    AnalyticsSdks sdks
)
{
    /// <summary>
    /// A new AnalyticsName needs a case here: without one the throw ends the controller's
    /// initialization before any back end has started.
    /// </summary>
    public IAnalytics Build(AnalyticsName name) =>
        name switch
        {
            AnalyticsName.Dump => new DumpAnalyticsAdapter(sdks.Host),
            AnalyticsName.GameAnalytics => new GameAnalyticsAdapter(sdks.BusinessEvents),
            AnalyticsName.Firebase => new FirebaseAnalyticsAdapter(
                analyticsConfig,
                sdks.Usage,
                sdks.Crashes,
                sdks.Host
            ),
            AnalyticsName.AppMetrica => new AppMetricaAnalyticsAdapter(abTestDataSource, sdks.Metrics, sdks.Host),
            AnalyticsName.AppsFlyer => new AppsFlyerAnalyticsAdapter(analyticsConfig, sdks.Attribution, sdks.Host),
            AnalyticsName.Facebook => new FacebookAnalyticsAdapter(analyticsConfig, sdks.Social, sdks.Host),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, $"There is no analytics adapter for {name}"),
        };
}
