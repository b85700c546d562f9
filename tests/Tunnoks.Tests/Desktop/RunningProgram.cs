using System.Collections.Concurrent;
using System.Diagnostics;
using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

/// <summary>The real program in a process of its own, in a window that is wider than the game.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly Vector2Int _windowSize = new(500, 640);
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(2);

    private readonly VirtualDisplay? _display;
    private readonly string _folder;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _complaints = [];

    public RunningProgram(VirtualDisplay? display, string folder, params string[] options)
    {
        (_display, _folder) = (display, folder);
        var program = typeof(Launcher).Assembly.Location;
        _process = new()
        {
            StartInfo = new(
                "dotnet",
                [program, "--data-dir", folder, "--size", $"{_windowSize.X}x{_windowSize.Y}", .. options]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display?.Name,
                    ["WAYLAND_DISPLAY"] = null,
                    ["DBUS_SESSION_BUS_ADDRESS"] = null,
                },
            },
        };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_complaints, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IEnumerable<string> Output => _output;
    public IEnumerable<string> Complaints => _complaints;

    /// <summary>What the outside services have been told. It is how a test sees how far the game has come.</summary>
    public string ServiceCalls =>
        Path.Combine(_folder, ServiceLog.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("It has no display.");

    private string Window => field ??= Display.Xdotool($"search --sync --onlyvisible --name ^{GameWindow.Title}$");

    /// <summary>Presses and releases with no time between, as a touchpad does.</summary>
    public void Click(Vector2 point, int times = 1) =>
        Display.Xdotool($"{MoveTo(point)} click --repeat {times} --delay 0 1");

    public void Minimise() => Display.Xdotool($"windowminimize {Window}");

    /// <summary>Brings the window back and gives it the focus, as a click on it in the task bar does.</summary>
    public void Activate() => Display.Xdotool($"windowactivate --sync {Window}");

    public void Drag(Vector2 from, Vector2 to) =>
        Display.Xdotool(
            $"{MoveTo(from)} mousedown 1 sleep 0.2 {MoveTo((from + to) / 2)} sleep 0.2 {MoveTo(to)} sleep 0.2 mouseup 1"
        );

    /// <summary>Waits for something to hold, and until it does, repeats an attempt to bring it about.</summary>
    public void WaitUntil(Func<bool> condition, Action? attempt = null)
    {
        var waited = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, attempt is null ? 100 : 700))
        {
            Assert.False(
                _process.HasExited || waited.Elapsed > _patience,
                string.Join('\n', [.. Output, .. Complaints])
            );
            attempt?.Invoke();
        }
    }

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit(string? signal = null)
    {
        if (signal is not null)
            VirtualDisplay.Signal(_process, signal);
        Assert.True(_process.WaitForExit(_patience), "The program did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private string MoveTo(Vector2 point)
    {
        var fromMiddle = (point - Screen.Size / 2) * _windowSize.Y / Screen.Height;
        return $"mousemove --window {Window} {_windowSize.X / 2 + (int)fromMiddle.X} {_windowSize.Y / 2 - (int)fromMiddle.Y}";
    }
}
