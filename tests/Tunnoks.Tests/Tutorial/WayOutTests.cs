/*
 * Puts the tutorial into situations its lessons do not expect, such as missing objects, work done
 * early, full maps, failing steps or jumps between mines, and checks that it moves on or waits
 * without blocking play. Most tests start from TutorialPlay.Resume, change the mine or the player,
 * and then either restart through ResumeIn or let a Bot play on, before comparing the script
 * index. Where a single step is under test, Play runs a Rehearsal made of just the steps needed
 * inside the current scenario.
 */
namespace Tunnoks.Tests.Tutorial;

/// <summary>States in which a lesson cannot be given as it is written. None of them may hold the player up.</summary>
public sealed class WayOutTests
{
    /// <summary>
    /// These constants are positions in the tutorial's list of scripts, as stored in
    /// TutorialInfo.ScriptStage. Adding or removing a script shifts the later ones, along with
    /// TutorialPlay.ScriptCount and the bare numbers in the test data.
    /// </summary>
    private const int OpenBarrel = 2;
    private const int CollectEnoughCoins = 10;
    private const int UpgradeForge = 11;
    private const int DigOutExit = 12;
    private const int StartSecondMine = 15;
    private const int DigOutShaft = 16;
    private const int OpenCards = 19;
    private const int StartThirdMine = 22;
    private const int ActivateShaftAlone = 23;
    private const int Automate = 25;
    private const int StartFourthMine = 26;
    private const int FireMysteryCannon = 29;
    private const int OpenMysteryBarrel = 31;
    private const int StartFifthMine = 32;
    private const int DigCheckpoint = 33;
    private const int UseTimePotion = 34;

    /// <summary>
    /// A negative index starts at 0. Otherwise the search goes forward from the saved index: in
    /// mine 3 a save at 12 passes over the scripts of mines 1 and 2 and also the start of mine 3 at
    /// 22, landing on 23.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 0)]
    [InlineData(1, OpenBarrel, 4)] // no barrel, and so no Tunnok to send digging
    [InlineData(1, 5, CollectEnoughCoins)] // no loot, no gold, no barrel, nobody to merge
    [InlineData(1, UpgradeForge, DigOutExit)] // the upgrade cannot be paid
    [InlineData(2, StartSecondMine, DigOutShaft)] // the mine is loaded already
    [InlineData(2, OpenCards, StartThirdMine)] // no card, no working shaft
    [InlineData(3, DigOutExit, ActivateShaftAlone)] // two mines behind
    [InlineData(3, Automate, StartFourthMine)] // the shaft is not activated
    public void A_save_resumes_at_the_first_script_that_can_be_played(int mine, int saved, int expected)
    {
        using var game = TutorialPlay.Resume(mine, saved);

        game.Step(5);

        Assert.Equal(expected, game.ScriptIndex);
        // Cards are unlocked by passing script 19 even if its lesson was skipped, as in the case
        // that goes from 19 to 22.
        Assert.Equal(expected > OpenCards, game.Hud.CardsButton.Enabled);
        if (expected > 0)
            game.AssertPlayIsFree();
    }

    /// <summary>
    /// Three ways to be past the end: a mine beyond the tutorial with index 0, the first index
    /// after the last script, and an index far out of range.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(1, TutorialPlay.ScriptCount)]
    [InlineData(6, 1000)]
    public void A_save_past_the_end_has_everything_unlocked(int mine, int saved)
    {
        using var game = TutorialPlay.Resume(mine, saved);
        game.AssertEverythingIsUnlocked();

        game.CrashAndRestart();
        game.AssertEverythingIsUnlocked();
    }

