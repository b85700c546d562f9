/*
 * Points the shared data folder at a new temporary directory, opens the service log there and
 * builds the local services on that log. Start runs the loader over whatever Sdks holds at that
 * moment, and TakeCalls reads the log back. Disposing resets the static analytics and experiment
 * state, which would otherwise leak into the next test.
 */
using Tunnoks.Tests.Engine;

namespace Tunnoks.Tests.Analytics;

/// <summary>The analytics package over its stand-ins, with no game around it.</summary>
internal sealed class AnalyticsRig : IDisposable
{
    private readonly ServiceLog _log;
    private int _linesTaken;

    public AnalyticsRig()
    {
        DataFolder.Root = Directory.CreateTempSubdirectory("tunnoks-").FullName;
        _log = new(DataFolder.Root);
        Sdks = LocalAnalyticsSdks.Create(
            _log,
            new AnalyticsHost(Bare.Stage, DataFolder.Root, "device") { IsDevelopmentBuild = false }
        );
    }

    public BareStage Bare { get; } = new();

    public AnalyticsSdks Sdks { get; set; }

    public static AnalyticsConfig ShippedConfig => ContentFolder.ReadRecord<AnalyticsConfig>("AnalyticsConfig.json");

    public Task Start(AnalyticsConfig config) =>
        new AnalyticsLoader(config, Sdks, new AbTestDataSource()).InitializeAsync();

    public Task Start(params AnalyticsName[] backEnds) => Start(new AnalyticsConfig { EnabledAnalytics = backEnds });

    /// <summary>The calls that the stand-ins got since the last look.</summary>
    public List<string> TakeCalls()
    {
        var calls = ServiceCalls.In(File.ReadAllLines(DataFolder.PathOf(ServiceLog.FileName)))[_linesTaken..];
        // Moves the mark past the lines just returned; a second look straight away gives an empty
        // list.
        _linesTaken += calls.Count;
        return calls;
    }

    public void Dispose()
    {
        AnalyticsController.Reset();
        ABTestService.Reset();
        // The log lives in the folder, so it is closed before the folder is deleted.
        _log.Dispose();
        Directory.Delete(DataFolder.Root, recursive: true);
        Bare.Dispose();
    }
}
