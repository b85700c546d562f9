/*
 * Checks how Tunnoks dig: which rock they take, how fast, what it leaves, and what happens in time
 * away. Most tests sketch a small mine, play or skip some seconds and compare the cells with a new
 * sketch or read a rock's hit points. With the usual balance a level 1 Tunnok takes 1 hit point a
 * second, a plain rock has 10 and a harder one 40, from which the expected times follow. The rest
 * check models and the text for time left.
 */
namespace Tunnoks.Tests.Map;

public sealed class DiggingTests
{
    [Fact]
    public void A_Tunnok_breaks_its_side_neighbours_in_turn_and_one_click_collects_each()
    {
        using var mine = new SketchedMine("rr./r2.");

        // Level 2 digs 2 a second, so the first rock of 10 lasts 5 seconds. The rock at (0, 1)
        // touches the Tunnok only at a corner and is never dug, which leaves it idle in the end.
        mine.Game.Play(5);
        mine.AssertShows("rr./g2.");
        Assert.Contains("100", mine.Game.TextsOn());
        mine.Game.Play(30);
        mine.AssertShows("rg./g2.");
        Assert.Equal(GnomeAnimationParameter.IdleDefault, mine.Tunnok(1, 0).Model?.Animator.State);

        mine.Click(0, 0);
        // A crash right after the click shows that both the emptied cell and the gold were saved
        // at once.
        mine.Game.CrashAndRestart();
        mine.AssertShows("rg./.2.");
        Assert.Equal(SketchedMine.RockGold, mine.Game.Gold);
    }

    [Fact]
    public void Gem_and_chest_rocks_leave_what_they_show()
    {
        using var mine = new SketchedMine("m9k");

        mine.Game.Play(1);

        var gems = Assert.IsType<ResourceMineObjectData>(mine.At(0, 0).MineObjectData);
        Assert.Equal(ResourceType.Gems, gems.ResourceType);
        Assert.InRange((int)gems.Value, 10, 14);
        Assert.Equal(ChestType.Iron, Assert.IsType<ChestMineObjectData>(mine.At(2, 0).MineObjectData).ChestType);
        Assert.Contains(mine.Game.ServiceCalls, call => call.Contains("lootbox_get"));
    }

    [Fact]
    public void Only_a_rock_being_dug_has_a_bar_and_its_timer_counts_every_digger()
    {
        using var mine = new SketchedMine("1R1..r");
        var (dug, untouched) = (mine.At(1, 0), mine.At(5, 0));
        mine.Game.Play(1);

        Assert.True(dug.FilledIndicatorComponent?.Bar?.IsFillVisible);
        Assert.Null(untouched.FilledIndicatorComponent?.Bar);
        Assert.Null(untouched.TimerComponent?.TextWorldElementIndicator);
        // Two diggers take 2 a second from 40 hit points. With one second gone, 19 are left, told
        // as 20. Once one digger leaves, the rest takes twice as long.
        Assert.Equal("20s", TimeOver(dug));

        mine.Drag((2, 0), (3, 0));
        Assert.Equal("40s", TimeOver(dug));

        mine.Drag((0, 0), (4, 0));
        Assert.Null(TimeOver(dug));
    }

    [Fact]
    public void A_merged_Tunnok_digs_at_its_new_level_against_the_level_of_its_rock()
    {
        using var mine = new SketchedMine(
            "1.1R",
            """{ "DamageModifier": [{ "levelDifference": -1, "modifier": -0.5 }, { "levelDifference": 0, "modifier": 0 }] }"""
        );
        // Level 1 against a level 2 rock is a difference of -1, which halves the damage of 1.
        // Merged to level 2 the difference is 0, so the full 2 counts.
        Assert.Equal(0.5, DamageInOneSecond(mine), precision: 2);

        mine.Drag((0, 0), (2, 0));

        Assert.Equal(2, DamageInOneSecond(mine), precision: 2);
    }

    [Fact]
    public void Time_away_is_dug_off_one_rock_after_another()
    {
        using var mine = new SketchedMine(".R./r1r");

        mine.Game.Restart(away: TimeSpan.FromSeconds(35));

        mine.AssertShows(".R./g1g");

        // 35 less two rocks of 10, and the moments of play while the curtain lifts.
        Assert.InRange(40 - mine.HitPoints(1, 1), 15, 19);
    }

    [Fact]
    public void Rocks_dug_off_in_time_away_stay_dug_after_a_crash()
    {
        using var mine = new SketchedMine("r1r");

        // 25 seconds are enough for both rocks of 10, one after the other.
        mine.Game.Minimise(TimeSpan.FromSeconds(25));
        mine.Game.CrashAndRestart();

        mine.AssertShows("g1g");
    }

