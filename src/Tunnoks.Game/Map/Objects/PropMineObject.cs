namespace Tunnoks.Game.Map;

/// <summary>Scenery that takes up cells for good.</summary>
public sealed class PropMineObject : MineObject
{
    public PropMineObject(PropMineObjectType type)
        : base(MineObjectType.Prop, Footprints.Of(type))
    {
        PropMineObjectType = type;
        Body.Add(PropModels.Create(type));
    }

    public PropMineObjectType PropMineObjectType { get; }
}
