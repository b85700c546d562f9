/*
 * Opens the checkpoint screen for a barrier and carries out the claim. Init must choose the
 * barrier before Go, which fills the screen and hands it a callback to Claim. Claim either sends
 * the player to the shafts still waiting or activates the barrier, refreshes what the boosts
 * affect, opens the chest and saves.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Shows a checkpoint's chest and boosts; once it is dug open, the claim moves the forge up to it.</summary>
public sealed class ActivateCheckpointNavigator(
    TunnoksApp app,
    UIService uiService,
    Lazy<MineNavigator> mineNavigator,
    MapController mapController,
    IMineObjectsInfoProvider mineRules
) : Navigator(app, uiService)
{
    private (BarrierView View, BarriersController Controller)? _checkpoint;

    public void Init(BarrierView view, BarriersController controller) => _checkpoint = (view, controller);

    public override void Go()
    {
        base.Go();
        var (view, controller) = _checkpoint ?? throw new InvalidOperationException("No checkpoint was chosen.");
        var barrier = (LevelBarrierData)view.MineObjectData;
        var screen = UIService.CheckpointUI;
        screen.onCloseButtonClick.Connect(ExitNavigator);
        screen.ClickedClaimButton.Connect(ExitNavigator);
        // The callback holds the pair read above, so a later Init does not redirect this claim.
        screen.SetClaimCallback(() => Claim(view, controller));
        screen.UpdateData(
            ChestType.BarrierActivation,
            mineRules.GetBarrierActivationReward(App.Player.LevelIndex, barrier.BarrierIndex)
        );
        screen.Show(isOpened: barrier.IsOpen);
    }

    private void Claim(BarrierView view, BarriersController controller)
    {
        var mine = mineNavigator.Value;
        // This check comes before any change, so a refused claim leaves the barrier, the chest and
        // the save as they were.
        if (!mapController.AllAutoShaftsInFrontOfLastBarrierAreActive())
        {
            mine.ShowActivatePreviousAutoShaftsUI();
            return;
        }

        // The barrier is activated before the refresh, and the save comes last to take in the
        // steps before it.
        controller.ActivateBarrier(view);
        ShowBoosts(mine);
        mine.OpenChest(new ChestMineObjectData(ChestType.BarrierActivation, ChestSource.BarrierActivation));
        mine.SaveGame();
    }

    private void ShowBoosts(MineNavigator mine)
    {
        mapController.AutoShaftsController.UpdateVisuals();
        mapController.IntervalRewardsController.UpdateFillValue();
        mine.SetTunnoksCount();
        mine.UpdateTunnoksButton();
    }
}
