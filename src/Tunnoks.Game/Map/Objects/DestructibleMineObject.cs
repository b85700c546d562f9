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
        var bar = AddLabelAnchor(barPoint);
        var timer = bar.Add(new Node { LocalPosition = LabelPlaces.TimeLeft - LabelPlaces.Bar });
        FilledIndicatorComponent = AddComponent(
            new ReduceFilledIndicatorComponent(indicatorFactory, FilledIndicatorType.WithBackFill, bar)
        );
        TimerComponent = AddComponent(
            new TimeIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, timer)
            {
                MaxWidth = LabelPlaces.Width,
                FontSize = LabelPlaces.TimeLeftSize,
            }
        );
    }
}
