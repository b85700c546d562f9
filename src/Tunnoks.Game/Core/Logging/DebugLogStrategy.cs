namespace Tunnoks.Game.Core;

/// <summary>Writes to the engine's console.</summary>
public sealed class DebugLogStrategy : ILogStrategy
{
    void ILogStrategy.Log(string message) => Log.Info(message);

    public void LogError(string message) => Log.Error(message);

    // The console is a terminal and a file, and neither takes back what it was given.
    public void ClearLogs() { }
}
