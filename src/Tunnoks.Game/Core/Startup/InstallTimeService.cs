/*
 * Finds out when the game first started with this data folder and whether a save was already
 * there. Preloader calls Initialize early in the first start, before StartAnalytics reads
 * IsNewUser; until then the properties hold 0 and false.
 */
using System.Globalization;

namespace Tunnoks.Game.Core;

public static class InstallTimeService
{
    private const string FileName = "installTime.json";

    /// <summary>Unix seconds of the first start with this data folder.</summary>
    public static long InstallTimeUtc { get; private set; }

    /// <summary>No saved game existed when the process started.</summary>
    public static bool IsNewUser { get; private set; }

    public static string FilePath => DataFolder.PathOf(FileName);

    public static string PlayerSaveFile => TunnoksApp.PlayerSavePath;

    public static bool Exists => DataFolder.Exists(FileName);

    public static bool PreviousUserDataExists => File.Exists(PlayerSaveFile);

    public static void Initialize()
    {
        // Must be asked before the first save is written, or a new player would count as a
        // returning one.
        IsNewUser = !PreviousUserDataExists;

        var firstLine = DataFolder.ReadText(FileName)?.Split('\n')[0];
        // A missing file gives null, which fails to parse just as damaged text does, and the
        // current time is then stored instead.
        if (long.TryParse(firstLine, CultureInfo.InvariantCulture, out var installTime))
        {
            InstallTimeUtc = installTime;
            return;
        }

        InstallTimeUtc = UnixTime.CurrentUtc;
        DataFolder.WriteText(FileName, string.Create(CultureInfo.InvariantCulture, $"{InstallTimeUtc}\n"));
    }
}
