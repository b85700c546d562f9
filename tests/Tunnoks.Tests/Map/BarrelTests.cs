namespace Tunnoks.Tests.Map;

public sealed class BarrelTests
{
    [Fact]
    public void Barrels_snake_up_from_the_forge_and_a_shot_with_no_cell_left_reports_it()
    {
        using var mine = new SketchedMine(".#./.g.");

        string[] fillings = [".#./bg.", ".#./bgb", ".#b/bgb", "b#b/bgb"];
        foreach (var filling in fillings)
        {
            Assert.True(Shoot(mine, new GnomeMineObjectData(1)));
            mine.AssertShows(filling);
        }

        Assert.False(Shoot(mine, new GnomeMineObjectData(1)));
    }

    [Fact]
    public void A_Tunnok_counts_against_the_limit_from_the_moment_its_barrel_is_shot()
    {
        using var mine = new SketchedMine("1111..b../11111");

        Assert.False(Shoot(mine, new GnomeMineObjectData(1)));
        Assert.True(Shoot(mine, new ResourceMineObjectData(ResourceType.Gems, 1)));
        Assert.Equal(10, mine.Map.CurrentGnomesCount);
    }

    [Fact]
    public void A_clicked_barrel_lets_out_a_Tunnok_that_sets_to_work()
    {
        using var mine = new SketchedMine("br");

        mine.Click(0, 0);

        Assert.Equal(1, mine.At(1, 0).TimerComponent?.FillPerSecond);
        mine.Game.CrashAndRestart();
        mine.AssertShows("1r");
    }

    [Theory]
    [InlineData(false, ".", typeof(AdMysteryRewardNavigator))]
    [InlineData(true, "3", typeof(MineNavigator))]
    public void An_ad_barrel_asks_for_its_ad_unless_ads_are_off(bool adsDisabled, string after, Type screen)
    {
        using var mine = new SketchedMine("a");
        mine.Game.Player.IsAdDisabled = adsDisabled;

        mine.Click(0, 0);

        mine.AssertShows(after);
        Assert.IsType(screen, mine.Screen);
    }

    private static bool Shoot(SketchedMine mine, MineObjectData content) =>
        mine.Map.ShootMineObjectFromBarrelShaft(content, BarrelType.Default, isAdBarrel: false);
}
