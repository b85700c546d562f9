namespace Quenterra.Runtime.External.Analytics;

/// <summary>The back ends that a build can switch on.</summary>
public enum AnalyticsName
{
    Dump,
    GameAnalytics,
    Firebase,
    AppMetrica,
    AppsFlyer,
    Facebook,
}
