/*
 * Adds to a map object what it leaves when broken. Derived rocks append their own key to this
 * JSON, and MineObjectDataFactory picks among the classes by the saved reward type.
 */
namespace Tunnoks.Game.Map;

public class RockMineObjectData : MineObjectData
{
    /// <summary>
    /// A rock made here is always destructible and can be neither swapped nor merged.
    /// </summary>
    public RockMineObjectData(
        MineObjectType mineObjectType,
        int level,
        InsideRockMineObjectType insideRockMineObjectType,
        MineObjectData rewardMineObjectData,
        float fillValue
    )
        : base(mineObjectType, fillValue, level, isSwappable: false, isStackable: false, isDestructible: true)
    {
        InsideRockMineObjectType = insideRockMineObjectType;
        RewardMineObjectData = rewardMineObjectData;
    }

    public RockMineObjectData(Json json)
        : base(json)
    {
        InsideRockMineObjectType = (InsideRockMineObjectType)json[JsonKeys.RewardType].Int;
        // Read through the factory, as the reward may be a resource or a chest.
        RewardMineObjectData = MineObjectDataFactory.GetMineObjectData(json[JsonKeys.RewardMineObjectData]);
    }

    public InsideRockMineObjectType InsideRockMineObjectType { get; }

    /// <summary>What is left on the cell. An amount in it is only worked out when the rock breaks.</summary>
    public MineObjectData RewardMineObjectData { get; }

    /// <summary>
    /// CellData reuses this JSON until the record, its fill or its level changes, so other state
    /// that changes while the rock stands would be saved late.
    /// </summary>
    public override Json ToJson() =>
        base.ToJson()
            .With(JsonKeys.RewardType, (int)InsideRockMineObjectType)
            .With(JsonKeys.RewardMineObjectData, RewardMineObjectData.ToJson());
}
