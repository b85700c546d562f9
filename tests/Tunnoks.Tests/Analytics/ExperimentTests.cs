/*
 * Checks how the stored experiment group is read, repaired and reported, by writing the group
 * file, initializing the service and reading the file back.
 */
namespace Tunnoks.Tests.Analytics;

public sealed class ExperimentTests
{
    private const string GroupFile = "abGroup.json";

    /// <summary>
    /// Groups 0 to 2 are kept, while 3, cut-off JSON and a missing file give 1. Analytics gets the
    /// group plus one, and the unknown "Speed" is dropped from the file.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "2")]
    [InlineData("""{"Speed":0,"Elixir":2}""", 2, "3")]
    [InlineData("""{"Elixir":0}""", 0, "1")]
    [InlineData("""{"Elixir":3}""", 1, "2")]
    [InlineData("""{"Elix""", 1, "2")]
    [InlineData("", 1, "2")]
    public void A_stored_group_is_kept_and_a_missing_or_damaged_one_is_drawn(
        string? stored,
        int group,
        string analyticsId
    )
    {
        using var rig = new AnalyticsRig();
        if (stored is not null)
            DataFolder.WriteText(GroupFile, stored);

        ABTestService.Initialize();

        Assert.Equal($$"""{"Elixir":{{group}}}""", DataFolder.ReadText(GroupFile));
        Assert.Equal(analyticsId, new AbTestDataSource().GetAbTestData()["Elixir"]);
        Assert.Equal(group == 1, ABTestService.IsElixirGeneratorActive);
    }

    [Fact]
    public void An_experiment_that_has_ended_is_forgotten()
    {
        using var rig = new AnalyticsRig();
        DataFolder.WriteText(GroupFile, """{"Elixir":1}""");

        // This configuration lists no experiment, so the stored group is removed and analytics
        // gets the text "null".
        ABTestService.Initialize(new ABTestConfig());

        Assert.Equal("{}", DataFolder.ReadText(GroupFile));
        Assert.Equal("null", new AbTestDataSource().GetAbTestData()["Elixir"]);
        Assert.False(ABTestService.IsElixirGeneratorActive);
    }
}
