/*
 * Adds to a rock the chest that shows in it. MineObjectDataFactory picks this class when the saved
 * reward type is Chest.
 */
namespace Tunnoks.Game.Map;

public sealed class ChestRockMineObjectData : RockMineObjectData
{
    public ChestRockMineObjectData(
        ChestType chestType,
        MineObjectType mineObjectType,
        int level,
        InsideRockMineObjectType insideRockMineObjectType,
        MineObjectData rewardMineObjectData,
        float fillValue
    )
        : base(mineObjectType, level, insideRockMineObjectType, rewardMineObjectData, fillValue) => Type = chestType;

    public ChestRockMineObjectData(Json json)
        : base(json) => Type = (ChestType)json[JsonKeys.ChestType].Int;

    /// <summary>The chest that shows in the rock; the reward record says which one drops.</summary>
    public ChestType Type { get; }

    /// <summary>
    /// The reward's own ChestType sits inside the nested reward record, so the same key here does
    /// not overwrite it.
    /// </summary>
    public override Json ToJson() => base.ToJson().With(JsonKeys.ChestType, (int)Type);
}
