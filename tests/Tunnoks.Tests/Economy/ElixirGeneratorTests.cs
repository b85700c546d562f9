/*
 * Checks how the elixir generator brews while the player is away, how its boosts are paid for, and
 * how it reads damaged saved values. The scenes shorten the constants so that an interval is 100
 * seconds, the window 2,000 and a boost 600. Crashes and restarts between the steps show what has
 * reached the disk.
 */
namespace Tunnoks.Tests.Economy;

public sealed class ElixirGeneratorTests
{
    private const int IntervalSeconds = 100;
    private const int IntervalsInWindow = 20;
    private const int IntervalsInBoost = 6;

    private static readonly TestSetup Setup = ProductionScenes.WithIdleForge with
    {
        Constants = constants =>
        {
            // This delegate replaces the inherited one, so it has to call that first; otherwise
            // the barrel shaft would earn gold again in these tests.
            ProductionScenes.WithIdleForge.Constants?.Invoke(constants);
            var generator = constants[JsonKeys.ElixirGenerator];
            generator[JsonKeys.ElixirGenerationInterval] = IntervalSeconds;
            generator[JsonKeys.ElixirMaxGeneratorTime] = IntervalsInWindow * IntervalSeconds;
            generator[JsonKeys.ElixirBoostSeconds] = IntervalsInBoost * IntervalSeconds;
        },
    };

    [Theory]
    [InlineData(true, 250, 2)]
    [InlineData(false, 250, 2)]
    [InlineData(true, 1050, 10)]
    [InlineData(false, 100_000, IntervalsInWindow)]
    public void Each_interval_away_is_brewed_once_until_the_window_is_full(bool isMinimised, int seconds, int intervals)
    {
        using var game = TestGame.InMine(1, setup: Setup);

        if (isMinimised)
            game.Minimise(TimeSpan.FromSeconds(seconds));
        else
            game.Restart(TimeSpan.FromSeconds(seconds));
        // After 250 seconds two whole intervals count, and the 50 left over plus these few seconds
        // stay short of a third. 100,000 seconds would make 1,000 intervals but stop at the
        // window's 20. The crash in between shows that the same absence is not brewed twice.
        game.Play(3);
        game.CrashAndRestart();
        game.Play(3);

        var generator = game.Get<ElixirGeneratorService>();
        Assert.Equal(intervals * generator.GetNextReward(), generator.AccumulatedElixirs);
    }

    [Fact]
    public void The_first_boost_of_a_day_costs_an_ad_and_the_next_gems()
    {
        using var game = TestGame.InMine(1, setup: Setup);
        var (generator, panel) = (game.Get<ElixirGeneratorService>(), game.UI.ShopUI.ElixirGenerator.Panel);
        var perBoost = IntervalsInBoost * generator.GetNextReward();
        game.Click(game.Hud.ShopButton.Button);

        game.WatchAd(panel.AdsButton);
        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        // The gems cover exactly one paid boost, so the later click on the same button must end at
        // the screen for missing resources.
        game.Give(ResourceType.Gems, generator.PaidBoostCost);
        game.Click(panel.PaidButton);
        game.Click(panel.CollectButton);
        Assert.False(panel.CollectButton.Active);

        game.Click(panel.PaidButton);
        Assert.IsType<NotEnoughResourcesNavigator>(game.App.ActiveNavigator);
        game.CrashAndRestart();
        Assert.Equal((0, 2 * perBoost), ((int)game.Gems, game.Pots));
        Assert.Equal(0, game.Get<ElixirGeneratorService>().AccumulatedElixirs);
    }

    [Fact]
    public void A_saved_value_that_is_no_number_reads_as_zero()
    {
        var state = new ElixirGeneratorPlayerData(
            Json.Parse(
                """{ "AccumulatedElixirs": "lots", "NextAccumulationTime": 1900000000, "NextAccumulationReward": null }"""
            )
        );

        Assert.Equal(
            (0, 1_900_000_000, 0),
            ((int)state.AccumulatedElixirs, state.NextAccumulationTime, (int)state.NextAccumulationReward)
        );
    }
}
