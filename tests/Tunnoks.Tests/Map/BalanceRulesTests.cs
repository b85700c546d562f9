/*
 * Checks the numbers the game rules compute from the balance tables: damage, prices, limits, rock
 * rewards and chest potions. A test builds a sketched mine, optionally with JSON that replaces
 * some tables, changes the player's state where needed, and then asks the rules or plays the mine
 * and looks at what is left in the cells. The rules answer from the current state, so a card, a
 * checkpoint or a table set after the mine was built still counts.
 */
namespace Tunnoks.Tests.Map;

public sealed class BalanceRulesTests
{
    /// <summary>
    /// A bare property without braces, so that a test can join several into one object. Level 7 is
    /// the number of the sketched mine; a row for another level would not be meant for it.
    /// </summary>
    private const string AlwaysSpecial =
        """ "RockSpecialRewardChances": [{ "level": 7, "chanceOfSpecialReward": 100 }] """;
    private const string AlwaysGems = """ "RockSpecialRewardTypeChances": [{ "level": 7, "pots": -1, "gems": 10 }] """;
    private const string AlwaysChest =
        """ "RockSpecialRewardTypeChances": [{ "level": 7, "pots": -1, "chest": 10 }] """;

    [Fact]
    public void Damage_takes_the_nearest_end_of_the_modifiers_and_doubles_past_the_table()
    {
        using var mine = new SketchedMine(
            ".",
            """
            {
              "TunnoksDamagePerSecond": [{ "level": 1, "damagePerSecond": 3 }],
              "DamageModifier": [{ "levelDifference": 2, "modifier": 1 }, { "levelDifference": -2, "modifier": -0.5 }]
            }
            """
        );
        (int Tunnok, int Rock)[] pairings = [(1, 9), (1, 1), (5, 4), (5, 3), (9, 1)];

        // The difference is Tunnok level less rock level, held to the ends of the table: 1 against
        // 9 is -8, takes the row for -2 and gives 3 * 0.5 = 1.5. A difference without a row, such
        // as 0 or 1, changes nothing. Past the damage table the base is 2 to the power of level -
        // 1, so level 5 gives 16, and 32 with the modifier of 1.
        Assert.Equal(
            [1.5f, 3, 16, 32, 512],
            pairings.Select(pair => mine.Rules.GetTunnokDamage(pair.Tunnok, pair.Rock))
        );
        Assert.Equal(18, mine.Rules.GetDynamiteDamage(1));
    }

    [Fact]
    public void A_new_level_takes_its_hit_points_from_the_balance_and_its_last_row_serves_all_harder_rocks()
    {
        using var mine = new SketchedMine(".");

        var map = mine.Game.Get<IMapProvider>().GetNewLevelData(levelIndex: 99).MapData;

        var rocks = map
            ?.cellDatas.Select(cell => cell.mineObjectData)
            .OfType<RockMineObjectData>()
            .Where(rock => rock.level > 2);
        // One distinct value means that rocks above level 2 all share the last row's 40. A missing
        // map or one without such rocks fails here too.
        Assert.Equal([40f], rocks?.Select(rock => rock.FillValue).Distinct());
    }

    [Fact]
    public void Hiring_gets_dearer_and_better_and_only_this_mines_claimed_checkpoints_help()
    {
        using var mine = new SketchedMine(".");
        var (rules, bought) = (mine.Rules, Enumerable.Range(0, 4).ToList());
        // The argument is the number of Tunnoks bought so far. The price doubles with each
        // purchase, and three purchases fill a level: the fill goes 0, 1/3, 2/3 and falls back to
        // 0 as the level offered becomes 2.
        Assert.Equal([100, 200, 400, 800], bought.Select(rules.GetTunnokUpgradePrice));
        Assert.Equal([1, 1, 1, 2], bought.Select(rules.GetNextTunnokLevel));
        Assert.Equal([0, 1 / 3f, 2 / 3f, 0], bought.Select(rules.GetTunnokLevelFill));

        // The discounts build on each other: 100 less a tenth is 90, and half of that is 45.
        foreach (var (claimed, price, limit) in new[] { (0, 100, 10), (1, 90, 12), (2, 45, 15) })
        {
            mine.Game.Player.LastOpenedBarrierIndex = claimed;
            Assert.Equal((price, limit), ((int)rules.GetTunnokUpgradePrice(0), rules.GetMaxGnomesCount()));
        }
    }

    [Fact]
    public void Rock_gold_grows_with_the_forge_then_with_cards_then_doubles()
    {
        using var mine = new SketchedMine(".");
        var boost = mine.Game.Get<DoubleIncomeInfoService>();
        Assert.Equal(33, mine.Rules.GetRockReward(ResourceType.Golds, level: 2, barrelShaftLevel: 3));

        GiveCard(mine, MineObjectType.Rock, UpgradeCardEffectType.Income, value: 15);
        Assert.Equal(115, Gold());

        boost.OnAdWatched();
        Assert.Equal(230, Gold());
        // Gems gain from the card but not from the boost, which is still running: 10 to 14 raised
        // by 15 percent and cut to whole gems are 11 to 16, while doubling would give 20 or more.
        Assert.InRange((int)mine.Rules.GetRockReward(ResourceType.Gems, 1, 1), 11, 16);

        // The boost is already over at its end time itself, not only a second later.
        mine.Game.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(boost.DoubleIncomeEndTime));
        Assert.Equal(115, Gold());

