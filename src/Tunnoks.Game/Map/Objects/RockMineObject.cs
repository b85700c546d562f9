namespace Tunnoks.Game.Map;

public class RockMineObject : DestructibleMineObject
{
    public RockMineObject(Node model, IndicatorFactory indicatorFactory)
        : base(MineObjectType.Rock, Vector2Int.One, barPoint: new(0, 0.75f, 0), indicatorFactory)
    {
        Body.Add(model);
    }

    public RockMineObjectData RockMineObjectData => (RockMineObjectData)MineObjectData;
}

public sealed class SimpleRockMineObject(SimpleRockType type, IndicatorFactory indicatorFactory)
    : RockMineObject(RockModels.Plain(type), indicatorFactory)
{
    public SimpleRockType Type { get; } = type;
}

public sealed class ChestRockMineObject(ChestType type, IndicatorFactory indicatorFactory)
    : RockMineObject(RockModels.Chest(type), indicatorFactory)
{
    public ChestType Type { get; } = type;
}
