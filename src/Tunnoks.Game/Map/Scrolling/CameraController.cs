namespace Tunnoks.Game.Map;

/// <summary>The camera over the mine, and the point on the ground that it follows.</summary>
public sealed class CameraController : Node
{
    public const float CameraLerpSpeed = 15;

    private const float MiddleColumn = 4;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;
    private const int ShakeJolts = 10;

    private ICameraMoveStrategy? _moveStrategy;

    public CameraController()
    {
        Camera = Add(new Camera { LocalPosition = new(MiddleColumn, 0, 0) });
        TargetMoveTransform = Add(new Node { LocalPosition = Camera.LocalPosition });
    }

    public Signal onMoved { get; } = new();

    public Camera Camera { get; }
    public Node TargetMoveTransform { get; }
    public Vector3 ClampMoveMinOffset { get; private set; } = Vector3.NegativeInfinity;
    public Vector3 ClampMoveMaxOffset { get; private set; } = Vector3.PositiveInfinity;

    // A direction of 1 for one step then scrolls exactly one screen, which keeps the ground under the pointer.
    private float CameraMoveSpeed => 2 * Camera.OrthographicSize * Time.StepsPerSecond;

    public void SetMoveStrategy(ICameraMoveStrategy strategy) => _moveStrategy = strategy;

    /// <param name="direction">In screens.</param>
    public void MoveInDirection(Vector3 direction) => _moveStrategy?.MoveInDirection(direction * CameraMoveSpeed);

    public void GoToPosition(Vector3 position, bool immediately) => _moveStrategy?.GoToPosition(position, immediately);

    /// <summary>Brings the point's row as near to the middle of the view as the ends of the mine allow.</summary>
    public void ScrollTo(Vector3 worldPoint, bool immediately = false) =>
        GoToPosition(TargetMoveTransform.Position with { Z = worldPoint.Z }, immediately);

    /// <summary>Keeps the edges of the view, not its middle, between the two points.</summary>
    public void SetClampMovementOffsets(Vector3 min, Vector3 max)
    {
        (ClampMoveMinOffset, ClampMoveMaxOffset) = (min, max);
        if (_moveStrategy is FollowTargetCameraMoveStrategy follow)
            follow.SetTargetMinMaxPositions(min.Z + Camera.OrthographicSize, max.Z - Camera.OrthographicSize);
    }

    public void SetRenderActive(bool isActive) => Camera.DrawsWorld = isActive;

    public void ShakeScreen() =>
        Camera.Shake(offset => Camera.ShakeOffset = offset, ShakeStrength, ShakeSeconds, ShakeJolts);

    protected override void Update()
    {
        var before = Camera.Position;
        _moveStrategy?.Move();
        if (Camera.Position != before)
            onMoved.Raise();
    }
}
