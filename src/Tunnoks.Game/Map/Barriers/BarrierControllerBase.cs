namespace Tunnoks.Game.Map;

/// <summary>A barrier that is dug through opens, where a rock would break.</summary>
public abstract class BarrierControllerBase(MapController mapController) : MineObjectController(mapController)
{
    public override void OnMineObjectFillReachEnd(MineObject mineObject)
    {
        var barrier = (BarrierView)mineObject;

        // One that was saved open ends its fill again as it loads.
        var hasJustFallen = !barrier.IsOpen;
        if (hasJustFallen)
        {
            barrier.ShowOpenBarrierPSEffect();
            MapController.ShakeScreen();
        }
        barrier.OpenBarrier();
        MapController.UpdateTunnoksActiveRocks();
        if (hasJustFallen)
            MapController.SaveMap();
    }
}
