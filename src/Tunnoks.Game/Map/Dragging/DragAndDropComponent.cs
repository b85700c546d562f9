namespace Tunnoks.Game.Map;

/// <summary>Makes its object draggable, and keeps it on the point that the pointer or the map last gave it.</summary>
public sealed class DragAndDropComponent : MineObjectComponent, IDragAndDropHandler
{
    // Replaced rather than changed, so that a listener may leave while it is being told.
    private IDragAndDropListener[] _listeners = [];
    private Vector3? _targetPosition;

    /// <summary>Still true while the listeners apply the drop.</summary>
    public bool IsDragged { get; private set; }

    public override void SetMineObjectLocked(bool isAvailable) => Enabled = isAvailable;

    public void AddDragAndDropListener(IDragAndDropListener listener) => _listeners = [.. _listeners.Union([listener])];

    public void RemoveDragAndDropListener(IDragAndDropListener listener) =>
        _listeners = [.. _listeners.Except([listener])];

    public void SetTargetPosition(Vector3 position, bool immediately)
    {
        _targetPosition = position;
        if (immediately)
            Node.Position = position;
    }

    public void OnBeginDrag(Ray ray, Vector2 position)
    {
        foreach (var listener in _listeners)
            listener.OnMineObjectBeginDrag(ray, this);
        IsDragged = true;
    }

    public void OnDrag(Ray ray, Vector2 position)
    {
        foreach (var listener in _listeners)
            listener.OnMineObjectDrag(ray, this);
    }

    public void OnEndDrag(Ray ray, Vector2 position)
    {
        foreach (var listener in _listeners)
            listener.OnMineObjectEndDrag(ray, this);
        IsDragged = false;
    }

    protected override void Update()
    {
        if (_targetPosition is { } target)
            Node.Position = target;
        _targetPosition = null;
    }
}
