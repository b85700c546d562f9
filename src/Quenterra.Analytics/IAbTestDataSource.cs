namespace Quenterra.Runtime.External.Analytics;

public interface IAbTestDataSource
{
    /// <summary>The player's group in each experiment, by the experiment's name.</summary>
    IReadOnlyDictionary<string, string> GetAbTestData();
}
