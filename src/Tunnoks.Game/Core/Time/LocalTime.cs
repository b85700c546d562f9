namespace Tunnoks.Game.Core;

/// <summary>
/// The clock on the player's wall. It answers the rules about the local day and hour, and it is what the player is
/// shown; a wait is always measured between instants, so that a change of the clocks' offset never stretches it.
/// </summary>
public static class LocalTime
{
    public static DateTime Now => FromInstant(Stage.Current.Clock.GetUtcNow());

#pragma warning disable RS0030 // The one place that reads the player's zone.
    private static TimeZoneInfo Zone => Stage.Current.Clock.LocalTimeZone;
#pragma warning restore RS0030

    /// <summary>
    /// The instant that a wall-clock time names, by the zone's own rules. The hour that the clocks go back through
    /// comes twice; it reads as its first pass, so that nobody waits longer than the real time.
    /// </summary>
    public static DateTimeOffset ToInstant(DateTime local)
    {
        var offset = Zone.IsAmbiguousTime(local) ? Zone.GetAmbiguousTimeOffsets(local).Max() : Zone.GetUtcOffset(local);
        // An unreadable saved time is the first day of the calendar, which a zone east of UTC would carry past it.
        var ticks = Math.Clamp(local.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new(ticks, TimeSpan.Zero);
    }

    public static DateTime FromInstant(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Zone).DateTime;

    public static long ToUnixSeconds(DateTime local) => ToInstant(local).ToUnixTimeSeconds();

    public static DateTime FromUnixSeconds(long seconds) => FromInstant(DateTimeOffset.FromUnixTimeSeconds(seconds));
}
