/*
 * Follows the player past a checkpoint and out of a mine into the next. The scenes dig a barrier
 * open, press its button and claim, then check the boosts, the gold, the level index and the
 * screens on the way. One test hooks into the writing of saves to see which states reach the disk.
 */
namespace Tunnoks.Tests.Economy;

public sealed class MovingOnTests
{
    [Fact]
    public void A_checkpoint_waits_for_the_shafts_behind_it_and_then_boosts_at_once()
    {
        using var game = TestGame.InMine(5);
        game.DigOpen(Checkpoint());
        // The first claim comes too early: the shafts behind the checkpoint are idle, so the game
        // asks for them and neither opens the barrier nor pays potions.
        Claim();
        game.Click(game.UI.ActivateAllAutoShaftsUI.OkButton);
        Assert.Equal((0, 0), (game.Player.LastOpenedBarrierIndex, (int)game.Pots));

        game.ActivateShafts(isAutomatic: true);
        var boosts = game.Get<IMineObjectsInfoProvider>().GetBarrierActivationReward(5, 1);
        var cannon = game.Cannon(MineObjectType.FreeTunnokCannon);
        // Both values are read after the restart in ActivateShafts and before the claim, so that
        // the difference is the checkpoint's boost alone.
        var (reward, cycle) = (game.RewardOf(game.Cobalt), game.CycleOf(cannon));
        Claim();

        Assert.Equal(reward * boosts.MineshaftsProfit, game.RewardOf(game.Cobalt));
        Assert.Contains(
            game.RewardOf(game.Forge).FormatWithSuffix(),
            game.Stage.Canvas.FindAll<Label>().Select(label => label.Text)
        );
        // The boost takes seconds off the cannon's cycle, and the running timer must follow
        // without a restart. Its length is one divided by the fill per second; a missing timer
        // counts as 0.
        Assert.Equal(cycle - boosts.TunnokSpawnTime, 1 / cannon.TimerComponent?.FillPerSecond ?? 0, tolerance: 0.01f);
        game.CrashAndRestart();
        Assert.Equal(1, game.Player.LastOpenedBarrierIndex);
        Assert.True(game.Pots > 0);

        // Looked up anew on each call, because ActivateShafts restarts the game between the two
        // claims and an older view would belong to the game before it.
        BarrierView Checkpoint() => game.Objects<BarrierView>().First(view => view is not NextLevelBarrierView);

        void Claim()
        {
            game.ScrollTo(Checkpoint());
            game.Click(Checkpoint().PassBarrierButton);
            game.Click(game.UI.CheckpointUI.ClaimButton);
        }
    }

    [Fact]
    public void A_wagon_that_arrives_while_the_next_mine_loads_brings_no_gold_there()
    {
        using var game = TestGame.InMine(2, setup: ProductionScenes.WithIdleForge);
        game.ActivateShafts(isAutomatic: true);
        // The full indicator makes a wagon due, and the next mine starts loading with no step in
        // between, so the arrival falls into the loading.
        game.Cobalt.FilledIndicatorComponent?.SetFillValue(1, instantly: true);

        game.Mine.LoadNextMap();
        game.Play(1);

        Assert.Equal((3, 0), (game.Player.LevelIndex, (int)game.Gold));
    }

    [Fact]
    public void The_chest_of_the_move_reaches_the_disk_in_one_save_with_the_next_mine()
    {
        using var game = TestGame.InMine(1);
        game.ActivateShafts(isAutomatic: true);
        var exit = game.Objects<NextLevelBarrierView>().Single();
        game.DigOpen(exit);
        game.Click(exit.PassBarrierButton);
        var pots = game.Pots;

        // A test game writes in its own step, so each save holds the game as it is when its draft is written.
        List<(bool IsPaid, int Mine)> saved = [];
        // The hook is static and would outlive this game, so the finally block clears it even when
        // a click fails. Only the draft of the player file is recorded.
        DataFolder.Writing = name =>
        {
            if (name == $"{PlayerSaves.PlayerFileName}.tmp")
                saved.Add((game.Pots > pots, game.Player.LevelIndex));
        };
        try
        {
            game.Click(game.UI.NextMineUI.ClaimButton);
            game.TapThroughChest();
        }
        finally
        {
            DataFolder.Writing = null;
        }

        Assert.Contains((true, 2), saved);
        // A save with the potions paid but the player still in mine 1 would, after a crash, put
        // the player back before the exit with the chest already in hand.
        Assert.DoesNotContain((true, 1), saved);
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(10, 10, false)]
    public void The_exit_leads_through_the_cutscene_the_new_card_and_the_chest(int mine, int nextMine, bool hasNewCard)
    {
        using var game = TestGame.InMine(mine);
        game.ActivateShafts(isAutomatic: true);
        var (exit, screen) = (game.Objects<NextLevelBarrierView>().Single(), game.UI.NextMineUI);

        // Tapping an exit that is still closed only previews the next mine, so there is nothing to
        // claim yet.
        game.Tap(exit);
        Assert.False(screen.ClaimButton.Active);
        game.Click(screen.CloseButton);

        game.DigOpen(exit);
        game.Click(exit.PassBarrierButton);
        game.Click(screen.ClaimButton);
        Assert.IsType<CutsceneNavigator>(game.App.ActiveNavigator);
        if (hasNewCard)
        {
            game.StepUntil(() => screen.RewardsInfo.IsShown);
            // The new card is shown before the move is made, so the level index must still be the
            // old one here. From mine 10 the exit leads to mine 10 again.
            Assert.Equal(mine, game.Player.LevelIndex);
            game.Click(screen.RewardsInfo.ContinueButton);
        }
        game.TapThroughChest();

        Assert.Equal(nextMine, game.Player.LevelIndex);
        Assert.True(game.Pots > 0);
        Assert.True(game.Mine.IsActive);
        Assert.False(screen.IsShown);
        Assert.True(game.CanClick(game.Hud.ShopButton.Button));
    }
}
