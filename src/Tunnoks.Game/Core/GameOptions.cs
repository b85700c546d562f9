namespace Tunnoks.Game.Core;

/// <summary>What the host decides and provides for one run.</summary>
public sealed record GameOptions(string DataFolder, IDevice Device)
{
    public bool IsDebugMode { get; init; }

    public bool IsMapEditor { get; init; }

    /// <summary>Writes to the data folder away from the game's thread. Without it, each write is done at once.</summary>
    public bool WritesOffTheFrame { get; init; }

    /// <summary>Without one, a reminder that falls due is only logged.</summary>
    public IReminderDisplay? ReminderDisplay { get; init; }

    /// <summary>Without them, the map editor lists the level folder itself.</summary>
    public IFileDialogs? FileDialogs { get; init; }
}
