/*
 * Assigns a group to each active test and answers questions about it. Initialize reads the stored
 * groups, draws those that are missing and writes the result back; until it has run, every test
 * counts as inactive. The groups are static, so the whole process shares them.
 */
using System.Text.Json;

namespace Tunnoks.Game.Analytics;

/// <summary>The install's group in each running experiment: drawn once, then kept in the data folder.</summary>
public static class ABTestService
{
    internal const string ConfigFile = "ABTestConfig.json";
    private const string GroupFile = "abGroup.json";

    private static readonly OrderedDictionary<ABTestName, ABTestGroup> _group = [];

    public static IReadOnlyDictionary<ABTestName, ABTestGroup> Group => _group;

    public static bool IsElixirGeneratorActive => Check(ABTestName.Elixir, ABTestGroup.B);

    public static void Initialize() => Initialize(ContentFolder.ReadRecord<ABTestConfig>(ConfigFile));

    public static void Initialize(ABTestConfig config)
    {
        var stored = DataFolder.ReadRecord<Dictionary<string, ABTestGroup>>(GroupFile) ?? [];
        foreach (var test in config.ActiveTests)
        {
            // A stored number that matches no group is treated like a missing one and drawn again.
            var isKept = stored.TryGetValue(test.ToString(), out var group) && Enum.IsDefined(group);
            _group[test] = isKept ? group : CalculateGroup(config);
        }

        // Holds only the tests in memory, so one that has left the config drops out of the file
        // and is drawn anew if it returns.
        var json = JsonSerializer.Serialize(Group);
        DataFolder.WriteText(GroupFile, json);
        Log.Info($"AB Test Initialized! Data: {json}");
    }

    public static bool IsTestActive(ABTestName name, out ABTestGroup group) => _group.TryGetValue(name, out group);

    public static bool Check(ABTestName name, ABTestGroup group) => IsTestActive(name, out var own) && own == group;

    /// <summary>
    /// Clears only the memory; the file stays, so the next Initialize brings the stored groups
    /// back.
    /// </summary>
    public static void Reset() => _group.Clear();

    private static ABTestGroup CalculateGroup(ABTestConfig config)
    {
        var bag = new WeightedBag<ABTestGroup>();
        foreach (var (group, weight) in config.Distribution)
            bag.AddToBag(weight, group);
        return bag.GetFromBag();
    }
}
