using System.Globalization;
using System.Runtime.InteropServices;

namespace Tunnoks.Desktop;

/// <summary>
/// A driver without a graphics card fills in the picture on as many threads as there are cores, while the game's own
/// thread sends it the next part of the frame: with every core taken, that thread, which the frame waits on, runs
/// slower. Two cores in three are left to the driver.
/// </summary>
public static partial class RasterThreads
{
    // The driver's own name for the setting, which a player's own value overrides.
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>Call before the window is opened, and before any other thread starts.</summary>
    public static void LeaveRoomForTheGame()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var threads = Math.Max(1, Environment.ProcessorCount * 2 / 3);
        SetEnvironment(Setting, threads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    // The runtime keeps its own copy of the environment, which the driver never reads.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
