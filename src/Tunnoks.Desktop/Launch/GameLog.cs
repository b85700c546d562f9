/*
 * Receives log entries through Log.Written, puts the local time before each and writes it to the
 * terminal and the file. Entries may come from several threads, so _gate covers both outputs and
 * the closing of the file. TryFile wraps the opening and each write: after a failure _file is
 * null, and the log goes on in the terminal alone.
 */
using System.Text;

namespace Tunnoks.Desktop;

/// <summary>
/// Copies the log to the terminal and to a file. Whenever the file grows too long, it keeps its start, which tells how
/// the run began, and its newest lines, and lets the middle go.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";
    public const int MaxBytes = 1 << 20;

    private const int StartBytes = MaxBytes / 4;
    private static readonly byte[] _gap = Encoding.UTF8.GetBytes($"…{Environment.NewLine}");

    private readonly Lock _gate = new();
    private readonly TimeProvider _clock;
    private readonly TextWriter _terminal;
    private readonly string _fileName;
    private FileStream? _file;

    public GameLog(string folder, TimeProvider clock, TextWriter terminal, string fileName = FileName)
    {
        (_clock, _terminal, _fileName) = (clock, terminal, fileName);
        // Without a buffer each line reaches the system at once, and others may read the file
        // while the game runs.
        TryFile(() =>
            _file = new(
                Path.Combine(folder, fileName),
                FileMode.Create,
                FileAccess.ReadWrite,
                FileShare.Read,
                bufferSize: 0
            )
        );
        Log.Written.Connect(Write);
    }

    public void Dispose()
    {
        // Disconnecting comes first; a Write already under way either finishes before the lock is
        // taken here or finds no file afterwards.
        Log.Written.Disconnect(Write);
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogEntry entry)
    {
#pragma warning disable RS0030 // A person reads the log, by the clock on the wall; the log may also come from other threads.
        var line = $"{_clock.GetLocalNow():HH:mm:ss.fff} [{entry.Level}] {entry.Message}{Environment.NewLine}";
#pragma warning restore RS0030
        lock (_gate)
        {
            _terminal.Write(line);
            if (_file is { } file)
                TryFile(() => Append(file, line));
        }
    }

    private static void Append(FileStream file, string line)
    {
        file.Write(Encoding.UTF8.GetBytes(line));
        if (file.Position <= MaxBytes)
            return;

        // Past 1,048,576 bytes the file shrinks to at most its first 262,144 and last 524,288
        // bytes plus the gap, which leaves about a quarter of the limit free until the next cut.
        var start = new byte[StartBytes];
        file.Position = 0;
        file.ReadExactly(start);
        var newer = new byte[MaxBytes / 2];
        file.Position = file.Length - newer.Length;
        file.ReadExactly(newer);

        // Both pieces must be in memory before this cut. It ends the start after its last whole
        // line; without a line break the index is -1 and nothing of the start stays.
        file.SetLength(start.AsSpan().LastIndexOf((byte)'\n') + 1);
        file.Position = file.Length;
        file.Write(_gap);
        // The newer half may begin in the middle of a line, so it is written from its first line
        // break on.
        file.Write(newer.AsSpan(newer.IndexOf((byte)'\n') + 1));
    }

    // A full disk may cost the log, but never the game.
    private void TryFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _terminal.WriteLine($"Nothing more goes to {_fileName}: {error.Message}");
            _file?.Dispose();
            _file = null;
        }
    }
}
