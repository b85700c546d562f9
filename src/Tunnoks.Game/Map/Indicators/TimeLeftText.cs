/*
 * Lists the units of a time span from the largest down and joins as many as the caller asks for.
 * Hours and their minutes count as a single unit.
 */
namespace Tunnoks.Game.Map;

/// <summary>The rough countdown over a map object: it moves in steps of ten seconds, so that it doesn't flicker.</summary>
public static class TimeLeftText
{
    private const int ShortestSeconds = 5;
    private const int SecondsStep = 10;
    private const int NearlyAMinute = 50;

    public static string Format(TimeSpan span, int numbersCount)
    {
        // Above 50 seconds the seconds are dropped and a minute is added when no hours show: 2 min
        // 55 s gives 3 minutes.
        var roundsUp = span.Seconds > NearlyAMinute;
        List<string> units = [];
        if (span.Days > 0)
            units.Add(Unit(span.Days, "DayAbbreviated"));
        if (span.Hours > 0)
            units.Add($"{Unit(span.Hours, "HourAbbreviated")} {Minutes(span.Minutes)}");
        else if (span.Minutes > 0)
            units.Add(Minutes(span.Minutes + (roundsUp ? 1 : 0)));

        if (!roundsUp)
            units.Add(Unit(RoundUp(span.Seconds), "SecondsAbbreviated"));
        else if (numbersCount == 1)
            units.Add(Minutes(1));
        return string.Join(' ', units.Take(numbersCount));
    }

    /// <summary>
    /// Five or less gives 5, and the rest go up to the next ten: 41 becomes (41 + 9) / 10 * 10 =
    /// 50, and 40 stays 40.
    /// </summary>
    private static int RoundUp(int seconds) =>
        seconds <= ShortestSeconds ? ShortestSeconds : (seconds + SecondsStep - 1) / SecondsStep * SecondsStep;

    private static string Minutes(int count) => Unit(count, "MinuteAbbreviated");

    private static string Unit(int count, string textId) => $"{count}{Localization.GetTranslation(textId)}";
}
