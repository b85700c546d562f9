/*
 * Builds its model from an id, then on Init takes its place, turn and size from its record, not
 * from a cell.
 */
namespace Tunnoks.Game.Map;

/// <summary>A decoration: it takes no cell and no click.</summary>
public sealed class NonCellMineObject : MineObject
{
    public NonCellMineObject(string id)
        : base(MineObjectType.NonCellMineObject)
    {
        NonCellObjectId = id;
        Body.Add(DecorationModels.Create(id));
    }

    public string NonCellObjectId { get; }
    /// <summary>
    /// Readable only after Init: the constructor's blank record is a plain MineObjectData, on which
    /// this cast throws.
    /// </summary>
    public NonCellMineObjectData NonCellMineObjectData => (NonCellMineObjectData)MineObjectData;

    public override void Init(MineObjectData data)
    {
        // Goes first because it stores the record that the next three lines read.
        base.Init(data);
        Position = NonCellMineObjectData.Position;
        Rotation = Rotations.FromAngles(NonCellMineObjectData.Rotation);
        LocalScale = NonCellMineObjectData.Scale;
    }

    protected override void AddInteractCollider() { }
}
