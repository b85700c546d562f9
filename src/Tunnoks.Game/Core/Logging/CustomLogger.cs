/*
 * Sends diagnostic text to one replaceable strategy, filtered by channel. The set of active
 * channels and the strategy are static, so the whole program shares them. Each send first asks
 * IsHeard, and a message that fails there is dropped, not kept for later.
 */
namespace Tunnoks.Game.Core;

/// <summary>Diagnostic text by channel. A channel is silent until it is switched on.</summary>
public static class CustomLogger
{
    private static readonly HashSet<LogOrigin> ActiveOrigins = [];
    private static ILogStrategy _logStrategy = new DebugLogStrategy();

    public static void SendLog(string message, LogOrigin logOrigin)
    {
        if (IsHeard(logOrigin))
            _logStrategy.Log(message);
    }

    /// <summary>Builds the text only when the channel is on.</summary>
    public static void SendLog(Func<string> stringMethod, LogOrigin logOrigin)
    {
        if (IsHeard(logOrigin))
            _logStrategy.Log(stringMethod());
    }

    public static void SendLogError(string message, LogOrigin logOrigin)
    {
        if (IsHeard(logOrigin))
            _logStrategy.LogError(message);
    }

    /// <summary>
    /// Runs the delegate only for a heard channel, so it must not do work that the program relies
    /// on.
    /// </summary>
    public static void SendLogError(Func<string> stringMethod, LogOrigin logOrigin)
    {
        if (IsHeard(logOrigin))
            _logStrategy.LogError(stringMethod());
    }

    public static void SetLogOriginActive(LogOrigin logOrigin, bool isActive)
    {
        if (isActive)
            ActiveOrigins.Add(logOrigin);
        else
            ActiveOrigins.Remove(logOrigin);
    }

    public static void SetLogStrategy(ILogStrategy logStrategy) => _logStrategy = logStrategy;

    /// <summary>
    /// Both sides must agree: the channel is switched on and the current strategy takes it.
    /// </summary>
    private static bool IsHeard(LogOrigin logOrigin) =>
        ActiveOrigins.Contains(logOrigin) && _logStrategy.Takes(logOrigin);

    public static void Reset()
    {
        ActiveOrigins.Clear();
        _logStrategy = new DebugLogStrategy();
    }
}
