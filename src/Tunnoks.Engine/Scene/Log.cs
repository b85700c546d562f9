namespace Tunnoks.Engine.Scene;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the console. The text of an exception holds its own stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, bool IsException = false);

/// <summary>The console. It only raises what is written; the host decides where that goes.</summary>
public static class Log
{
    public static Signal<LogEntry> Written { get; } = new();

    public static void Info(string message) => Written.Raise(new(LogLevel.Info, message));

    public static void Warning(string message) => Written.Raise(new(LogLevel.Warning, message));

    public static void Error(string message) => Written.Raise(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written.Raise(new(LogLevel.Error, exception.ToString(), IsException: true));

    /// <summary>Runs one thing so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
