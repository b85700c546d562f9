namespace Quenterra.Runtime.External.Analytics;

/// <summary>
/// Hands every event to each enabled back end. A back end's failure stays in the returned task, so it reaches
/// neither the other back ends nor a sender that drops the task. Events sent before initialising are dropped.
/// </summary>
public sealed class AnalyticsController : IAnalytics
{
    private readonly List<IAnalytics> _analyticsAdapters = [];
    private AnalyticsConfig _analyticsConfig = new();
    private AnalyticsBuilder? _analyticsBuilder;

    private AnalyticsController() { }

    public static AnalyticsController Instance { get; private set; } = new();

    /// <summary>Disposes the back ends and begins again without any, as a new process would.</summary>
    public static void Reset()
    {
        Instance.Dispose();
        Instance = new();
    }

    public Task Initialize(AnalyticsConfig analyticsConfig, IAbTestDataSource abTestDataSource, AnalyticsSdks sdks)
    {
        _analyticsConfig = analyticsConfig;
        _analyticsBuilder = new(analyticsConfig, abTestDataSource, sdks);
        return Initialize();
    }

    public async Task Initialize()
    {
        if (_analyticsBuilder is null)
            throw new InvalidOperationException("Analytics have no settings yet.");

        foreach (var name in _analyticsConfig.EnabledAnalytics)
            _analyticsAdapters.Add(_analyticsBuilder.Build(name));

        // Awaited as they finish, so that a failure is not held up by a slow neighbour.
        var pending = StartOnEach(adapter => adapter.Initialize());
        while (pending.Count > 0)
        {
            var finished = await Task.WhenAny(pending);
            pending.Remove(finished);
            await finished;
        }
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo) =>
        Task.WhenAll(StartOnEach(adapter => adapter.SendEvent(analyticsEventInfo)));

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo analyticsPurchaseEventInfo) =>
        Task.WhenAll(StartOnEach(adapter => adapter.SendPurchaseEvent(analyticsPurchaseEventInfo)));

    public void Dispose() => _analyticsAdapters.ForEach(adapter => adapter.Dispose());

    // The async lambda turns an adapter that throws outright into a failed task.
    private List<Task> StartOnEach(Func<IAnalytics, Task> operation) =>
        _analyticsAdapters.ConvertAll<Task>(async adapter => await operation(adapter));
}
