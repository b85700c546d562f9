/*
 * Sets up games at a chosen point of the tutorial and gives the tests shorthand for reading and
 * checking its state. Resume starts a mine with a given script index and everything locked, and
 * ResumeIn moves a running game to another script by way of its save. The extension getters look
 * their values up on each access, so they can be used again after a restart. The two assertions
 * build on each other: being fully unlocked includes that play is free.
 */
namespace Tunnoks.Tests.Tutorial;

internal static class TutorialPlay
{
    /// <summary>
    /// Script indices run from 0 to 36, so 37 is also the first index past the end.
    /// </summary>
    public const int ScriptCount = 37;

    /// <summary>Far more play than the first six mines take.</summary>
    public const double AmpleSeconds = 2 * 3600;

    /// <summary>A save that names this script, in a fresh mine, with nothing unlocked yet.</summary>
    public static TestGame Resume(int mine, int script, Action<TunnoksPlayer>? prepare = null) =>
        TestGame.InMine(
            mine,
            prepare: player =>
            {
                player.TutorialInfo = new() { ScriptStage = script };
                player.UIPanelsInfo = new(false, false, false);
                player.CanMysteryRewardBeAdReward = false;
                player.IntervalRewardsData.IsFreeTunnokCannonAvailable = false;
                player.IntervalRewardsData.IsMysteryBarrelCannonAvailable = false;
                // Runs last, so a caller can override the locked defaults set above.
                prepare?.Invoke(player);
            }
        );

    /// <summary>At the forge's lesson, with gold for more upgrades than it asks for.</summary>
    public static TestGame AtForgeLessonWithGold()
    {
        const int CollectEnoughCoins = 10;
        var game = Resume(
            1,
            CollectEnoughCoins,
            player => player.PlayerResources.AddResources(ResourceType.Golds, 5000)
        );
        // Gives script 10 time to notice the gold and hand over to script 11, the forge's lesson.
        game.Step(2);
        return game;
    }

    extension(TestGame game)
    {
        public TutorialUI Overlay => game.UI.TutorialUI;
        public Script? Script => game.Get<ScenarioManager>().CurrentScenario?.CurrentScript;
        // Despite its name, ScriptStage holds the index of the script; the stage within it is
        // Script.Stage.
        public int ScriptIndex => game.Player.TutorialInfo.ScriptStage;
        public bool IsTutorialFinished => game.Player.TutorialInfo.IsFinished;

        public AutoShaftView FirstShaft =>
            game.Objects<ShaftView>().Single(shaft => shaft.MineObjectType == MineObjectType.AutoShaftFirst);

        /// <summary>Saves the mine as it is and starts again in another script.</summary>
        public void ResumeIn(int script)
        {
            // Both saves must precede the crash, because the restarted game resumes from what was
            // saved. IsFinished is left alone, so use this while the tutorial is unfinished.
            game.App.SavePlayer();
            game.Player.TutorialInfo.ScriptStage = script;
            game.App.SaveTutorial();
            game.CrashAndRestart();
            game.Step(2);
        }

        public void DigOut(MineObject buried)
        {
            buried.FilledIndicatorComponent?.SetFillValue(0, instantly: true);
            // Emptying the indicator does not end the digging by itself; the game has to step
            // until the object stops being destructible.
            game.StepUntil(() => !buried.MineObjectData.isDestructible);
        }

        /// <summary>Nothing that a lesson switches off is off, and nothing of the overlay is in the way.</summary>
        public void AssertPlayIsFree()
        {
            Assert.True(game.MapController.InputController.IsDragAndDropActive);
            Assert.All(game.Tunnoks, tunnok => Assert.True(tunnok.DragAndDropComponent?.Enabled));
            Assert.True(game.Stage.Canvas.IsScrollingEnabled);
            // InputSwitch may be null, meaning neither on nor off here, and only an explicit false
            // fails.
            Assert.NotEqual(false, game.UI.UIRoot.InputSwitch);
            Assert.False(game.Overlay.IsHandBlockedByTutorial);
            Assert.False(game.Overlay.Dialog.IsShown);
            Assert.DoesNotContain(game.Overlay.FindAll<UiNode>(), node => node is { TakesHits: true, Active: true });
        }

        public void AssertEverythingIsUnlocked()
        {
            game.AssertPlayIsFree();
            Assert.True(game.IsTutorialFinished);
            Assert.True(game.Hud.ShopButton.Enabled);
            Assert.True(game.Hud.CardsButton.Enabled);
            Assert.True(game.Hud.AddGemsButton.Active);
            // Resume turns these last three flags off, so after it they pass only if the game has
            // set them again.
            Assert.True(game.Player.CanMysteryRewardBeAdReward);
            Assert.True(game.Player.IntervalRewardsData.IsMysteryBarrelCannonAvailable);
            Assert.True(game.Player.IntervalRewardsData.IsFreeTunnokCannonAvailable);
        }
    }
}
