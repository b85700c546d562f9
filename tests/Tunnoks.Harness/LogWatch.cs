/*
 * Listens to the log from construction until StopWatching or Dispose, and sorts each entry as it
 * arrives. Every entry is kept, and errors that match no expected text are also set aside.
 * ThrowOnUnexpectedErrors reports those and can be called repeatedly during a run, while Dispose
 * makes the last check.
 */
namespace Tunnoks.Harness;

/// <summary>Keeps what is logged while it lives, and turns an error that nobody expected into a failure.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _unexpected = [];

    public LogWatch() => Log.Written.Connect(OnWritten);

    public IReadOnlyList<LogEntry> Entries => _entries;
    public IEnumerable<string> Errors => MessagesOf(LogLevel.Error);
    public IEnumerable<string> Warnings => MessagesOf(LogLevel.Warning);

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public void ThrowOnUnexpectedErrors()
    {
        if (_unexpected.Count == 0)
            return;

        var errors = string.Join('\n', _unexpected.Distinct());
        // Cleared before throwing, so that a later check or Dispose does not report the same
        // errors again.
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }

    public void StopWatching() => Log.Written.Disconnect(OnWritten);

    public void Dispose()
    {
        // Disconnects first, as the check may throw and would otherwise leave the handler
        // attached.
        StopWatching();
        ThrowOnUnexpectedErrors();
    }

    private IEnumerable<string> MessagesOf(LogLevel level) =>
        _entries.Where(entry => entry.Level == level).Select(entry => entry.Message);

    private void OnWritten(LogEntry entry)
    {
        _entries.Add(entry);
        // Judged on arrival, so ExpectError must come before the error. The match is a
        // case-sensitive substring.
        if (entry.Level == LogLevel.Error && !_expected.Exists(entry.Message.Contains))
            _unexpected.Add(entry.Message);
    }
}
