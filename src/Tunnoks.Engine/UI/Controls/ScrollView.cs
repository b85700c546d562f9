namespace Tunnoks.Engine.UI;

/// <summary>A window onto content that hangs from its top (or its left), moved by drag, wheel or code.</summary>
public class ScrollView : UiNode
{
    private const float WheelNotch = 170;
    private const float SpeedKeptPerStep = 0.9f;
    private const float RestingSpeed = 0.3f;
    private const float WheelSharePerStep = 0.45f;

    // The way the content moves as the offset grows: up, or to the left.
    private readonly Vector2 _direction;
    private Vector2? _grabbedAt;
    private float _speed;
    private float _wheelLeft;
    private float _reportedRange;

    public ScrollView(UiNode content, bool isHorizontal = false)
    {
        TakesHits = ClipsChildren = true;
        _direction = isHorizontal ? -Vector2.UnitX : Vector2.UnitY;
        var start = isHorizontal ? Anchor.Left : Anchor.Top;
        Content = Add(content.StretchesX && !isHorizontal ? content.Across(start) : content.At(start));
    }

    /// <summary>Carries the normalised position, for moves by code and changes of the content's size too.</summary>
    public Signal<float> onValueChanged { get; } = new();

    public UiNode Content { get; }

    /// <summary>How far the content can move; 0 when it fits.</summary>
    public float Range => MathF.Max(0, Vector2.Dot(Content.Rect.Size - Rect.Size, Vector2.Abs(_direction)));

    /// <summary>How far the content has moved from its start, kept within the range.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, _direction);
        set
        {
            var range = Range;
            value = Math.Clamp(value, 0, range);
            if (value == Offset && range == _reportedRange)
                return;
            Content.AnchoredPosition = _direction * value;
            _reportedRange = range;
            onValueChanged.Raise(NormalizedPosition);
        }
    }

    /// <summary>1 at the start of the content, 0 at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    public void StopMovement() => _speed = _wheelLeft = 0;

    internal void TurnWheel(float notches) => _wheelLeft -= notches * WheelNotch;

    internal void Grab(Vector2 screenPoint)
    {
        StopMovement();
        _grabbedAt = screenPoint;
    }

    internal void DragTo(Vector2 screenPoint)
    {
        var moved = Vector2.Dot(screenPoint - (_grabbedAt ?? screenPoint), _direction);
        _grabbedAt = screenPoint;
        _speed = float.Lerp(_speed, moved, 0.6f);
        Offset += moved;
    }

    internal void LetGo() => _grabbedAt = null;

    protected override void OnDisable() => StopMovement();

    protected internal override void LateUpdate()
    {
        var glide = _grabbedAt is null ? _speed : 0;
        var wheel = _wheelLeft * WheelSharePerStep;
        Offset += glide + wheel;
        _wheelLeft = Settle(_wheelLeft - wheel);
        if (_grabbedAt is null)
            _speed = Settle(_speed * SpeedKeptPerStep);
    }

    private static float Settle(float speed) => MathF.Abs(speed) < RestingSpeed ? 0 : speed;
}
