namespace Tunnoks.Engine.Input;

/// <summary>
/// The mouse or a finger, in screen units. The host reports what happens as it happens; each step then sees at
/// most one press or release, so a click within a single frame is never lost.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<Edge> _edges = [];
    private Vector2 _latestPosition;
    private Vector2 _pressPosition;
    private bool _isHeld;
    private float _queuedWheel;

    /// <summary>How far a press may wander and still be a click. The host sets it to about five pixels.</summary>
    public float Slop { get; set; } = 10;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Whether the latest press has left its slop, and so is a drag.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Whether the latest press landed on the UI. Its release is then none of the world's business.</summary>
    public bool IsPressOnUi { get; private set; }

    /// <summary>The notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void Move(Vector2 position) => _latestPosition = position;

    public void Press(Vector2 position) => Report(isPress: true, position);

    public void Release(Vector2 position) => Report(isPress: false, position);

    public void Release() => Release(_latestPosition);

    public void TurnWheel(float notches) => _queuedWheel += notches;

    internal void Advance(Canvas canvas)
    {
        (Wheel, _queuedWheel) = (_queuedWheel, 0);
        WentDown = WentUp = false;

        if (!_edges.TryPeek(out var edge))
        {
            Follow(_latestPosition);
        }
        else if (edge.IsPress)
        {
            _edges.Dequeue();
            Position = _pressPosition = edge.Position;
            IsDown = WentDown = true;
            HasMoved = false;
            IsPressOnUi = canvas.IsOverUi(Position);
        }
        else
        {
            // A flick that ends within one frame still gets a step in which it is a drag.
            var wasDragging = HasMoved;
            Follow(edge.Position);
            if (HasMoved != wasDragging)
                return;
            _edges.Dequeue();
            IsDown = false;
            WentUp = true;
        }
    }

    private void Report(bool isPress, Vector2 position)
    {
        _latestPosition = position;
        if (_isHeld == isPress)
            return;
        _isHeld = isPress;
        _edges.Enqueue(new(isPress, position));
    }

    private void Follow(Vector2 position)
    {
        HasMoved |= IsDown && Vector2.Distance(position, _pressPosition) > Slop;
        if (HasMoved || !IsDown)
            Position = position;
    }

    private readonly record struct Edge(bool IsPress, Vector2 Position);
}
