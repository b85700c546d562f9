/*
 * Writes a time span as days, hours, minutes and seconds with translated abbreviations, leaving
 * out larger units that are zero.
 */
namespace Tunnoks.Game.Core;

public static class TimeSpanExtensions
{
    public static string GetPastTimeText(this TimeSpan time) => LargerUnits(time) + Seconds(time);

    public static string GetPastTimeTextWithoutZeroSeconds(this TimeSpan time) =>
        LargerUnits(time) + (time.Seconds > 0 ? Seconds(time) : "");

    /// <summary>
    /// Each unit brings its own trailing space, so the seconds can follow directly and a skipped
    /// unit leaves no gap.
    /// </summary>
    private static string LargerUnits(TimeSpan time) =>
        Unit(time.Days, "DayAbbreviated")
        + Unit(time.Hours, "HourAbbreviated")
        + Unit(time.Minutes, "MinuteAbbreviated");

    private static string Unit(int count, string textId) =>
        count > 0 ? $"{count}{Localization.GetTranslation(textId)} " : "";

    private static string Seconds(TimeSpan time) =>
        $"{time.Seconds}{Localization.GetTranslation("SecondsAbbreviated")}";
}