        BigInteger Gold() => mine.Rules.GetRockReward(ResourceType.Golds, level: 1, barrelShaftLevel: 1);
    }

    [Fact]
    public void The_limit_card_adds_whole_Tunnoks()
    {
        using var mine = new SketchedMine(".");

        GiveCard(mine, MineObjectType.Tunnok, UpgradeCardEffectType.TunnoksLimit, value: 2.7f);

        // The fraction is dropped, not rounded: 10 + 2.7 gives 12, where rounding would give 13.
        Assert.Equal(12, mine.Rules.GetMaxGnomesCount());
    }

    [Fact]
    public void Gold_past_what_can_be_computed_is_logged_and_does_not_stop_the_rock_from_breaking()
    {
        using var mine = new SketchedMine(".");
        mine.Game.Log.ExpectError("MORVANTE-262");

        // A forge level of 1000 takes the formula out of range. The rules then answer 0 instead of
        // throwing, and log it once.
        Assert.Equal(0, mine.Rules.GetRockReward(ResourceType.Golds, level: 1, barrelShaftLevel: 1000));
        Assert.Single(mine.Game.Log.Errors);
    }

    /// <summary>
    /// The doubled braces insert the constants, while single ones stay part of the JSON. An empty
    /// gem table still gives 1 gem, but an empty chest table or type table falls back to the rock's
    /// 15 gold.
    /// </summary>
    [Theory]
    [InlineData(
        $$"""{{AlwaysGems}}, "RockSpecialRewardGemsCount": [{ "level": 7, "rockLevel": 2, "count": 4 }]""",
        "4 Gems"
    )]
    [InlineData($$"""{{AlwaysGems}}, "RockSpecialRewardGemsCount": []""", "1 Gems")]
    [InlineData(
        $$"""{{AlwaysChest}}, "RockSpecialRewardChestChances": [{ "level": 7, "wooden": -1, "silver": 10 }]""",
        "Silver chest"
    )]
    [InlineData($$"""{{AlwaysChest}}, "RockSpecialRewardChestChances": []""", "15 Golds")]
    [InlineData(""" "RockSpecialRewardTypeChances": [] """, "15 Golds")]
    public void A_rare_find_replaces_the_gold_of_a_harder_rock_unless_no_table_says_what_it_is(
        string tables,
        string found
    )
    {
        // The level 9 Tunnok stands between an easy and a harder rock and breaks both within the
        // second. The easy one must leave plain gold even with the chance at 100.
        using var mine = new SketchedMine("r9R", $"{{ {AlwaysSpecial}, {tables} }}");

        mine.Game.Play(1);

        Assert.Equal(["100 Golds", found], [Describe(mine.At(0, 0)), Describe(mine.At(2, 0))]);
    }

    /// <summary>
    /// Potions are the row's coefficient times the generated amount of 10. The source picks the
    /// table before the type does: an iron chest gives 20 from a rock but 30 as a free chest. A
    /// barrier row without an index does not serve checkpoint 0, which gets nothing.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Iron, ChestSource.MineObject, 0, 20)]
    [InlineData(ChestType.Iron, ChestSource.FreeChest, 0, 30)]
    [InlineData(ChestType.Wooden, ChestSource.MineObject, 0, 0)]
    [InlineData(ChestType.AutoShaftActivation, ChestSource.AutoShaft, 0, 40)]
    [InlineData(ChestType.NextLevel, ChestSource.NextLevel, 0, 50)]
    [InlineData(ChestType.BarrierActivation, ChestSource.BarrierActivation, 2, 60)]
    [InlineData(ChestType.BarrierActivation, ChestSource.BarrierActivation, 0, 0)]
    public void Each_kind_of_chest_takes_its_potions_from_its_own_table(
        ChestType type,
        ChestSource source,
        int checkpoint,
        int potions
    )
    {
        using var mine = new SketchedMine(".");
        var tables = Json.Parse(
            """
            {
              "ElixirGenerator": { "ElixirGeneratedAmount": [{ "level": 7, "Value": "10" }] },
              "ChestsRewards": [{ "chestType": "wooden", "elixirFormulaCoefficient": 1 }, { "chestType": "Iron", "elixirFormulaCoefficient": 2 }],
              "FreeChest": [{ "elixirFormulaCoefficient": 3 }],
              "MineActivationRewards": [{ "level": 7, "elixirFormulaCoefficient": 4 }],
              "NextLevelRewards": [{ "level": 7, "elixirFormulaCoefficient": 5 }],
              "BarrierRewards": [{ "level": 7, "elixirFormulaCoefficient": 9 }, { "level": 7, "barrierIndex": 2, "elixirFormulaCoefficient": 6 }]
            }
            """
        );
        foreach (var (key, table) in tables.Pairs)
            TunnoksApp.GetConstantsJson()[key] = table;
        mine.Game.Player.LastOpenedBarrierIndex = checkpoint;

        Assert.Equal(potions, mine.Rules.GetPotsForChest(new(type, source), SketchedMine.Number));
    }

    /// <summary>
    /// Whatever is not a resource is taken for a chest, so a rock that is still standing makes the
    /// cast throw and the test fail.
    /// </summary>
    private static string Describe(MineObject loot) =>
        loot.MineObjectData switch
        {
            ResourceMineObjectData resource => $"{resource.Value} {resource.ResourceType}",
            var other => $"{((ChestMineObjectData)other).ChestType} chest",
        };

    /// <summary>
    /// Takes the first card of the balance with this subject and effect, and throws if there is
    /// none. The value given replaces the card's own, so that the expected sums do not hang on the
    /// balance.
    /// </summary>
    private static void GiveCard(SketchedMine mine, MineObjectType subject, UpgradeCardEffectType effect, float value)
    {
        var card = TunnoksApp
            .GetConstantsJson()[JsonKeys.UpgradeCards]
            .Items.Select(row => new UpgradeCardMetaData(row))
            .First(card => card.UpgradeCardSubjectType == subject && card.UpgradeCardEffectType == effect);
        mine.Game.Player.UpgradeCards[card.Id] = new(card) { Value = value };
    }
}
