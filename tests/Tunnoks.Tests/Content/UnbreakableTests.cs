/*
 * Lets a Monkey act at random on a game for 250 actions, then hands the same game to a Bot, which
 * must reach the mine's own screen with the settings button clickable.
 */
using System.Globalization;

namespace Tunnoks.Tests.Content;

public sealed class UnbreakableTests
{
    private const int Actions = 250;
    private const double LongestWayBackSeconds = 300;

    // The last two play through a night on which the clocks change.
    [Theory]
    [InlineData(0, 1, "UTC", "2030-03-04 10:00")]
    [InlineData(5, 2, "UTC", "2030-03-04 10:00")]
    [InlineData(9, 3, "UTC", "2030-03-04 10:00")]
    [InlineData(5, 4, "America/New_York", "2030-03-10 06:55")]
    [InlineData(9, 5, "Europe/Berlin", "2030-10-27 00:55")]
    public void A_careless_player_breaks_nothing_and_always_finds_the_way_back_to_the_mine(
        int mine,
        int seed,
        string zone,
        string startUtc
    )
    {
        var setup = new TestSetup
        {
            Seed = seed,
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone),
            StartTime = DateTimeOffset.Parse(startUtc + "Z", CultureInfo.InvariantCulture),
        };
        // Mine 0 stands for a brand-new game; the other rows start in a mine with gold and gems to
        // spend.
        using var game = mine == 0 ? TestGame.New(setup) : TestGame.InMine(mine, gold: 5000, gems: 50, setup: setup);

        new Monkey(game, seed).Play(Actions);

        // This wait is the check itself: the test has no assertion after it.
        new Bot(game).PlayUntil(
            () => game.App.ActiveNavigator is MineNavigator && game.CanClick(game.Hud.SettingsButton),
            LongestWayBackSeconds
        );
    }
}
