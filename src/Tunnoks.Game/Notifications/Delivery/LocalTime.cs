/*
 * Converts between wall time and Unix seconds, with the zone taken from the stage's clock.
 */
namespace Tunnoks.Game.Notifications;

/// <summary>Reminders go by the clock on the player's wall.</summary>
internal static class LocalTime
{
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;

    private static TimeZoneInfo Zone => Stage.Current.Clock.LocalTimeZone;

    /// <summary>
    /// The offset is looked up for the given date, so a time beyond a daylight saving change keeps
    /// its wall-clock hour.
    /// </summary>
    public static long ToUnixSeconds(DateTime time) =>
        new DateTimeOffset(time, Zone.GetUtcOffset(time)).ToUnixTimeSeconds();

    public static DateTime FromUnixSeconds(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Zone).DateTime;
}
