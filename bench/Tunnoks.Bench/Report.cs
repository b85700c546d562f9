/*
 * Collects measured figures as finished text and prints them in the order they were added, padded
 * into columns. The static helpers give the benches their medians, percentiles and megabytes.
 */
namespace Tunnoks.Bench;

/// <summary>The figures of one run, each beside its goal.</summary>
public sealed class Report
{
    private readonly List<(string What, string Measured, string Goal, bool IsMet)> _rows = [];

    /// <summary>
    /// The goal is a limit to stay under, so a figure equal to it is missed. The unrounded figure
    /// is compared: 14.9996 against 15 prints as 15 and is still ok.
    /// </summary>
    public void Add(string what, double measured, string unit, double goal, string? note = null) =>
        _rows.Add(
            (
                what,
                $"{measured:0.###} {unit}{(note is null ? "" : $" ({note})")}",
                $"under {goal} {unit}",
                measured < goal
            )
        );

    public static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>The median of several runs, beside their range.</summary>
    public void Add<T>(string what, List<T> runs, Func<T, double> figure, string unit, double goal)
    {
        List<double> values = [.. runs.Select(figure)];
        Add(what, Median(values), unit, goal, $"median of {values.Count}, {values.Min():0.00} to {values.Max():0.00}");
    }

    /// <summary>
    /// Picks a value that was measured and never averages two: of 5 values the median is the 3rd,
    /// of 200 the 100th. The list must not be empty.
    /// </summary>
    public static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Clamp(Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public static double Megabytes(long bytes) => bytes / 1024.0 / 1024.0;

    /// <summary>
    /// Needs at least one row, as Max throws on none.
    /// </summary>
    public void Print()
    {
        var whatWidth = _rows.Max(row => row.What.Length);
        var measuredWidth = _rows.Max(row => row.Measured.Length);
        foreach (var (what, measured, goal, isMet) in _rows)
            Console.WriteLine(
                $"{what.PadRight(whatWidth)}  {measured.PadRight(measuredWidth)}  {goal}  {(isMet ? "ok" : "MISSED")}"
            );
    }
}
