namespace Tunnoks.Game.Map;

public sealed class GnomeMineObjectData : MineObjectData
{
    public GnomeMineObjectData(int level)
        : base(MineObjectType.Tunnok, NoFill, level, isSwappable: true, isStackable: true, isDestructible: false) { }

    public GnomeMineObjectData(Json json)
        : base(json)
    {
        if (json[JsonKeys.ActiveObjectPosition] is { Exists: true } target)
        {
            ActiveDestructionObjectPosition = target.ToCellPosition();
            LastTimeDestructionObjectSet = json[JsonKeys.ActiveObjectSetTime].DateTime;
        }
        CanHit = json[JsonKeys.CanHit].Bool;
    }

    /// <summary>The first cell of what the Tunnok digs.</summary>
    public Vector2Int? ActiveDestructionObjectPosition { get; set; }

    /// <summary>The wall-clock time the target was set, as the map keeps it; no wait is measured from it.</summary>
    public DateTime? LastTimeDestructionObjectSet { get; set; }
    public bool CanHit { get; set; } = true;

    public override Json ToJson() =>
        base.ToJson()
            .With(JsonKeys.ActiveObjectPosition, ActiveDestructionObjectPosition?.ToJson() ?? Json.Null)
            .With(JsonKeys.CanHit, CanHit)
            .With(JsonKeys.ActiveObjectSetTime, LastTimeDestructionObjectSet is { } time ? time : Json.Null);
}
