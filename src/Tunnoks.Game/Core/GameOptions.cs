namespace Tunnoks.Game.Core;

/// <summary>What the host decides and provides for one run.</summary>
public sealed record GameOptions(string DataFolder, IDevice Device)
{
    public bool IsDebugMode { get; init; }

    public bool IsMapEditor { get; init; }

    /// <summary>Without one, a reminder that falls due is only logged.</summary>
    public IReminderDisplay? ReminderDisplay { get; init; }

    /// <summary>Without them, the map editor lists the level folder itself.</summary>
    public IFileDialogs? FileDialogs { get; init; }
}
