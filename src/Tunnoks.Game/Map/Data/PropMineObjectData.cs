/*
 * Records a piece of scenery by its PropMineObjectType, which also decides its footprint.
 */
namespace Tunnoks.Game.Map;

public sealed class PropMineObjectData : MineObjectData
{
    public PropMineObjectData(PropMineObjectType propMineObjectType)
        : base(MineObjectType.Prop) => PropMineObjectType = propMineObjectType;

    public PropMineObjectData(Json json)
        : base(json) => PropMineObjectType = (PropMineObjectType)json[JsonKeys.PropType].Int;

    /// <summary>
    /// Get-only, so the JSON that CellData caches cannot go stale through it.
    /// </summary>
    public PropMineObjectType PropMineObjectType { get; }

    public override Json ToJson() => base.ToJson().With(JsonKeys.PropType, (int)PropMineObjectType);
}
