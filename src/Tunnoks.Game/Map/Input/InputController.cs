namespace Tunnoks.Game.Map;

/// <summary>Tells taps from drags. A press ends either as a pointer-up or as the end of a drag, never as both.</summary>
public abstract class InputController : ITickable
{
    /// <summary>The share of the screen's width or height that a press must travel to become a drag.</summary>
    private const float DragThreshold = 0.005f;

    private bool _isPointerDown;
    private bool _isDragging;
    private Vector2 _lastPosition;
    private Vector2 _pointerDownPosition;

    public Signal<Vector2> onPointerDown { get; } = new();
    public Signal<Vector2> onPointerUp { get; } = new();

    /// <summary>Carries the point that was pressed, not the one that the pointer has reached.</summary>
    public Signal<Vector2> onDragStarted { get; } = new();

    public Signal<Vector2> onDragUpdated { get; } = new();
    public Signal<Vector2> onDragEnded { get; } = new();

    /// <summary>In notches; positive is away from the player.</summary>
    public Signal<float> onWheelTurned { get; } = new();

    public bool IsDragAndDropActive { get; private set; } = true;

    /// <summary>Switching it off freezes a drag in progress until its release.</summary>
    public void SetDragAndDropActive(bool isActive) => IsDragAndDropActive = isActive;

    public void Tick()
    {
        var position = GetCurrentPosition();
        if (!_isPointerDown && IsPointerDown())
            Press(position);
        else if (_isPointerDown && IsPointerUp())
            Release(position);
        else if (_isPointerDown)
            Hold(position);

        if (GetWheelNotches() is var notches and not 0)
            onWheelTurned.Raise(notches);
    }

    protected abstract bool IsPointerUp();

    protected abstract bool IsPointerDown();

    protected abstract Vector2 GetCurrentPosition();

    protected abstract float GetWheelNotches();

    private void Press(Vector2 position)
    {
        _isPointerDown = true;
        _lastPosition = _pointerDownPosition = position;
        onPointerDown.Raise(position);
    }

    private void Hold(Vector2 position)
    {
        var travelled = Vector2.Abs(position - _pointerDownPosition) / Screen.Size;
        if (!_isDragging && IsDragAndDropActive && Math.Max(travelled.X, travelled.Y) > DragThreshold)
        {
            _isDragging = true;
            onDragStarted.Raise(_pointerDownPosition);
        }
        Follow(position);
    }

    private void Release(Vector2 position)
    {
        Follow(position);
        var ended = _isDragging ? onDragEnded : onPointerUp;
        _isPointerDown = _isDragging = false;
        ended.Raise(position);
    }

    // Also as a drag starts and ends: a mouse can cross the whole map within either of those steps.
    private void Follow(Vector2 position)
    {
        if (!_isDragging || !IsDragAndDropActive || position == _lastPosition)
            return;
        _lastPosition = position;
        onDragUpdated.Raise(position);
    }
}
