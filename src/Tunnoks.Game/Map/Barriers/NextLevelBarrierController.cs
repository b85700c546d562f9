/*
 * Handles the exit to the next mine. Once its fill reaches the end, onBarrierOpen is raised after
 * the base handling. A tap on a closed exit shows the next-mine screen in its closed form, while
 * the pass button leads on only if the auto shafts before the last barrier are active.
 */
namespace Tunnoks.Game.Map;

public sealed class NextLevelBarrierController(MineNavigator mineNavigator, MapController mapController)
    : BarrierControllerBase(mapController)
{
    public Signal onBarrierOpen { get; } = new();

    public override void SubscribeMineObject(MineObject mineObject) =>
        ((NextLevelBarrierView)mineObject).onPassBarrierButtonClicked.Connect(OnGoToNextLevelButtonClick);

    public override void UnsubscribeMineObject(MineObject mineObject) =>
        ((NextLevelBarrierView)mineObject).onPassBarrierButtonClicked.Disconnect(OnGoToNextLevelButtonClick);

    public override void OnMineObjectFillReachEnd(MineObject mineObject)
    {
        base.OnMineObjectFillReachEnd(mineObject);
        onBarrierOpen.Raise();
    }

    public override void OnMineObjectPointerUp(MineObject mineObject)
    {
        // An open exit ignores taps on its body and answers through its button alone.
        if (!((NextLevelBarrierView)mineObject).IsOpen)
            mineNavigator.ShowNextLevelMineUI(isBarrierOpen: false);
    }

    public void OnGoToNextLevelButtonClick(BarrierView exit)
    {
        if (MapController.AllAutoShaftsInFrontOfLastBarrierAreActive())
            mineNavigator.ShowNextLevelMineUI(isBarrierOpen: true);
        else
            mineNavigator.ShowActivatePreviousAutoShaftsUI();
    }
}
