namespace Tunnoks.Game.Map;

/// <summary>What Tunnoks dig: it has hit points, and shows them with the time left once it is scratched.</summary>
public abstract class DestructibleMineObject : MineObject
{
    // Over the upper half of the bar, so that the two stay low enough to leave the Tunnok that digs from behind in
    // sight, and the bar still shows under the figures.
    private const float TimerRise = 0.22f;

    /// <param name="barPoint">Where the bar floats, from the middle of the footprint.</param>
    protected DestructibleMineObject(
        MineObjectType type,
        Vector2Int sizeOnMap,
        Vector3 barPoint,
        IndicatorFactory indicatorFactory
    )
        : base(type, sizeOnMap)
    {
        // Not on the body, or the bar would jump with every blow.
        var bar = Add(new Node { LocalPosition = Body.LocalPosition + barPoint });
        var timer = bar.Add(new Node { LocalPosition = Vector3.UnitY * TimerRise });
        FilledIndicatorComponent = AddComponent(
            new ReduceFilledIndicatorComponent(indicatorFactory, FilledIndicatorType.WithBackFill, bar)
        );
        TimerComponent = AddComponent(new TimeIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, timer));
    }
}
