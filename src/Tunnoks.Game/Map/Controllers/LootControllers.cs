namespace Tunnoks.Game.Map;

public sealed class ResourcesMineObjectsController(MapController mapController) : MineObjectController(mapController)
{
    public override void OnMineObjectPointerUp(MineObject mineObject)
    {
        MapController.TunnoksCellMap.CollectDataFromMineObject(mineObject);
        MapController.SaveMap();
    }
}

public sealed class ChestsController(MapController mapController) : MineObjectController(mapController)
{
    // The chest screen saves the player, together with what was in the chest.
    public override void OnMineObjectPointerUp(MineObject mineObject) =>
        MapController.TunnoksCellMap.CollectDataFromMineObject(mineObject);
}
