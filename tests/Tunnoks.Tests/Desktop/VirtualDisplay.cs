/*
 * Gives window tests an X server of their own, with helpers to send it input and to end its
 * processes. The constructor starts the server and waits for its display number, which the window
 * manager and each xdotool call then receive as DISPLAY. Dispose ends them in the reverse order.
 */
using System.Diagnostics;

namespace Tunnoks.Tests.Desktop;

/// <summary>A test that starts the real program, which only Linux can give a display of its own.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>
    /// A null reason lets the test run; any text makes xUnit skip it and report that text.
    /// </summary>
    public override string? Skip => OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}

/// <summary>An X server with no monitor, and a mouse to go with it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Start("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -noreset");
    private readonly Process? _windowManager;

    /// <param name="withWindowManager">Without one, nothing can minimise a window.</param>
    public VirtualDisplay(bool withWindowManager = false)
    {
        // With -displayfd 1 Xvfb picks a free number and writes it to its output when ready, so
        // this read also waits for the start: "99" gives ":99". The output closing first gives
        // null, and the exception.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        if (withWindowManager)
            _windowManager = Start("openbox", "", Name);
    }

    public string Name { get; }

    public static void Signal(Process process, string signal)
    {
        // Process.Kill would send SIGKILL on Linux, which leaves a program no chance to clean up,
        // so the shell sends the named signal.
        using var kill = Start("sh", $"-c \"kill -{signal} {process.Id}\"");
        kill.WaitForExit();
    }

    public string Xdotool(string commands)
    {
        using var xdotool = Start("xdotool", commands, Name);
        // Read to the end before waiting, since a full pipe would block xdotool and the wait with
        // it.
        var answer = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return answer.Trim();
    }

    public void Dispose()
    {
        if (_windowManager is not null)
        {
            Signal(_windowManager, "TERM");
            _windowManager.WaitForExit();
            _windowManager.Dispose();
        }
        Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private static Process Start(string program, string arguments, string? display = null) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            }
        ) ?? throw new InvalidOperationException($"{program} did not start.");
}
