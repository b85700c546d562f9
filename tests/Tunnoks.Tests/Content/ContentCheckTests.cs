/*
 * Tests the shipped content files, and tests that the checks notice mistakes in them. The first
 * test expects no complaints from ContentCheck for the base constants and each experiment variant,
 * and the second looks for repeated keys in the raw text. The theory works the other way round: it
 * breaks one shipped file in memory and expects a certain complaint. Its cases therefore depend on
 * the exact text of the shipped files, and an edit to the content may require an edit to a case.
 */
namespace Tunnoks.Tests.Content;

public sealed class ContentCheckTests
{
    private const string Constants = "constants.json";
    private const string FirstMine = "Levels/Mine01.json";
    /// <summary>
    /// The theory edits the first match in this file, so the order of objects in the level decides
    /// which one a case breaks. Two cases make the same edit because it breaks two separate rules.
    /// </summary>
    private const string FifthMine = "Levels/Mine05.json";

    [Fact]
    public void The_shipped_content_breaks_no_rule_in_any_experiment_group()
    {
        // A group need not have a constants file of its own. DecoratedPath gives the name that it
        // would have, and names without a file are dropped here.
        var variants = Enum.GetValues<ABTestGroup>()
            .Select(group => group.DecoratedPath(Constants))
            .Where(ContentFolder.Exists);

        // The base file is put in front because it is checked whether or not variants exist. Each
        // file gets a complete run, so a mistake in a shared level appears once for each constants
        // file.
        var problems = variants
            .Prepend(Constants)
            .SelectMany(file => ContentCheck.Run(ContentFolder.ReadJson, file))
            .ToList();

        // The joined text becomes the failure message, so one failed run shows all the problems,
        // one to a line.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void No_content_file_writes_a_key_twice_in_one_record()
    {
        // The search covers subfolders as well, which brings in the level files. It works on raw
        // text because a repeated key can no longer be seen once the reader has kept only the
        // last.
        var files = Directory.GetFiles(ContentFolder.Root, "*.json", SearchOption.AllDirectories);
        var repeated =
            from path in files
            from key in RepeatedKeys.In(File.ReadAllText(path))
            select $"{Path.GetRelativePath(ContentFolder.Root, path)}: {key}";

        // Without this, a folder that holds none of the expected files would pass, since nothing
        // would be found to repeat.
        Assert.Contains(ContentFolder.PathOf(Constants), files);
        Assert.Empty(repeated);
        // Shows that the detector does find a repeat. The goldReward of row 0 does not count
        // against row 1, where the second writing of the key is reported.
        Assert.Equal(
            ["RockRewards[1].goldReward"],
            RepeatedKeys.In("""{"RockRewards": [{"goldReward": 1}, {"goldReward": 2, "goldReward": 3}]}""")
        );
    }

    /// <summary>Each case changes the first match in one shipped file, as a slip of the hand would.</summary>
    [Theory]
    [InlineData(
        Constants,
        "\"goldReward\"",
        "\"goldRewards\"",
        "constants.json: RockRewards[0].goldRewards: unknown key"
    )]
    [InlineData(Constants, "\"mineshaftsProfit\": 2, ", "", "BarrierRewards[0].mineshaftsProfit: is missing")]
    [InlineData(
        Constants,
        "\"level\": 4, \"goldReward\"",
        "\"level\": 44, \"goldReward\"",
        "RockRewards: no row with level 4"
    )]
    [InlineData(
        Constants,
        "\"level\": 2, \"chestType\"",
        "\"level\": \"2\", \"chestType\"",
        "NextLevelRewards[1].level: must be a whole number"
    )]
    [InlineData(Constants, "\"cardRarity\": \"Rare\"", "\"cardRarity\": \"rare\"", "cardRarity: must be one of Common")]
    [InlineData(Constants, "ReminderGoldTitle", "ReminderGold", "TitleToken: ReminderGold has no translation")]
    [InlineData(Constants, "\"1-2\"", "\"1-9\"", "MineActivationRewards[1].Common: the guaranteed cards come out")]
    [InlineData(Constants, "\"2-2\"", "\"2-1\"", "MineActivationRewards[2]: must by itself pay")]
    [InlineData(Constants, "\"multiplier\": -0.25", "\"multiplier\": 0.25", "multiplier: this value does not help")]
    [InlineData(Constants, "\"priceFirstValue\": 25", "\"priceFirstValue\": 26", "TunnoksInfo[0]: 25 gold must buy")]
    [InlineData(Constants, "\"small_elixir\"", "\"big_elixir\"", "repeats id big_elixir")]
    [InlineData(
        Constants,
        "{ \"level\": 1, \"destructionValue\": 4 }",
        "{ \"level\": 1, \"destructionValue\": 12 }",
        "the first Tunnok takes 12.0 s over the first rock"
    )]
    [InlineData(Constants, "\"destructionValue\": 120 }", "\"destructionValue\": 200 }", "takes 91 s over the exit")]
    [InlineData(
        Constants,
        "\"ForgeIncome\"",
        "\"CobaltIncome\"",
        "UpgradeCards[0].spriteType: must be \"ForgeIncome\""
    )]
    [InlineData(
        Constants,
        "{ \"level\": 5, \"rockLevel\": 1, \"count\": 1 },",
        "",
        "no row with level 5 and rockLevel 1"
    )]
    [InlineData(
        Constants,
        "{ \"level\": 5, \"chanceOfSpecialReward\": 5 }",
        "{ \"level\": 3, \"chanceOfSpecialReward\": 5 }",
        "RockSpecialRewardChances[0]: rocks must not drop chests during the lesson in mine 3"
    )]
    [InlineData(Constants, "{ \"Value\": false }", "{ \"Value\": true }", "InAppUpdate.Value: must be false")]
    [InlineData("localisation.json", "{0} эликсира", "Эликсир", "the placeholders of ElixirHeader differ")]
    [InlineData("AnalyticsConfig.json", "\"Facebook\"", "\"Book\"", "EnabledAnalytics[4]: must be one of")]
    [InlineData("AnalyticsConfig.json", ", \"Facebook\"", "", "EnabledAnalytics: must list GameAnalytics")]
    [InlineData(FirstMine, "\"RewardType\":2", "\"RewardType\":0", "ChildMineObjects[0].RewardType: must be 2")]
    [InlineData(
        "Levels/Mine10.json",
        "\"MineObjectType\":17",
        "\"MineObjectType\":16",
        "LevelsData: no mine has the shaft AutoShaftSixth"
    )]
    [InlineData(
        FirstMine,
        "\"IsActivated\":false",
        "\"IsActivated\":true",
        "Mine01.json: MAP_DATA.CellDatas[11].MineObjectData.IsActivated: must be false"
    )]
    [InlineData(FirstMine, "simpleRockType", "simpleRocktype", "simpleRocktype: unknown key")]
    [InlineData(FirstMine, ",\"Value\":\"0\"", "", "Mine01.json: MAP_DATA: cannot be read")]
    [InlineData(FirstMine, "\"Torch\"", "\"Candle\"", "NonCellMineObjects[0]: has no template")]
    [InlineData(FifthMine, "\"PropType\":2}", "\"PropType\":1}", "the checkpoint and its walls must fill the row")]
    [InlineData(FifthMine, "\"PropType\":2}", "\"PropType\":1}", "no cell beyond the first checkpoint may be empty")]
    [InlineData(FifthMine, "\"PropType\":5}", "\"PropType\":104}", "overlaps another object")]
    [InlineData(FifthMine, "\"CanHit\":true", "\"CanHit\":false", "CanHit: must be true")]
    public void A_careless_edit_is_reported_with_its_file_and_place(
        string file,
        string right,
        string wrong,
        string report
    )
    {
        var text = ContentFolder.ReadText(file);
        // IndexOf gives -1 when the text is no longer in the file, and Remove then throws. An
        // outdated case fails instead of testing nothing.
        var at = text.IndexOf(right, StringComparison.Ordinal);
        // The edited text must still be valid JSON to get past Parse. Changing "priceFirstValue":
        // 25 to 26, for example, puts the first Tunnok above the 25 starting gold, and
        // CheckFirstPrices reports it.
        var broken = Json.Parse(text.Remove(at, right.Length).Insert(at, wrong));

        // Only the named file is replaced and the others are read as shipped, so rules that span
        // files can be tested too. Changing a shaft type in Mine10.json, for instance, is reported
        // on the LevelsData of another file.
        var problems = ContentCheck.Run(name => name == file ? broken : ContentFolder.ReadJson(name), Constants);

        // One edit may break several rules, so other complaints are allowed. The report is only a
        // part of the expected line, which lets a case leave out the file name or the end of the
        // message.
        Assert.Contains(problems, problem => problem.Contains(report));
    }
}
