using System.Diagnostics;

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
        Environment.SetEnvironmentVariable("DISPLAY", ":" + _server.StandardOutput.ReadLine());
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
