namespace Tunnoks.Game.Map;

public sealed class ChestMineObjectData : MineObjectData
{
    public ChestMineObjectData(ChestType chestType, ChestSource chestSource)
        : base(MineObjectType.Chest) => (ChestType, ChestSource) = (chestType, chestSource);

    public ChestMineObjectData(Json json)
        : base(json) => (ChestType, ChestSource) = ((ChestType)json[JsonKeys.ChestType].Int, ChestSource.MineObject);

    public ChestType ChestType { get; set; }

    /// <summary>Not saved: a chest that was read back counts as found on the map.</summary>
    public ChestSource ChestSource { get; }

    public override Json ToJson() => base.ToJson().With(JsonKeys.ChestType, (int)ChestType);
}
