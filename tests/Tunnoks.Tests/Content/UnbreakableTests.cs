namespace Tunnoks.Tests.Content;

public sealed class UnbreakableTests
{
    private const int Actions = 250;
    private const double LongestWayBackSeconds = 300;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 3)]
    public void A_careless_player_breaks_nothing_and_always_finds_the_way_back_to_the_mine(int mine, int seed)
    {
        var setup = new TestSetup { Seed = seed };
        using var game = mine == 0 ? TestGame.New(setup) : TestGame.InMine(mine, gold: 5000, gems: 50, setup: setup);

        new Monkey(game, seed).Play(Actions);

        new Bot(game).PlayUntil(
            () => game.App.ActiveNavigator is MineNavigator && game.CanClick(game.Hud.SettingsButton),
            LongestWayBackSeconds
        );
    }
}
