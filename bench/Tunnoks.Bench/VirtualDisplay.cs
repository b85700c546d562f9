using System.Diagnostics;
using SDL;

namespace Tunnoks.Bench;

/// <summary>An X server with no monitor, started only when the bench is run without a display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay()
    {
        _server =
            Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -noreset")
                {
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("Xvfb did not start.");
        // The window's library reads the process's own environment, which the runtime's copy does not reach.
        var name = ":" + _server.StandardOutput.ReadLine();
        Environment.SetEnvironmentVariable("DISPLAY", name);
        SDL3.SDL_setenv_unsafe("DISPLAY", name, 1);
    }

    public static VirtualDisplay? UnlessThereIsOne() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? new() : null;

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
