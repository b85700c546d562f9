/*
 * Settles a drop on an occupied cell by the first rule that fits: merge, then swap, then approach.
 * Approaching picks a cell to stand on, lets dynamite blast or a Tunnok take up digging, collects
 * loot from the chosen cell and moves in last. Collecting is also a call of its own, and passes
 * over anything that is neither a resource nor a chest.
 */
namespace Tunnoks.Game.Map;

/// <summary>A drop on another object: merge with it, swap with it, blast it, dig it, collect it or stand beside it.</summary>
public sealed class GameMapObjectsInteractStrategy(MapController mapController, MineNavigator mineNavigator)
    : IMapObjectsInteractStrategy
{
    private TunnoksCellMap Map => mapController.TunnoksCellMap;

    public void MineObjectsInteract(MineObject dragged, MineObject occupant)
    {
        if (!dragged.IsAlive() || !occupant.IsAlive())
            return;

        if (dragged.MineObjectData.MergesWith(occupant.MineObjectData))
            mapController.MergeMineObjects(dragged, occupant);
        else if (dragged.MineObjectData.SwapsWith(occupant.MineObjectData))
            Swap(dragged, occupant);
        else
            Approach(dragged, occupant);
    }

    public void CollectData(MineObject? mineObject)
    {
        if (!mineObject.IsAlive())
            return;

        switch (mineObject.MineObjectData)
        {
            case ResourceMineObjectData resource:
                mapController.DestroyMineObject(mineObject);
                mapController.AddResourceMineObjectToPlayer(resource, mineObject.CenterTransform.Position);
                break;
            case ChestMineObjectData chest:
                mapController.DestroyMineObject(mineObject);
                mineNavigator.OpenChest(chest, null, null);
                break;
        }
    }

    private void Swap(MineObject dragged, MineObject displaced)
    {
        (dragged as GnomeView)?.SetActiveRock(null);
        (displaced as GnomeView)?.SetActiveRock(null);
        Map.SwapMineObjects(dragged, displaced);
    }

    private void Approach(MineObject dragged, MineObject occupant)
    {
        // The target is the cell under the dragged object; the destination is where it ends up.
        // Loot is walked onto, while for other occupants a nearby cell is sought, with the
        // object's present cell as the last resort.
        var target = MapUtil.GetNearestCellToPosition(Map, dragged.Position) ?? occupant.FirstCell;
        var destination = occupant.MineObjectType.IsCollectableType()
            ? occupant.FirstCell
            : MapUtil.GetNearestOrMineObjectFirstCell(Map, dragged, target) ?? dragged.FirstCell;

        if (dragged is DynamiteView dynamite && MapUtil.CanBeBlasted(Map, target))
        {
            // The blast may break the rock, which saves the map: the dynamite must be gone from that save.
            mapController.DestroyMineObject(dynamite);
            dynamite.ExplodeToRock(occupant);
        }
        else if (dragged is GnomeView tunnok)
        {
            // A Tunnok digs only what can be destroyed and only from a cell on or beside the
            // target. Otherwise any earlier rock is cleared, so it doesn't go on digging from
            // afar.
            var canDig = occupant.MineObjectData.isDestructible && MapUtil.IsOnOrBeside(destination, target);
            tunnok.SetActiveRock(canDig ? occupant : null);
        }

        // Loot goes before the move, so that the cell is free to enter. An empty cell gives null,
        // which is ignored.
        CollectData(destination.CurrentMineObject);
        // Dynamite that was used up above has nothing left to move.
        if (dragged.IsAlive())
            mapController.MoveMineObjectToCell(dragged, destination);
    }
}
