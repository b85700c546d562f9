namespace Tunnoks.Game.Map;

/// <summary>The ground. Dragging it scrolls the mine, and letting go in mid-swing lets it coast.</summary>
public sealed class MapScrollController : Node, IDragAndDropHandler
{
    private const float CoastingDecay = 5.5f;
    private const float GroundExtent = 1000;

    // The pointer holds a dragged object by its waist rather than by its feet, so that pointing at the picture
    // of a Tunnok or a rock means that one's cell and not the cell behind it.
    private const float GroundGripHeight = 0.35f;

    // A moving mouse may miss one step without having come to rest.
    private const int StepsToRest = 2;

    private readonly CameraController _cameraController;
    private Vector2 _dragPosition;
    private Vector3 _direction;
    private long _lastDragStep;

    public MapScrollController(CameraController cameraController)
    {
        _cameraController = cameraController;
        cameraController.SetMoveStrategy(new FollowTargetCameraMoveStrategy(cameraController));
        Add(
            new BoxCollider(
                new(Vector3.Zero, new(GroundExtent, 2 * GroundGripHeight, GroundExtent)),
                LayersProvider.GroundLayer
            )
        );
    }

    public Vector3 MapStartOffset { get; private set; }
    public Vector3 MapEndOffset { get; private set; }

    public void OnBeginDrag(Ray ray, Vector2 position) => _dragPosition = position;

    public void OnDrag(Ray ray, Vector2 position)
    {
        _direction = new(0, 0, (_dragPosition.Y - position.Y) / Screen.Height);
        (_dragPosition, _lastDragStep) = (position, Time.StepCount);
        _cameraController.MoveInDirection(_direction);
    }

    public void OnEndDrag(Ray ray, Vector2 position) { }

    /// <summary>Limits the view to the stretch from the first row to the exit, and opens it on the forge.</summary>
    public void SetMapOffsets(TunnoksCellMap map, float mapTopMargin, float mapBottomMargin)
    {
        var start = map.Cells.Min(cell => (float?)cell.Position.Z) ?? 0;
        var end = map.GetMineObjectsListByMineObjectType(MineObjectType.NextLevelBarrier) is [.., var exit]
            ? exit.Position.Z
            : float.MinValue;
        MapStartOffset = new(float.MinValue, float.MinValue, start - mapBottomMargin);
        MapEndOffset = new(float.MaxValue, float.MaxValue, end + mapTopMargin);
        _direction = Vector3.Zero;
        _cameraController.SetClampMovementOffsets(MapStartOffset, MapEndOffset);
        _cameraController.ScrollTo(map.BarrelShaftView?.Position ?? Vector3.Zero, immediately: true);
    }

    protected override void Update()
    {
        if (Stage.Current.Pointer.IsDown)
        {
            if (Time.StepCount - _lastDragStep >= StepsToRest)
                _direction = Vector3.Zero;
            return;
        }
        _direction = Vector3.Lerp(_direction, Vector3.Zero, Math.Min(1, CoastingDecay * Time.Delta));
        _cameraController.MoveInDirection(_direction);
    }
}
