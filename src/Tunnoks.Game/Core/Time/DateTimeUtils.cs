/*
 * Reads the current time from the stage's clock and converts between dates, Unix seconds and Unix
 * milliseconds. The numeric forms of the current time derive from SinceEpoch, so they differ in
 * unit and rounding but not in clock. They count in UTC, whereas IsTimeOfDay goes by the player's
 * local hour. The week helpers work on the dates they are given and read no clock.
 */
using System.Globalization;

namespace Tunnoks.Game.Core;

public enum TimeOfDay
{
    Day,
    Night,
    Morning,
    Evening,
}

public static class DateTimeUtils
{
    public const int SecondsInMinutes = 60;

    /// <summary>Thirty days: the longest absence that pays offline income.</summary>
    public const float MaxOfflineTime = 30 * TimeSpan.SecondsPerDay;

    private const int DaysInWeek = 7;
    private const float SecondsInWeek = DaysInWeek * TimeSpan.SecondsPerDay;

    /// <summary>
    /// Its kind is unspecified, and subtracting dates ignores kinds: a local time passed to
    /// DateTimeToUnixTime is counted as if its digits were UTC.
    /// </summary>
    public static DateTime UnixStartDate { get; } = new(1970, 1, 1);

    private static TimeSpan SinceEpoch => GetCurrentDateTime() - UnixStartDate;

    public static long GetCurrentTime() => (long)SinceEpoch.TotalSeconds;

    public static DateTime GetCurrentDateTime() => GetCurrentInstant().UtcDateTime;

    /// <summary>Now, as the instant that every wait is measured from.</summary>
    public static DateTimeOffset GetCurrentInstant() => Stage.Current.Clock.GetUtcNow();

    public static long GetCurrentTimeInMs() => (long)SinceEpoch.TotalMilliseconds;

    public static double GetCurrentTimeDouble() => SinceEpoch.TotalSeconds;

    public static DateTime UnixTimeToDateTime(long unixTime) => UnixStartDate.AddSeconds(unixTime);

    public static DateTime UnixTimeMsToDateTime(long unixTimeMs) => UnixStartDate.AddMilliseconds(unixTimeMs);

    public static long DateTimeToUnixTime(DateTime dateTime) => (long)(dateTime - UnixStartDate).TotalSeconds;

    public static bool IsTimeOfDay(TimeOfDay timeOfDay) =>
        timeOfDay
        == LocalTime.Now.Hour switch
        {
            < 6 => TimeOfDay.Night,
            < 12 => TimeOfDay.Morning,
            < 18 => TimeOfDay.Day,
            _ => TimeOfDay.Evening,
        };

    /// <summary>Reads a date written as the number yyyymmdd.</summary>
    public static DateTime ParseIntDate(int date) =>
        date == 0 ? DateTime.UnixEpoch : new(date / 10000, date / 100 % 100, date % 100);

    /// <summary>The Unix time of a "yyyy-MM-dd" date's midnight, or 0 for any other text.</summary>
    public static long ParseDateString(string value) =>
        DateTime.TryParseExact(value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTimeToUnixTime(date)
            : 0;

    /// <summary>
    /// Adding seven before the remainder keeps the step back within 0 to 6 days. For a Sunday (0)
    /// and weeks from Monday (1), 7 - 1 = 6 days back; for a Monday, 7 % 7 = 0.
    /// </summary>
    public static DateTime StartOfWeek(DateTime date, DayOfWeek startOfWeek) =>
        date.Date.AddDays(-((DaysInWeek + (date.DayOfWeek - startOfWeek)) % DaysInWeek));

    /// <summary>Counts weeks as 1, 2, …, <paramref name="rotationLength"/>, 1, …</summary>
    public static int GetWeekRotationNumber(DateTime date, DateTime startRotationDate, int rotationLength)
    {
        // Whole weeks since the start, counted from 1: day 6 is still week 1, day 7 begins week 2.
        var week = (int)MathF.Floor((long)(date - startRotationDate).TotalSeconds / SecondsInWeek) + 1;
        var place = week % rotationLength;
        // The last place leaves no remainder: with a length of 4, week 4 gives 0 and is returned
        // as 4, and week 5 gives 1.
        return place == 0 ? rotationLength : place;
    }
}
