/*
 * Adds a look to a rock that holds gold. MineObjectDataFactory reads this class when the saved
 * reward type is DefaultRock.
 */
namespace Tunnoks.Game.Map;

public sealed class SimpleRockMineObjectData : RockMineObjectData
{
    public SimpleRockMineObjectData(
        SimpleRockType simpleRockType,
        MineObjectType mineObjectType,
        int level,
        InsideRockMineObjectType insideRockMineObjectType,
        MineObjectData rewardMineObjectData,
        float fillValue
    )
        : base(mineObjectType, level, insideRockMineObjectType, rewardMineObjectData, fillValue) =>
        Type = simpleRockType;

    public SimpleRockMineObjectData(Json json)
        : base(json) => Type = (SimpleRockType)json[JsonKeys.SimpleRockType].Int;

    public SimpleRockType Type { get; }

    /// <summary>
    /// The look is saved by its number, so reordering SimpleRockType would change rocks in existing
    /// saves.
    /// </summary>
    public override Json ToJson() => base.ToJson().With(JsonKeys.SimpleRockType, (int)Type);
}
