namespace Tunnoks.Game.Core;

/// <summary>Where <see cref="CustomLogger"/> writes.</summary>
public interface ILogStrategy
{
    void Log(string message);

    void LogError(string message);

    void ClearLogs();

    /// <summary>Whether messages of this channel belong here. Those that do not are dropped while it is the output.</summary>
    bool Takes(LogOrigin logOrigin) => true;
}
