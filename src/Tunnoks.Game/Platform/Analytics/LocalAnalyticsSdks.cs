/*
 * Builds a set of analytics services that only record the calls made to them. Each nested class
 * implements one service interface and hands the method's name and arguments to LocalSdk.Record,
 * which writes them as one entry in the shared service log. Social alone keeps state, its
 * initialised flag. The two methods that owe the caller an answer, CheckDependencies and
 * Social.Initialize, give a successful one at once.
 */
namespace Tunnoks.Game.Platform;

/// <summary>Stand-ins for all the analytics services.</summary>
public static class LocalAnalyticsSdks
{
    public static AnalyticsSdks Create(ServiceLog log, IAnalyticsHost host) =>
        new(
            host,
            new BusinessEvents(log),
            new Usage(log),
            new Crashes(log),
            new Metrics(log),
            new Attribution(log),
            new Social(log)
        );

    /// <summary>
    /// The service name in the log comes from the AnalyticsName member, so renaming that member
    /// changes the log.
    /// </summary>
    private sealed class BusinessEvents(ServiceLog log)
        : LocalSdk(log, nameof(AnalyticsName.GameAnalytics)),
            IBusinessEventsSdk
    {
        public void Initialize() => Record(nameof(Initialize));

        /// <summary>
        /// The amount is in whole cents, unlike the decimal prices of Metrics and Social. A sale of
        /// 499 cents with no item id is logged like ReportSale(USD, 499, pack, null, shop).
        /// </summary>
        public void ReportSale(string currency, int cents, string itemType, string? itemId, string cartType) =>
            Record(nameof(ReportSale), currency, cents, itemType, itemId, cartType);
    }

    private sealed class Usage(ServiceLog log) : LocalSdk(log, nameof(AnalyticsName.Firebase)), IUsageSdk
    {
        public void SetCollectionEnabled(bool isEnabled) => Record(nameof(SetCollectionEnabled), isEnabled);

        public void SetUserId(string userId) => Record(nameof(SetUserId), userId);

        /// <summary>
        /// The pairs become one bracketed group, as in LogEvent(level_up, [level=3]); an empty list
        /// gives [].
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
            Record(nameof(LogEvent), name, parameters);
    }

    /// <summary>
    /// Labelled with its own class name, not an AnalyticsName member, so renaming the class changes
    /// the log.
    /// </summary>
    private sealed class Crashes(ServiceLog log) : LocalSdk(log, nameof(Crashes)), ICrashReportsSdk
    {
        /// <summary>
        /// The task is already complete when returned, so awaiting it does not suspend the caller.
        /// </summary>
        public Task<DependencyState> CheckDependencies()
        {
            Record(nameof(CheckDependencies));
            return Task.FromResult(DependencyState.Available);
        }

        public void SetCollectionEnabled(bool isEnabled) => Record(nameof(SetCollectionEnabled), isEnabled);

        public void SetUserId(string userId) => Record(nameof(SetUserId), userId);
    }

    private sealed class Metrics(ServiceLog log) : LocalSdk(log, nameof(AnalyticsName.AppMetrica)), IMetricsSdk
    {
        public void Activate() => Record(nameof(Activate));

        public void SetProfileId(string profileId) => Record(nameof(SetProfileId), profileId);

        /// <summary>
        /// The list is not an object array, so Record takes it as a single argument and not as one
        /// argument for each pair.
        /// </summary>
        public void ReportProfile(IReadOnlyList<(string Name, string Value)> attributes) =>
            Record(nameof(ReportProfile), attributes);

        public void ReportEvent(string name, string? json) => Record(nameof(ReportEvent), name, json);

        /// <summary>
        /// Record formats with the invariant culture, so 4.99 keeps its point whatever the player's
        /// language; a missing currency or receipt is written as null.
        /// </summary>
        public void ReportRevenue(decimal price, string? currency, AndroidPayload? receipt) =>
            Record(nameof(ReportRevenue), price, currency, receipt);

        public void ReportAdRevenue(AdRevenue revenue) => Record(nameof(ReportAdRevenue), revenue);
    }

    private sealed class Attribution(ServiceLog log) : LocalSdk(log, nameof(AnalyticsName.AppsFlyer)), IAttributionSdk
    {
        // The key is a secret, so it stays out of the log.
        public void Configure(string developerKey, string? appId) => Record(nameof(Configure));

        public void SetUserId(string userId) => Record(nameof(SetUserId), userId);

        public void SetDebug(bool isDebug) => Record(nameof(SetDebug), isDebug);

        public void Start() => Record(nameof(Start));

        public void SendEvent(string name, IReadOnlyList<(string Name, string Value)> values) =>
            Record(nameof(SendEvent), name, values);
    }

    private sealed class Social(ServiceLog log) : LocalSdk(log, nameof(AnalyticsName.Facebook)), ISocialSdk
    {
        public bool IsInitialized { get; private set; }

        /// <summary>
        /// The callback runs inside this call, so the flag is set first: a callback that reads
        /// IsInitialized already sees true.
        /// </summary>
        public void Initialize(Action onInitialized)
        {
            Record(nameof(Initialize));
            IsInitialized = true;
            onInitialized();
        }

        public void ActivateApp() => Record(nameof(ActivateApp));

        public void SetAutomaticEvents(bool isEnabled) => Record(nameof(SetAutomaticEvents), isEnabled);

        public void SetAdvertiserIdCollection(bool isEnabled) => Record(nameof(SetAdvertiserIdCollection), isEnabled);

        public void SetAdvertiserTracking(bool isEnabled) => Record(nameof(SetAdvertiserTracking), isEnabled);

        public void LogEvent(string name) => Record(nameof(LogEvent), name);

        public void LogPurchase(
            decimal price,
            string? currency,
            IReadOnlyList<(string Name, string Value)> parameters
        ) => Record(nameof(LogPurchase), price, currency, parameters);
    }
}
