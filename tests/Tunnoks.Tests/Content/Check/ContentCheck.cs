/*
 * Runs the content rules against one constants file and returns the complaints as text instead of
 * stopping at the first. Run creates a new ContentCheck, and each entry made by Open writes into
 * that instance's one _problems list. The order of calls matters: CheckTexts collects the ids that
 * later text checks look up, and ReadMines comes before the checks that go through _mines.
 */
namespace Tunnoks.Tests.Content;

/// <summary>Finds what the game silently assumes of its content, and a careless edit has broken.</summary>
internal sealed partial class ContentCheck
{
    private readonly List<string> _problems = [];
    private readonly Func<string, Json> _read;
    private readonly Entry _constants;
    private readonly HashSet<string> _textIds = [];
    private readonly List<Mine> _mines = [];

    private ContentCheck(Func<string, Json> read, string constantsFile)
    {
        _read = read;
        // Open calls _read, so _read has to be assigned first.
        _constants = Open(constantsFile);
    }

    /// <summary>Every problem, as "file: place: what is wrong".</summary>
    public static List<string> Run(Func<string, Json> read, string constantsFile)
    {
        var check = new ContentCheck(read, constantsFile);
        check.CheckTexts();
        check.CheckSettings();
        check.ConstantsShape()(check._constants);
        // The checks inside index _mines by fixed positions, so they are skipped when the mines
        // could not be read.
        if (check.ReadMines())
        {
            check._mines.ForEach(check.CheckLayout);
            check._mines.ForEach(check.CheckObjects);
            check.CheckDigging();
            check.CheckProduction();
            check.CheckRewards();
            check.CheckTutorial();
            check.CheckVariety();
        }
        // One cause can be reported many times in the same words. Several rocks of a level that
        // has no reward row, for example, each add the same line.
        return [.. check._problems.Distinct()];
    }

    // The local dump is for a developer to switch on; a player's game logs through the five stand-ins.
    private static void StandInServices(Entry list)
    {
        // OneOf rejects names outside this list and Require rejects omissions, so together they
        // fix the contents but not the order.
        var services = Enum.GetNames<AnalyticsName>().Where(name => name != $"{AnalyticsName.Dump}").ToList();
        Shapes.ListOf(Shapes.OneOf(services))(list);
        list.Require(
            services.All(service => list.Rows.Any(row => row.Text == service)),
            $"must list {string.Join(", ", services)}"
        );
    }

    private Entry Open(string file) => new(_problems, file, "", _read(file));

    private void CheckSettings()
    {
        Shapes.Record(
            new("EnabledAnalytics", StandInServices),
            new("IsPaymentAnalyticsEnabled", Shapes.Flag),
            new("IsDebug", Shapes.Flag),
            new("MarketingEvents", Shapes.ListOf(Shapes.Word)),
            new("AppsFlyerDevKey", Shapes.AnyText)
        )(Open("AnalyticsConfig.json"));

        Shapes.Record(
            new("ActiveTests", Shapes.ListOf(Shapes.Named<ABTestName>())),
            new("Distribution", Shapes.Table(new("Group", Shapes.Named<ABTestGroup>()), new("Value", Shapes.Whole(0))))
        )(Open("ABTestConfig.json"));
    }
}
