namespace Tunnoks.Game.Platform;

/// <summary>Watches the game's thread from outside and reports when it stops responding.</summary>
public interface IStallSupervisor
{
    /// <summary>Empty while there is nothing to report.</summary>
    string Report { get; }

    void Create();

    void Start();

    void MarkReportSent();

    /// <summary>Causes a report, to try out the way that it takes.</summary>
    void ProvokeStall();
}

/// <summary>A desktop tells the player about a frozen window itself, so only a provoked stall is ever reported.</summary>
public sealed class LocalStallSupervisor(ServiceLog log) : IStallSupervisor
{
    private const string Service = "StallSupervisor";

    public string Report { get; private set; } = "";

    public void Create() => log.Write(Service, nameof(Create));

    public void Start() => log.Write(Service, nameof(Start));

    public void MarkReportSent()
    {
        log.Write(Service, nameof(MarkReportSent));
        Report = "";
    }

    public void ProvokeStall()
    {
        log.Write(Service, nameof(ProvokeStall));
        Report = "The game stopped responding (provoked as a test)";
    }
}