    /// <summary>
    /// A negative time, as when the clock was set back, digs nothing and keeps the target. Ten
    /// seconds break exactly one rock, and the Tunnok must turn to the one on its other side.
    /// </summary>
    [Theory]
    [InlineData(-5, "r1r", 0)]
    [InlineData(10, "g1r", 2)]
    public void After_time_away_a_Tunnok_is_still_at_work(int seconds, string after, int targetColumn)
    {
        using var mine = new SketchedMine("r1r");
        // Starts the rock afresh, so that what was dug while the mine loaded does not shift the
        // result.
        mine.At(0, 0).FilledIndicatorComponent?.SetDefaultValue();

        Assert.Equal(0, mine.Map.ApplyTimeInSeconds(seconds, UnixTime.CurrentUtc));

        mine.AssertShows(after);
        Assert.Same(mine.At(targetColumn, 0), mine.Tunnok(1, 0).ActiveRock);
    }

    [Fact]
    public void A_Tunnok_that_may_not_hit_digs_neither_in_play_nor_away()
    {
        using var mine = new SketchedMine("1r");
        mine.Tunnok(0, 0).AllowHit(false);
        var hitPoints = mine.HitPoints(1, 0);

        mine.Game.Play(1);
        // The ban must outlast the restart, or the minute away would be dug off the rock.
        mine.Game.Restart(away: TimeSpan.FromMinutes(1));
        Assert.Equal(hitPoints, mine.HitPoints(1, 0));

        mine.Tunnok(0, 0).AllowHit(true);
        mine.Game.Play(SketchedMine.RockHitPoints);
        mine.AssertShows("1g");
    }

    [Fact]
    public void Every_level_has_a_model_whose_clips_strike_the_rock_and_late_levels_are_gilded()
    {
        using var mine = new SketchedMine(
            ".",
            """{ "TunnokModelsUpgrades": [{ "level": 13, "upgradeType": "ChangeToYellowMaterial" }] }"""
        );
        var models = Enumerable
            .Range(1, 30)
            .Select(level => mine.Game.Get<GnomesFactory>().GetTunnokModel(new(level)))
            .ToList();
        // A set, since a clip may strike several times within the three seconds while each model
        // must count once.
        HashSet<GnomeModel> struck = [];
        foreach (var model in models)
        {
            model.onHit.Connect(() => struck.Add(model));
            model.PlayHitAnimation();
        }

        mine.Game.Play(3);

        Assert.Equal(models.Count, struck.Count);
        Assert.Equal(
            12,
            models.FindIndex(model => model.GnomeBodyRenderers.All(part => part.Material.Coat != Color.Clear))
        );
    }

    [Fact]
    public void The_Tunnok_offered_for_an_ad_cannot_be_dragged_and_leaves_no_badge()
    {
        using var mine = new SketchedMine(".");

        // A level high enough that no other label should read the same, which lets the badge be
        // looked for by its text.
        var stand = mine.Game.Get<GnomesFactory>().GetGnomeForAdReward(new(23));
        mine.Game.Step();

        Assert.Null(stand.FindAll<GnomeView>().Single().Find<DragAndDropComponent>());
        Assert.DoesNotContain(mine.Game.Stage.Canvas.FindAll<Label>(), label => label.Text == "23");
    }

    /// <summary>
    /// With one unit the results fit seconds rounded up to tens, or to 5 at the very start, and
    /// then cut to minutes: 95 becomes 100 and reads 1m, 115 becomes 120 and reads 2m. With two
    /// units, less than a minute gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "5s")]
    [InlineData(7, 1, "10s")]
    [InlineData(41, 1, "50s")]
    [InlineData(55, 1, "1m")]
    [InlineData(95, 1, "1m")]
    [InlineData(115, 1, "2m")]
    [InlineData(300, 1, "5m")]
    [InlineData(3725, 1, "1h 2m")]
    [InlineData(90061, 1, "1d")]
    [InlineData(125, 2, "2m 5s")]
    [InlineData(55, 2, "")]
    public void The_time_left_is_told_roughly(int seconds, int units, string text)
    {
        // No game is started here, so the English texts have to be loaded by hand.
        Localization.Initialize(
            Language.English,
            ContentFolder.ReadJson("localisation.json")[JsonKeys.LocalizationInfo]
        );

        Assert.Equal(text, TimeLeftText.Format(TimeSpan.FromSeconds(seconds), units));
    }

    /// <summary>
    /// Null stands both for a rock without a timer and for one whose timer is switched off.
    /// </summary>
    private static string? TimeOver(MineObject rock) =>
        rock.TimerComponent?.TextWorldElementIndicator is { Active: true } timer ? timer.TextComponent.Text : null;

    /// <summary>
    /// Reads the rock at (3, 0), so the sketch must have one there, with enough hit points to last
    /// the second.
    /// </summary>
    private static float DamageInOneSecond(SketchedMine mine)
    {
        var before = mine.HitPoints(3, 0);
        mine.Game.Play(1);
        return before - mine.HitPoints(3, 0);
    }
}
