namespace Tunnoks.Game.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    Language Language { get; }

    /// <summary>The game opens no connection, so a host has no reason to find out.</summary>
    bool IsOnline => true;

    void CopyToClipboard(string text);
}

public static class Device
{
    private static IDevice? _current;

    public static IDevice Current
    {
        get => _current ?? throw new InvalidOperationException("The host has not given a device yet");
        set => _current = value;
    }

    /// <summary>Drawn once for each data folder. It says nothing about the hardware or its owner.</summary>
    public static string UniqueId
    {
        get
        {
            var id = Preferences.GetString(PreferenceKeys.DeviceId) ?? Guid.NewGuid().ToString("N");
            Preferences.Set(PreferenceKeys.DeviceId, id);
            return id;
        }
    }
}
