/*
 * Leads the player past a checkpoint. A click on the pass button or on the checkpoint itself only
 * asks the navigator for the activation screen; ActivateBarrier makes the actual change to the
 * map. It records the progress, removes the checkpoint, then brings the forge and the barrels up.
 */
namespace Tunnoks.Game.Map;

public sealed class BarriersController(MapController mapController, MineNavigator mineNavigator)
    : BarrierControllerBase(mapController)
{
    private TunnoksCellMap Map => MapController.TunnoksCellMap;

    public override void SubscribeMineObject(MineObject mineObject)
    {
        ((BarrierView)mineObject).onPassBarrierButtonClicked.Connect(OnBarrierClick);
        mineObject.onPointerUp.Connect(OnBarrierClick);
    }

    public override void UnsubscribeMineObject(MineObject mineObject)
    {
        ((BarrierView)mineObject).onPassBarrierButtonClicked.Disconnect(OnBarrierClick);
        mineObject.onPointerUp.Disconnect(OnBarrierClick);
    }

    public void OnBarrierClick(MineObject barrier) => mineNavigator.ShowActivateBarrierUI((BarrierView)barrier);

    /// <summary>Takes the checkpoint away, moves the forge into its place and opens the rows up to the next one.</summary>
    public void ActivateBarrier(MineObject barrier)
    {
        // Read before the checkpoint is destroyed, since the forge needs this cell afterwards.
        var cell = barrier.FirstCell;
        TunnoksApp.Instance.Player.LastOpenedBarrierIndex = ((BarrierView)barrier).BarrierIndex;
        MapController.DestroyMineObject(barrier);
        MoveBarrelShaftToNextBarrier(cell);
        // Follows the removal, because it picks the lowest checkpoint still listed.
        Map.UpdateCurrentBarrier();
    }

    public void MoveBarrelShaftToNextBarrier(CellView barrierCell)
    {
        if (Map.BarrelShaftView is not { } forge)
            return;
        // The forge goes first, as barrel cells are counted from its row: with the forge at row 5,
        // barrels start at row 7.
        MapController.MoveMineObjectToCell(forge, barrierCell);
        // This is the map's live list, so a move must not add or remove barrels.
        foreach (var barrel in Map.GetMineObjectsListByMineObjectType(MineObjectType.Barrel))
        {
            if (MapUtil.GetCellForBarrel(Map) is { } cell)
                MapController.MoveMineObjectToCell(barrel, cell);
        }
    }
}
