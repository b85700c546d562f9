namespace Tunnoks.Harness;

/// <summary>The circumstances in which a <see cref="TestGame"/> runs. They hold through its restarts.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A Monday morning, well away from midnight and from the night hours of the reminders.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public Language Language { get; init; } = Language.English;
    public bool IsDebugMode { get; init; }
    public bool IsMapEditor { get; init; }

    /// <summary>As the desktop program does. Without it each write is done at once, and a crash loses none.</summary>
    public bool WritesOffTheFrame { get; init; }
    public IReminderDisplay? ReminderDisplay { get; init; }
    public IFileDialogs? FileDialogs { get; init; }

    /// <summary>A folder that is kept afterwards, for the real game to open. Without one, a temporary folder is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes the balance rules before the game reads them.</summary>
    public Action<Json>? Constants { get; init; }

    /// <summary>Swaps outside services: <c>platform => platform with { StoreUpdates = ... }</c>.</summary>
    public Func<PlatformServices, PlatformServices>? Platform { get; init; }
}
