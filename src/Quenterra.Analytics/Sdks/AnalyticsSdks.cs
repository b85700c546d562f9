namespace Quenterra.Runtime.External.Analytics;

/// <summary>The outside services that the adapters report to, and the app they run in.</summary>
public sealed record AnalyticsSdks(
    IAnalyticsHost Host,
    IBusinessEventsSdk BusinessEvents,
    IUsageSdk Usage,
    ICrashReportsSdk Crashes,
    IMetricsSdk Metrics,
    IAttributionSdk Attribution,
    ISocialSdk Social
);
