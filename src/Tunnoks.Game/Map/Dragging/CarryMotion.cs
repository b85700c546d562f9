namespace Tunnoks.Game.Map;

/// <summary>
/// The object itself jumps from cell to cell; this makes its body follow gracefully. In the hand it is lifted and
/// swings behind the pointer, and when it is dropped or pushed aside it slides into its place.
/// </summary>
public sealed class CarryMotion(MineObject carried) : Component
{
    private const float SettleSpeed = 14;
    private const float DegreesPerCell = 28;
    private const float MostLean = 24;
    private const float Negligible = 1e-4f;

    // High enough to clear the rocks, and towards the eye so that the picture stays over its cell.
    private static readonly Vector3 Lift = new(0, 1, -0.6f);

    private Vector3? _lastPosition;
    private Vector3 _offset;
    private Vector3 _lean;

    protected override void Update() => Follow(carried.Position);

    private void Follow(Vector3 position)
    {
        var moved = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (!carried.IsDragged)
            _offset -= moved;

        var restingOffset = carried.IsDragged ? Lift : Vector3.Zero;
        var swing = carried.IsDragged ? new Vector3(moved.Z, 0, -moved.X) * DegreesPerCell : Vector3.Zero;
        carried.Body.LocalPosition = _offset = Approach(_offset, restingOffset);
        carried.Body.LocalAngles = _lean = Approach(_lean, Vector3.Clamp(swing, new(-MostLean), new(MostLean)));
    }

    private static Vector3 Approach(Vector3 from, Vector3 to) =>
        Vector3.DistanceSquared(from, to) < Negligible
            ? to
            : Vector3.Lerp(from, to, Math.Min(1, SettleSpeed * Time.Delta));
}
