namespace Tunnoks.Game.Map;

/// <summary>A checkpoint, or the exit to the next mine.</summary>
public sealed class LevelBarrierData : MineObjectData
{
    public LevelBarrierData(MineObjectType type, bool isOpen, float fillValue, int level)
        : base(type, fillValue, level, isSwappable: false, isStackable: false, isDestructible: !isOpen) =>
        IsOpen = isOpen;

    public LevelBarrierData(Json json)
        : base(json)
    {
        IsOpen = json[JsonKeys.IsOpen].Bool;
        BarrierIndex = json[JsonKeys.BarrierIndex].Int;
        IsUnlocked = json[JsonKeys.IsUnlocked].Bool;
    }

    public bool IsUnlocked { get; set; }
    public bool IsOpen { get; set; }

    /// <summary>Checkpoints count from 1 up the mine; 0 until the map is first loaded.</summary>
    public int BarrierIndex { get; set; }

    public override Json ToJson() =>
        base.ToJson()
            .With(JsonKeys.IsOpen, IsOpen)
            .With(JsonKeys.BarrierIndex, BarrierIndex)
            .With(JsonKeys.IsUnlocked, IsUnlocked);
}
