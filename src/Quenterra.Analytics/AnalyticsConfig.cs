namespace Quenterra.Runtime.External.Analytics;

public sealed class AnalyticsConfig
{
    /// <summary>The back ends to build, in order.</summary>
    public AnalyticsName[] EnabledAnalytics { get; init; } = [];

    public bool IsPaymentAnalyticsEnabled { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>The events that the marketing back ends forward, each under the name that its back end uses.</summary>
    public string[] MarketingEvents { get; init; } = [];

    /// <summary>A secret of the build: it goes to its SDK and never to a log.</summary>
    public string AppsFlyerDevKey { get; init; } = "";
}
