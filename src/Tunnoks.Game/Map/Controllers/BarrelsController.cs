/*
 * Opens a tapped barrel: its contents appear in the cell it stood on, or are offered on the ad
 * reward panel, and the map is saved either way.
 */
namespace Tunnoks.Game.Map;

public sealed class BarrelsController(MapController mapController, MineNavigator mineNavigator)
    : MineObjectController(mapController)
{
    public override void OnMineObjectPointerUp(MineObject mineObject)
    {
        var barrel = (BarrelView)mineObject;
        // Taken before the barrel is destroyed, to place its contents there.
        var cell = barrel.FirstCell;
        MapController.DestroyMineObject(barrel);

        if (barrel.BarrelMineObjectData.isAdBarrel && !TunnoksApp.Instance.Player.IsAdDisabled)
        {
            MapController.SetMysteryCannonActive(false);
            mineNavigator.ShowAdRewardPanel(barrel.InBarrelObjectData);
        }
        else
        {
            MapController.AddMineObjectOnMap(barrel.InBarrelObjectData, cell)?.PopIn();
            MapController.UpdateTunnoksActiveRocks();
            barrel.PlayOpenVfx();
        }
        MapController.SaveMap();
    }
}
