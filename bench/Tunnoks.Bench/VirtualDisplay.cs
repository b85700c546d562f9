using System.Diagnostics;
using System.Runtime.InteropServices;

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
        var name = ":" + _server.StandardOutput.ReadLine();
        Environment.SetEnvironmentVariable("DISPLAY", name);
        // The window that the bench opens itself asks the C library, which the line above does not reach.
        _ = SetInCLibrary("DISPLAY", name, overwrite: 1);
    }

    public static VirtualDisplay? UnlessThereIsOne() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? new() : null;

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetInCLibrary(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );
}
