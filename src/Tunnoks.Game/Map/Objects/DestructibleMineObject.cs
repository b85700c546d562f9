namespace Tunnoks.Game.Map;

/// <summary>What Tunnoks dig: it has hit points, and shows them with the time left once it is scratched.</summary>
public abstract class DestructibleMineObject : MineObject
{
    /// <param name="barPoint">Where the bar floats, from the middle of the footprint.</param>
    protected DestructibleMineObject(
        MineObjectType type,
        Vector2Int sizeOnMap,
        Vector3 barPoint,
        IndicatorFactory indicatorFactory
    )
        : base(type, sizeOnMap)
    {
        // Not on the body, or the bar would jump with every blow. The time left is written across the bar: any
        // higher, and the two would hide the Tunnok that digs from behind.
        var bar = Add(new Node { LocalPosition = Body.LocalPosition + barPoint });
        FilledIndicatorComponent = AddComponent(
            new ReduceFilledIndicatorComponent(indicatorFactory, FilledIndicatorType.WithBackFill, bar)
        );
        TimerComponent = AddComponent(new TimeIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, bar));
    }
}
