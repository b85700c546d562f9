/*
 * Gives each ABTestName an entry, with the text "null" for a test that is not active, so that no
 * test is missing from the data.
 */
namespace Tunnoks.Game.Analytics;

public sealed class AbTestDataSource : IAbTestDataSource
{
    private const string NoGroup = "null";

    public IReadOnlyDictionary<string, string> GetAbTestData() =>
        Enum.GetValues<ABTestName>()
            .ToDictionary(
                name => name.ToAnalyticsId(),
                name => ABTestService.IsTestActive(name, out var group) ? group.ToAnalyticsId() : NoGroup
            );
}
