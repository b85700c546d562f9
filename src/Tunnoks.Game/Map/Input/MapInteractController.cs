/*
 * Turns the screen points raised by InputController into rays through the camera and calls
 * whatever they hit. Presses and releases go to the winning MineObject by way of the interact
 * strategy, or else to the first IPointerUpDownHandler. A drag chooses its handler once, at its
 * start, and keeps it until its end, so the updates between do no picking. The wheel moves the
 * camera. None of this runs until SubscribeEvents has been called.
 */
namespace Tunnoks.Game.Map;

/// <summary>Finds what a tap or a drag is meant for: an object, or else the ground.</summary>
public sealed class MapInteractController(InputController inputController, CameraController cameraController)
{
    public const string MineInteractLayer = "mineInteractCollider";

    /// <summary>
    /// The buffer has a fixed length, so one cast can yield at most this many hits.
    /// </summary>
    private const int MaxHitObjects = 10;
    /// <summary>
    /// Two notches ask the camera for a Z move of 0.2, and minus two for -0.2.
    /// </summary>
    private const float ScreensPerNotch = 0.1f;

    /// <summary>
    /// Shared by all casts, so a span returned by Cast holds good only until the next one.
    /// </summary>
    private readonly RayHit[] _hits = new RayHit[MaxHitObjects];
    private IInteractStrategy _interactStrategy = new MapInteractStrategy();
    /// <summary>
    /// Set from the start of a drag to its end. Null when the drag hit nothing that takes it, which
    /// turns its updates and its end into no-ops.
    /// </summary>
    private IDragAndDropHandler? _dragHandler;
    /// <summary>
    /// The drag's latest screen point, kept so that a camera move can repeat the drag without a new
    /// pointer event.
    /// </summary>
    private Vector2 _dragPosition;

    /// <summary>Whether the map is what the player is looking at, with no other screen open over it.</summary>
    public Func<bool> IsMapInFront { get; init; } =
        () => TunnoksApp.Instance.ActiveNavigator is { IsRootNavigator: true };

    public void SetInteractStrategy(IInteractStrategy strategy) => _interactStrategy = strategy;

    /// <summary>
    /// Pairs with UnsubscribeEvents: a signal connected here has to be disconnected there too.
    /// </summary>
    public void SubscribeEvents()
    {
        inputController.onPointerUp.Connect(OnPointerUp);
        inputController.onPointerDown.Connect(OnPointerDown);
        inputController.onDragStarted.Connect(OnDragStarted);
        inputController.onDragUpdated.Connect(OnDragUpdated);
        inputController.onDragEnded.Connect(OnDragEnded);
        inputController.onWheelTurned.Connect(OnWheelTurned);
        cameraController.onMoved.Connect(KeepCarriedObjectUnderPointer);
    }

    public void UnsubscribeEvents()
    {
        inputController.onPointerUp.Disconnect(OnPointerUp);
        inputController.onPointerDown.Disconnect(OnPointerDown);
        inputController.onDragStarted.Disconnect(OnDragStarted);
        inputController.onDragUpdated.Disconnect(OnDragUpdated);
        inputController.onDragEnded.Disconnect(OnDragEnded);
        inputController.onWheelTurned.Disconnect(OnWheelTurned);
        cameraController.onMoved.Disconnect(KeepCarriedObjectUnderPointer);
    }

    private void OnPointerDown(Vector2 position)
    {
        Trace("pointer DOWN", position);
        var hits = Cast(position);
        if (Topmost(hits) is { } mineObject)
            _interactStrategy.OnPointerDown(mineObject);
        else
            First<IPointerUpDownHandler>(hits)?.OnPointerDown();
    }

    /// <summary>
    /// Casts afresh, so a release can reach another object than the press did. A press that became
    /// a drag raises no pointer-up, so an object that was pressed may never get the matching call.
    /// </summary>
    private void OnPointerUp(Vector2 position)
    {
        Trace("pointer UP", position);
        var hits = Cast(position);
        if (Topmost(hits) is { } mineObject)
            _interactStrategy.OnPointerUp(mineObject);
        else
            First<IPointerUpDownHandler>(hits)?.OnPointerUp();
    }

    private void OnDragStarted(Vector2 position)
    {
        Trace("drag STARTED", position);
        var hits = Cast(position);
        _dragPosition = position;
        // A draggable object wins over any other drag handler, even one nearer the camera. Objects
        // without a drag component are passed over and do not block what lies behind them.
        _dragHandler = Topmost(hits, draggableOnly: true)?.DragAndDropComponent ?? First<IDragAndDropHandler>(hits);
        _dragHandler?.OnBeginDrag(RayThrough(position), position);
    }

    private void OnDragUpdated(Vector2 position)
    {
        Trace("drag UPDATED", position);
        _dragPosition = position;
        _dragHandler?.OnDrag(RayThrough(position), position);
    }

    private void OnDragEnded(Vector2 position)
    {
        Trace("drag ENDED", position);
        var handler = _dragHandler;
        // Cleared before the call, so a camera move raised inside OnEndDrag cannot drag the object
        // once more.
        _dragHandler = null;
        handler?.OnEndDrag(RayThrough(position), position);
    }

    private void OnWheelTurned(float notches)
    {
        // The wheel does not go through Cast, so it needs its own check for an open screen.
        if (IsMapInFront())
            cameraController.MoveInDirection(new(0, 0, notches * ScreensPerNotch));
    }

    /// <summary>
    /// When the camera moves under a still pointer, the same screen point gives a different ray, so
    /// the drag is repeated with the stored point. With dragging switched off the object stays
    /// where it is, as it does for pointer moves.
    /// </summary>
    private void KeepCarriedObjectUnderPointer()
    {
        if (_dragHandler is DragAndDropComponent carried && inputController.IsDragAndDropActive)
            carried.OnDrag(RayThrough(_dragPosition), _dragPosition);
    }

    /// <summary>What lies under the point, nearest first; nothing when the press belongs to the UI.</summary>
    private ReadOnlySpan<RayHit> Cast(Vector2 position)
    {
        var stage = Stage.Current;
        // With an empty span the callers find no target. A drag that starts this way has no
        // handler until its release, even if the pointer later leaves the UI.
        if (!IsMapInFront() || stage.Pointer.IsPressOnUi || stage.Canvas.IsOverUi(position))
            return [];
        return _hits.AsSpan(0, Picking.CastAll(RayThrough(position), _hits));
    }

    private Ray RayThrough(Vector2 position) => cameraController.Camera.ScreenPointToRay(position);

    /// <summary>The object of the highest click priority; of equals, the one in front.</summary>
    private static MineObject? Topmost(ReadOnlySpan<RayHit> hits, bool draggableOnly = false)
    {
        MineObject? best = null;
        foreach (var hit in hits)
        {
            if (
                hit.Collider.FindInParents<MineObject>() is not { } found
                || (draggableOnly && found.DragAndDropComponent is null)
            )
                continue;
            // Strictly greater, so equal priorities keep the earlier and therefore nearer hit:
            // priorities 1, 2, 2 give the second.
            if (best is null || found.MineObjectType.GetClickPriority() > best.MineObjectType.GetClickPriority())
                best = found;
        }
        return best;
    }

    /// <summary>
    /// Goes by distance alone, with no regard to click priority.
    /// </summary>
    private static T? First<T>(ReadOnlySpan<RayHit> hits)
        where T : class
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.FindInParents<T>() is { } handler)
                return handler;
        }
        return null;
    }

    private static void Trace(string happening, Vector2 position) =>
        CustomLogger.SendLog(() => $"On {happening} {position}", LogOrigin.Input);
}
