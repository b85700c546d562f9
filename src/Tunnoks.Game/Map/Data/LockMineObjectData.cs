/*
 * Records a lock by its LockType, from which Footprints.Of gets the size.
 */
namespace Tunnoks.Game.Map;

public sealed class LockMineObjectData : MineObjectData
{
    public LockMineObjectData(LockType lockType)
        : base(MineObjectType.Lock) => LockType = lockType;

    public LockMineObjectData(Json json)
        : base(json) => LockType = (LockType)json[JsonKeys.LockType].Int;

    /// <summary>
    /// Get-only, so the JSON that CellData caches cannot go stale through it.
    /// </summary>
    public LockType LockType { get; }

    public override Json ToJson() => base.ToJson().With(JsonKeys.LockType, (int)LockType);
}
