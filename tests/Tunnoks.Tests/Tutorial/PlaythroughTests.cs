/*
 * Plays the tutorial from a new game to its end with a Bot and checks what the player hears, what
 * gets reported and what is unlocked. The three tests differ in what disturbs the run: nothing, a
 * stop and restart at every position the loop finds, or random clicks and drags between the bot's
 * own moves. Listener is ticked along with the stage and collects dialog texts while the bot
 * plays. The runs share no state, since every test builds and disposes its own TestGame.
 */
using Tunnoks.Tests.Rewards;

namespace Tunnoks.Tests.Tutorial;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_who_follows_the_hand_hears_every_lesson_and_unlocks_everything()
    {
        using var game = TestGame.New();
        var heard = new List<string>();
        game.Stage.AddTickable(new Listener(game, heard));

        new Bot(game).PlayUntil(() => game.IsTutorialFinished, TutorialPlay.AmpleSeconds);

        // Order and repeats count: a text may come back once another has been heard in between, as
        // TapOnTheBarrel does.
        string[] lessons =
        [
            "TutorialFirstLaunch",
            "SpendGoldToHireGnome",
            "TapOnTheBarrel",
            "DragGnomesToRocks",
            "TapToClaimLoot",
            "HireSecondGnome",
            "TapOnTheBarrel",
            "MergeGnomesOfTheSameLevel",
            "DragGnomesToRocks",
            "UpgradeTheForgeToEarnMoreGold",
            "GreatWorkNowLetsMove",
            "RepairAndActivateMineshafts",
            "CardsApplyPermanentBoosts",
            "UpgradeForgeCard",
            "DoNotForgetToCollect",
            "AutomateThisMineshaft",
            "UpgradeAutoCard",
            "TutorialOpenStoreFourthLevel",
            "MysteryBarrelsDelivered",
            "TutorialOpenStoreFifthLevel",
            "TutorialTakeTimeSkips",
            "ExtraGnomesDescription",
        ];
        Assert.Equal(lessons.Select(Localization.GetTranslation), heard);
        // Distinct drops repeated reports, so 37 different payloads are needed, however often a
        // step is announced.
        Assert.Equal(TutorialPlay.ScriptCount, game.Reported("tutor_step_start").Distinct().Count());
        Assert.Contains(
            """{"tutor_id":"tutorial_level_2","step_id":"1.StartSecondLevel"}""",
            game.Reported("tutor_step_start")
        );
        game.AssertEverythingIsUnlocked();

        game.CrashAndRestart();
        Assert.Null(game.Script);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void The_tutorial_ends_although_the_game_is_stopped_in_every_stage_of_every_script(
        bool isCrash,
        int minutesAway
    )
    {
        using var game = TestGame.New();
        var bot = new Bot(game);
        var stops = new HashSet<(int Script, int Stage)>();
        var scriptsStopped = 0;

        // scriptsStopped is one more than the highest script index stopped in so far. Finishing is
        // not enough to leave the loop; scripts up to index 36 need their stop too.
        while (scriptsStopped < TutorialPlay.ScriptCount || !game.IsTutorialFinished)
        {
            // Positions already in stops are played through. Without that test the bot would halt
            // at the same stage after every restart and get no further.
            bot.PlayUntil(() => game.IsTutorialFinished || !stops.Contains(Position()), TutorialPlay.AmpleSeconds);

            // Some scripts come and go within one step. A stop in one of those leaves its index in the file.
            if (game.ScriptIndex > scriptsStopped)
            {
                (game.Player.TutorialInfo.ScriptStage, game.Player.TutorialInfo.IsFinished) = (scriptsStopped, false);
                game.App.SaveTutorial();
            }
            else
            {
                stops.Add(Position());
            }
            var stoppedIn = game.ScriptIndex;
            // With scriptsStopped at 5 and the game already at 7, index 5 is written to the save,
            // stoppedIn becomes 5 and scriptsStopped 6. Max keeps the count from falling on a
            // later stop in an earlier script.
            scriptsStopped = Math.Max(scriptsStopped, stoppedIn + 1);

            if (isCrash)
                game.CrashAndRestart();
            else
                game.Restart(TimeSpan.FromMinutes(minutesAway));
            // A restart may skip forward over scripts, but must not fall back to an earlier one.
            Assert.True(game.ScriptIndex >= stoppedIn, $"Script {stoppedIn} resumed as {game.ScriptIndex}");
        }

        game.AssertEverythingIsUnlocked();

        (int, int) Position() => (game.ScriptIndex, game.Script?.Stage ?? 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wayward_player_reaches_the_end_too(int seed)
    {
        using var game = TestGame.New(new() { Seed = seed });
        var bot = new Bot(game);
        var whim = new Rng(seed);

        // Stray returns false, so it never ends the run; it is called for its side effects
        // whenever the bot tests the condition.
        bot.PlayUntil(() => Stray() || game.IsTutorialFinished, TutorialPlay.AmpleSeconds);

        game.AssertEverythingIsUnlocked();

        // Most of the mischief is done where a lesson is being given.
        bool Stray()
        {
            // A draw of zero or less makes no move, so the range starting at -6 often leaves the
            // bot undisturbed.
            var moves = game.Overlay.IsHandBlockedByTutorial ? whim.Range(0, 6) : whim.Range(-6, 3);
            for (var move = 0; move < moves; move++)
            {
                if (whim.Range(0, 2) == 0)
                    game.ClickAt(Somewhere());
                else
                    game.Drag(Somewhere(), Somewhere());
                game.WaitUntilLoaded();
            }
            return false;
        }

        // When no button is active, the list pattern in case 1 fails and a random screen point is
        // used, so Pick is not given an empty list.
        Vector2 Somewhere() =>
            whim.Range(0, 4) switch
            {
                0 => game.PointOf(whim.Pick(game.Map.MineObjects)),
                1
                    when game.Stage.Canvas.FindAll<Button>().FindAll(button => button.IsActiveInTree)
                        is [_, ..] buttons => whim.Pick(buttons).ScreenRect.Center,
                _ => new(whim.Range(0f, Screen.Width), whim.Range(0f, Screen.Height)),
            };
    }

    private sealed class Listener(TestGame game, List<string> heard) : ITickable
    {
        public void Tick()
        {
            // A dialog stays up for many ticks, so a text equal to the last one heard is not added
            // again.
            if (game.Overlay.Dialog is { IsShown: true, Text: var text } && heard.LastOrDefault() != text)
                heard.Add(text);
        }
    }
}
