/*
 * Works with times held as whole Unix seconds: reads the current one, compares days, and turns
 * durations into text. The text methods choose their units by the largest one that is not zero.
 */
using System.Globalization;

namespace Tunnoks.Game.Core;

public static class UnixTime
{
    public static long CurrentUtc => Stage.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Days change at midnight UTC, wherever the player is.</summary>
    public static bool IsTheSameDay(long leftTime, long rightTime) => DayOf(leftTime) == DayOf(rightTime);

    /// <summary>
    /// Rounds to milliseconds first, so that a floating-point error just below a whole second does
    /// not lose that second; the integer division then drops the rest. 0.0005 hours is 1800 ms,
    /// which gives 1.
    /// </summary>
    public static long ConvertHoursToSeconds(double hours) =>
        (long)Math.Round(hours * TimeSpan.MillisecondsPerHour, MidpointRounding.AwayFromZero)
        / TimeSpan.MillisecondsPerSecond;

    /// <summary>The two largest units, as in "01h 02m".</summary>
    public static string ConvertToStringWithWords(long time) =>
        TimeSpan.FromSeconds(time) switch
        {
            { Days: > 0 } span => $"{span:dd}d {span:hh}h",
            { Hours: > 0 } span => $"{span:hh}h {span:mm}m",
            var span => $"{span:mm}m {span:ss}s",
        };

    /// <summary>The two largest units, as in "01:02".</summary>
    public static string ConvertToStringWithoutWords(long time) =>
        TimeSpan.FromSeconds(time) switch
        {
            { Days: > 0 } span => $"{span:dd}:{span:hh}",
            { Hours: > 0 } span => $"{span:hh}:{span:mm}",
            var span => $"{span:mm}:{span:ss}",
        };

    public static string ConvertToHoursWithWordsOnly(long time) =>
        string.Create(CultureInfo.InvariantCulture, $"{TimeSpan.FromSeconds(time).TotalHours}h");

    /// <summary>
    /// Floor, not truncation, keeps second -1 in day -1 instead of joining it to day 0.
    /// </summary>
    private static double DayOf(long time) => Math.Floor((double)time / TimeSpan.SecondsPerDay);
}
