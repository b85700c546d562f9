namespace Tunnoks.Game.Core;

/// <summary>Passes the supervisor's "not responding" reports on to the log and to analytics.</summary>
public sealed class PreemptANRs(IStallSupervisor supervisor, IMetricsSdk metrics) : Node
{
    public void OnTestButtonClicked()
    {
        supervisor.Start();
        supervisor.ProvokeStall();
    }

    protected override void OnStart()
    {
        supervisor.Create();
        supervisor.Start();
    }

    protected override void Update()
    {
        if (supervisor.Report is not { Length: > 0 } report)
            return;

        Log.Error(report);
        supervisor.MarkReportSent();
        try
        {
            metrics.ReportEvent("ANR");
        }
        catch (Exception)
        {
            // The stall is in the log already, and the service may well be what stalled.
        }
    }
}