    [Fact]
    public void A_jump_to_a_later_mine_in_the_middle_of_a_lesson_passes_over_what_lies_between()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == OpenBarrel, 10);

        // The load is not awaited here; the Play call below gives it time to finish.
        game.Mine.LoadNewMap(5).Forget();
        game.Play(1);

        Assert.Equal(DigCheckpoint, game.ScriptIndex);
        game.AssertPlayIsFree();
        Assert.True(game.Hud.ShopButton.Enabled && game.Player.CanMysteryRewardBeAdReward);
        Assert.True(game.Forge.GetChildMineObject(MineObjectType.MysteryBoxCannon)?.IsActive);
        // What the skipped scripts unlock is granted, but this cannon belongs to a script after 33
        // and has to stay off.
        Assert.False(game.Forge.GetChildMineObject(MineObjectType.FreeTunnokCannon)?.IsActive);
    }

    [Theory]
    [InlineData(1, MineObjectType.NextLevelBarrier, DigOutExit)]
    [InlineData(2, MineObjectType.AutoShaftFirst, DigOutShaft)]
    [InlineData(5, MineObjectType.Barrier, DigCheckpoint)]
    public void What_was_dug_out_before_its_script_listened_still_counts_and_its_hand_is_in_view(
        int mine,
        MineObjectType type,
        int script
    )
    {
        using var game = TutorialPlay.Resume(mine, script);
        game.DigOut(game.Map.MineObjects.First(it => it.MineObjectType == type));

        // The second start finds the object already gone, so the script has nothing to wait for
        // and the index moves on by one, for example from 12 to 13.
        game.ResumeIn(script);
        Assert.Equal(script + 1, game.ScriptIndex);

        var stage = game.Script?.Stage;
        Assert.True(new Bot(game).FollowTutorial());
        // Following the hand must have an effect: either the script or the stage within it has to
        // change.
        Assert.NotEqual((script + 1, stage), (game.ScriptIndex, game.Script?.Stage));
    }

    [Fact]
    public void A_hand_fetches_the_camera_back_to_its_target()
    {
        using var game = TutorialPlay.Resume(5, StartFifthMine);
        var (world, camera) = (game.Script?.Scenario.World, game.MapController.CameraController);
        camera.ScrollTo(game.Objects<NextLevelBarrierView>().Single().Position, immediately: true);
        game.Step(2);
        // Makes sure the forge really is out of view; otherwise the last assertion would pass
        // without any camera movement.
        Assert.False(Screen.Bounds.Contains(game.PointOf(game.Forge)));

        Play(game, new Rehearsal(new ShowClickHandStep(() => world?.Forge, HandDirection.Down, true, default)));
        game.Play(1);

        Assert.True(Screen.Bounds.Contains(game.Overlay.HandPoint));
    }

    [Fact]
    public void Previewing_the_buried_shaft_and_then_opening_a_chest_does_not_start_the_automation_lesson()
    {
        using var game = TutorialPlay.Resume(3, ActivateShaftAlone);
        game.Tap(game.FirstShaft);
        game.Click(game.UI.ActivateShaftUI.CloseButton);

        game.Tap(game.Put(new ChestMineObjectData(ChestType.Wooden, ChestSource.FreeChest), 4, 3));
        // Opening the chest leaves the mine, so the bot plays on until the mine is active again
        // and the lesson would have had its chance to start.
        new Bot(game).PlayUntil(() => game.Mine.IsActive, 60);

        Assert.Equal(ActivateShaftAlone, game.ScriptIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_automation_lesson_lets_go_of_a_player_who_cannot_upgrade_the_card(bool ownsCard)
    {
        using var game = TutorialPlay.Resume(3, ActivateShaftAlone);
        var bot = new Bot(game);
        game.DigOut(game.FirstShaft);
        // The card or the pots are taken away only once the chest is open, when the script is
        // already past the point of checking for a shaft to activate.
        bot.PlayUntil(() => game.App.ActiveNavigator is OpenChestNavigator, 60);
        // Giving the negative of the current amount brings the pots to zero, so the card is owned
        // but cannot be paid for.
        if (ownsCard)
            game.Give(ResourceType.Pots, -game.Pots);
        else
            game.Player.UpgradeCards.Clear();

        bot.PlayUntil(() => game.ScriptIndex == StartFourthMine, 60);

        // Shows that the lesson was given up and not completed: the next script is reached with
        // the shaft still not automatic.
        Assert.False(game.FirstShaft.AutoShaftMineObjectData.isAutomatic);
        game.AssertPlayIsFree();
        game.Click(game.UI.UpgradeCardsUI.AutoShaftUpgradeRequirementsPanel.CloseButton);
    }

    [Fact]
    public void Gold_that_is_already_there_starts_the_forge_lesson_at_once_and_an_upgraded_forge_ends_it()
    {
        using var game = TutorialPlay.AtForgeLessonWithGold();
        Assert.Equal(UpgradeForge, game.ScriptIndex);

        // Upgraded once already, the forge has nothing left to teach, however much gold there is.
        game.Click(game.Forge.AutoShaftComponent.UpgradeAutoShaftButton?.Button);
        game.ResumeIn(UpgradeForge);
        Assert.Equal(DigOutExit, game.ScriptIndex);
        game.AssertPlayIsFree();
    }

    [Fact]
    public void The_mystery_barrel_waits_for_a_free_cell_and_restarts_do_not_multiply_it()
    {
        // Starts at script 32, past the mystery barrel's scripts, so that they do not act while
        // the map is being filled.
        using var game = TutorialPlay.Resume(4, StartFifthMine);
        // Each pass occupies the cell it was given, so the loop ends when no cell is left for a
        // barrel.
        while (MapUtil.GetCellForBarrel(game.Map) is { } cell)
            game.MapController.AddMineObjectOnMap(new ResourceMineObjectData(ResourceType.Golds, 1), cell);

        game.ResumeIn(FireMysteryCannon);
        Assert.Equal(OpenMysteryBarrel, game.ScriptIndex);
        game.AssertPlayIsFree();

        // Three cells are freed, not one, so there is room for a second barrel and the Single
        // below can catch it. ToList takes a snapshot, because destroying objects while
        // enumerating the map's own collection could break the loop.
        game.Map.MineObjects.Where(it => it.MineObjectType == MineObjectType.Resources)
            .Take(3)
            .ToList()
            .ForEach(game.MapController.DestroyMineObject);
        game.Step(2);
        game.ResumeIn(FireMysteryCannon);
        Assert.Single(game.Barrels);

        new Bot(game).PlayUntil(() => game.ScriptIndex == StartFifthMine, 5);
    }

    [Fact]
    public void A_mine_full_of_tunnoks_gets_a_mystery_barrel_that_holds_something_else()
    {
        using var game = TutorialPlay.Resume(4, StartFifthMine);
        while (game.MapController.CanAddTunnok)
            game.MapController.AddMineObjectOnMap(new GnomeMineObjectData(1), MapUtil.GetCellForBarrel(game.Map));
        // With a weight of 1,000,000 against 2 for each other row, a draw that ignored the full
        // mine would almost certainly pick gnomes, so the result does not hang on luck.
        foreach (var row in TunnoksApp.GetConstantsJson()["MysteryRewardsChances"].Items)
            row["chanceInHour1"] = row["rewardType"].Text == nameof(MysteryRewardType.Gnomes) ? 1_000_000 : 2;

        Play(game, new Rehearsal(new SpawnMysteryBarrelStep()));

        Assert.NotEqual(MineObjectType.Tunnok, Assert.Single(game.Barrels).InBarrelObjectData.mineObjectType);
    }

    [Fact]
    public void A_chest_dragged_open_during_a_lesson_still_takes_clicks()
    {
        using var game = TutorialPlay.Resume(4, OpenMysteryBarrel);
        var chest = game.Put(new ChestMineObjectData(ChestType.Wooden, ChestSource.FreeChest), 5, 4);
        game.Drag(game.PutTunnok(1, 4, 4), chest);
        Assert.IsType<OpenChestNavigator>(game.App.ActiveNavigator);
        // Confirms that the lesson's ban on input is in force while the chest is open; only then
        // does reaching the next script show that the chest takes clicks regardless.
        Assert.False(game.UI.UIRoot.InputSwitch);

        new Bot(game).PlayUntil(() => game.ScriptIndex == StartFifthMine, 60);
    }

    [Fact]
    public void The_time_potions_are_given_once_however_often_their_lesson_starts()
    {
        using var game = TutorialPlay.Resume(5, UseTimePotion);
        new Bot(game).PlayUntil(() => game.ScriptIndex > UseTimePotion, 20);

        game.ResumeIn(UseTimePotion);
        new Bot(game).PlayUntil(() => game.Script?.Stage == 2, 20);

        var potion = game.Script?.Scenario.World.ShopItem(ShopItemType.TimePotions);
        // The lesson has started twice by now. Two potions are what a single gift leaves, and
        // another gift would raise the count.
        Assert.Equal(2, potion?.ShopItemData?.ItemCount);
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_lifts_what_its_script_had_forbidden()
    {
        using var game = TutorialPlay.Resume(2, DigOutShaft);
        game.Log.ExpectError("broken step");
        var hire = game.Hud.AddTunnokButton;

        // The throwing step comes last, so the restrictions before it are already in place when
        // the script fails. They cover what AssertPlayIsFree checks, from dragging and scrolling
        // to the dialog.
        Play(
            game,
            new Rehearsal(
                new DimScreenStep(),
                new ShowDialogStep(),
                new AddHighLightCanvasObjectStep(hire),
                new ForbiddenDragAndDropStep(),
                new SetEnableUIRootRaycasterStep(false),
                new SetUIScrollEnabledStep(false),
                new TapScreenEventListenerStep(true),
                new CallbackStep(() => throw new InvalidOperationException("broken step"))
            )
        );

        Assert.Single(game.Log.Errors);
        game.AssertPlayIsFree();
        // The highlight gives the button a sort order of its own, which AssertPlayIsFree does not
        // look at, so its removal is checked here.
        Assert.Null(hire.SortOrder);
    }

    [Fact]
    public void Allowing_drags_again_overrules_a_forbid_that_was_waiting_for_a_drag_to_end()
    {
        using var game = TutorialPlay.Resume(2, DigOutShaft);
        var tunnok = game.PutTunnok(1, 4, 3);
        game.Press(game.PointOf(tunnok));
        game.MoveTo(game.PointOf(game.Cell(5, 3)));
        // The forbid has to arrive in mid-drag, or it would take effect at once and nothing would
        // be left waiting.
        Assert.True(tunnok.IsDragged);

        Play(game, new Rehearsal(new ForbiddenDragAndDropStep(), new AllowDragAndDropStep()));
        // The drag ends only after both steps have run. A forbid still waiting would take hold now
        // and fail the assertion below.
        game.Release();
        game.Step(2);

        game.AssertPlayIsFree();
    }

    [Fact]
    public void A_double_click_at_the_start_leaves_the_screen_light_and_the_guide_in_place()
    {
        using var game = TestGame.New();

        game.ClickAt(Screen.Size / 2);
        // No time passes between the clicks in this test, so the second one arrives while the
        // first is still being handled by the opening lesson.
        game.ClickAt(game.Hud.AddTunnokButton.ScreenRect.Center);
        // The checks below expect exact end values, 0 and 1, so changes still under way need time
        // to finish.
        game.Play(2);

        Assert.Equal(OpenBarrel, game.ScriptIndex);
        Assert.Equal(0, game.Overlay.FindAll<Picture>()[0].Alpha);
        Assert.Equal(1, game.Overlay.Dialog.Opacity);
        Assert.Contains(Localization.GetTranslation("TapOnTheBarrel"), game.TextsOn(game.Overlay));
    }

    /// <summary>
    /// Adds the script to the running scenario, so its steps have a world to work in, and starts it
    /// directly instead of waiting for its turn. With no current script the adding is skipped, but
    /// the script still starts.
    /// </summary>
    private static void Play(TestGame game, Script script)
    {
        game.Script?.Scenario.AddScript(script);
        script.Start();
    }

    private sealed class Rehearsal(params Step[] steps) : Script("Rehearsal", 1)
    {
        /// <summary>
        /// Steps are added in the order given and with the same second argument, so a test controls
        /// the sequence by its argument list alone.
        /// </summary>
        protected override void Init() => Array.ForEach(steps, step => AddStep(step, 0));
    }
}
