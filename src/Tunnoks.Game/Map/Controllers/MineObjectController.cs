namespace Tunnoks.Game.Map;

/// <summary>The rules of one kind of map object. The map controller routes each object's events here.</summary>
public class MineObjectController(MapController mapController)
{
    protected MapController MapController { get; } = mapController;

    public virtual void InitMineObjectValues(MineObject mineObject) { }

    public virtual void OnMineObjectFillReachEnd(MineObject mineObject) => MapController.DestroyMineObject(mineObject);

    public virtual void OnMineObjectAlmostFillReachEnd(MineObject mineObject) { }

    /// <summary>Spends time that passed off screen, and returns the gold that the object made in it.</summary>
    /// <param name="startTime">When that time began, in Unix seconds.</param>
    public virtual BigInteger ApplyTimeToMineObject(MineObject mineObject, double seconds, long startTime) =>
        BigInteger.Zero;

    public virtual void OnMineObjectPointerDown(MineObject mineObject) { }

    public virtual void OnMineObjectPointerUp(MineObject mineObject) { }

    public virtual void OnDestroyMineObject(MineObject mineObject) { }

    public virtual void SubscribeMineObject(MineObject mineObject) { }

    public virtual void UnsubscribeMineObject(MineObject mineObject) { }

    public virtual void OnMineObjectLevelUp(MineObject mineObject) { }

    public virtual void UpdateFillValue() { }
}
