/*
 * Fixes the keys that values are stored under; changing one orphans its saved value.
 */
namespace Tunnoks.Game.Platform;

public static class PreferenceKeys
{
    public const string GamePausedTime = "gamePausedTime";
    public const string DeviceId = "deviceId";
}
