namespace Tunnoks.Game.Core;

/// <summary>Where <see cref="CustomLogger"/> writes.</summary>
public interface ILogStrategy
{
    void Log(string message);

    void LogError(string message);

    void ClearLogs();
}
