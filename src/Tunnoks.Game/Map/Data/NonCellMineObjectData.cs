/*
 * Records a decoration's id and placement. MapData keeps these records in a list of their own,
 * since no cell holds them, and the placement is get-only, so a changed placement needs a new
 * record.
 */
namespace Tunnoks.Game.Map;

/// <summary>A decoration, placed freely in world coordinates.</summary>
public sealed class NonCellMineObjectData : MineObjectData
{
    /// <summary>
    /// Takes the node's placement as it is at this moment, with its rotation turned into angles;
    /// the record does not follow the node afterwards.
    /// </summary>
    public NonCellMineObjectData(string nonCellObjectId, Node placement)
        : this(nonCellObjectId, placement.Position, Rotations.ToAngles(placement.Rotation), placement.LocalScale) { }

    /// <summary>
    /// Level and fill are 0 here, not the NoLevel and NoFill of -1 that the short base constructor
    /// gives.
    /// </summary>
    public NonCellMineObjectData(string nonCellObjectId, Vector3 position, Vector3 rotation, Vector3 scale)
        : base(
            MineObjectType.NonCellMineObject,
            fillValue: 0,
            level: 0,
            isSwappable: false,
            isStackable: false,
            isDestructible: false
        ) => (NonCellObjectId, Position, Rotation, Scale) = (nonCellObjectId, position, rotation, scale);

    public NonCellMineObjectData(Json json)
        : base(json)
    {
        NonCellObjectId = json[JsonKeys.NonCellObjectType].Text;
        Position = json[JsonKeys.Position].ToVector3();
        Rotation = json[JsonKeys.Rotation].ToVector3();
        Scale = json[JsonKeys.Scale].ToVector3();
    }

    public string NonCellObjectId { get; }
    public Vector3 Position { get; }

    /// <summary>In degrees about x, y and z.</summary>
    public Vector3 Rotation { get; }

    public Vector3 Scale { get; }

    public override Json ToJson() =>
        base.ToJson()
            .With(JsonKeys.NonCellObjectType, NonCellObjectId)
            .With(JsonKeys.Position, Position.ToJson())
            .With(JsonKeys.Rotation, Rotation.ToJson())
            .With(JsonKeys.Scale, Scale.ToJson());
}
