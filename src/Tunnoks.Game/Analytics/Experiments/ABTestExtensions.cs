/*
 * Turns tests and groups into the folder paths and analytics ids that stand for them. An undefined
 * group falls back to A's folder in DecoratedPath, but makes ToAnalyticsId throw.
 */
namespace Tunnoks.Game.Analytics;

public static class ABTestExtensions
{
    /// <summary>Where the group keeps its own variant of a content file.</summary>
    public static string DecoratedPath(this ABTestGroup group, string path) =>
        Path.Join($"Group{(Enum.IsDefined(group) ? group : ABTestGroup.A)}", path);

    /// <summary>
    /// Throws for a test without a case, so a new ABTestName needs its id here before its data is
    /// collected.
    /// </summary>
    public static string ToAnalyticsId(this ABTestName testName) =>
        testName switch
        {
            ABTestName.Elixir => "Elixir",
            _ => throw new ArgumentOutOfRangeException(
                nameof(testName),
                "Analytics error. Unexpected AB test name provided."
            ),
        };

    public static string ToAnalyticsId(this ABTestGroup group) =>
        group switch
        {
            ABTestGroup.A => "1",
            ABTestGroup.B => "2",
            ABTestGroup.C => "3",
            _ => throw new ArgumentOutOfRangeException(
                nameof(group),
                "Analytics error. Unexpected AB test group provided."
            ),
        };
}
