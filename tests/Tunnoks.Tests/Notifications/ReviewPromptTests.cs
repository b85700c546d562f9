/*
 * Checks when the store's review prompt is launched, with a store that counts launches and answers
 * at once with the outcome a test has chosen. Improve writes the forge's level and a shaft's
 * automation straight into the mine's data, then steps the game so that it can notice.
 */
namespace Tunnoks.Tests.Notifications;

public sealed class ReviewPromptTests
{
    private readonly Store _store = new();

    [Fact]
    public void The_prompt_waits_for_both_an_automated_shaft_and_a_tenth_level_forge_and_comes_only_once()
    {
        using var game = InMine(3);

        // Improve sets both values each time, so the second call takes level ten back and each
        // call meets only one condition.
        Improve(game, forgeLevel: 10, isAutomated: false);
        Improve(game, forgeLevel: 9, isAutomated: true);
        Assert.Equal(0, _store.Launches);

        Improve(game, forgeLevel: 10, isAutomated: true);
        Assert.Equal(1, _store.Launches);

        game.CrashAndRestart();
        Improve(game, forgeLevel: 11, isAutomated: true);
        Assert.Equal(1, _store.Launches);
    }

    [Fact]
    public void A_prompt_that_was_still_waiting_does_not_follow_the_player_into_the_next_mine()
    {
        using var game = InMine(3);

        // Both conditions are met only after the move, when the wait begun in the third mine must
        // be over.
        game.Get<MineNavigator>().LoadNextMap();
        game.Play(2);
        Improve(game, forgeLevel: 10, isAutomated: true);

        Assert.Equal(0, _store.Launches);
    }

    [Fact]
    public void A_prompt_that_the_store_failed_to_launch_is_tried_again_at_the_next_start()
    {
        using var game = InMine(3);
        game.Log.ExpectError("Error when showing Rate Us window. LaunchFailed");

        _store.Outcome = ReviewOutcome.LaunchFailed;
        Improve(game, forgeLevel: 10, isAutomated: true);
        Assert.False(game.Player.RateUsShown);

        _store.Outcome = ReviewOutcome.Success;
        // The mine's progress outlasts the restart, so nothing is improved again; only the store's
        // answer differs.
        game.Restart();
        Assert.True(game.Player.RateUsShown);
    }

    private static void Improve(TestGame game, int forgeLevel, bool isAutomated)
    {
        var shafts = game.Get<TunnoksCellMap>().CurrentAutoShafts.ToList();
        shafts.OfType<BarrelShaftView>().Single().MineObjectData.level = forgeLevel;
        shafts.OfType<ShaftView>().First().AutoShaftMineObjectData.isAutomatic = isAutomated;
        game.Step(2);
    }

    private TestGame InMine(int mine) =>
        TestGame.InMine(mine, setup: new() { Platform = platform => platform with { StoreReview = _store } });

    private sealed class Store : IStoreReview
    {
        public int Launches { get; private set; }

        public ReviewOutcome Outcome { get; set; }

        /// <summary>
        /// The request always succeeds, so the chosen outcome reaches the game only through a
        /// launch.
        /// </summary>
        public void RequestFlow(Action<ReviewOutcome> onDone) => onDone(ReviewOutcome.Success);

        public void LaunchFlow(Action<ReviewOutcome> onDone)
        {
            Launches++;
            onDone(Outcome);
        }
    }
}
