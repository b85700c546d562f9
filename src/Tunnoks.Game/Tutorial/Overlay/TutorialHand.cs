namespace Tunnoks.Game.Tutorial;

/// <summary>The side that the finger points to.</summary>
public enum HandDirection
{
    Down = 0,
    Left = 1,
    Up = 2,
    Right = 3,
}

/// <summary>A gesture that the overlay's hand repeats on its target.</summary>
public abstract class TutorialHand(bool isWorldSpace)
{
    /// <summary>How far from its target the hand hovers between presses.</summary>
    public const float Hover = 100;

    private Tween? _sequence;
    private UiNode? _releaseHand;
    private UiNode? _pressingHand;

    /// <summary>Whether the target is an object of the map rather than a control.</summary>
    public bool IsWorldSpace { get; set; } = isWorldSpace;

    /// <summary>Where on its target the finger lands, from the target's middle, in units of the screen.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The control that the finger presses, anywhere on which it may land; none for an object of the map.</summary>
    public UiNode? Control { get; init; }

    /// <summary>The side that the finger points to, which a hand may change to keep clear of a text.</summary>
    public HandDirection Direction { get; set; } = HandDirection.Down;

    /// <summary>How far it draws back between presses, which a hand may shorten to stay whole on the screen.</summary>
    public float Drawback { get; set; } = Hover;

    /// <summary>Whether it may press elsewhere on its control, or from another side, than it was told.</summary>
    public virtual bool CanMove => false;

    /// <summary>What the glove covers at some moment of its gesture, from the target's point where it presses.</summary>
    public virtual Rect Reach => Sweep(Vector2.Zero, Direction);

    protected UiNode Hand
    {
        get => field ?? throw new InvalidOperationException("Call Init first");
        private set;
    }

    public void Init(UiNode hand, UiNode releaseHand, UiNode pressingHand) =>
        (Hand, _releaseHand, _pressingHand) = (hand, releaseHand, pressingHand);

    public abstract void StartAnimation();

    public void StopAnimation() => _sequence?.Kill();

    /// <summary>The offset from which a pressing hand comes.</summary>
    public static Vector2 GetMoveDirectionByHandDirection(HandDirection direction, float distance = Hover) =>
        direction switch
        {
            HandDirection.Down => new(0, distance),
            HandDirection.Left => new(distance, 0),
            HandDirection.Up => new(0, -distance),
            HandDirection.Right => new(-distance, 0),
            _ => Vector2.Zero,
        };

    public static float GetRotationByHandDirection(HandDirection direction) =>
        Enum.IsDefined(direction) ? -90 * (int)direction : 0;

    /// <summary>The glove's box from its press on <paramref name="point"/> to its hover beside it.</summary>
    protected Rect Sweep(Vector2 point, HandDirection direction)
    {
        var resting = HandView.GloveBox(GetRotationByHandDirection(direction));
        var hover = point + GetMoveDirectionByHandDirection(direction, Drawback);
        return new(Vector2.Min(point, hover) + resting.Min, Vector2.Max(point, hover) + resting.Max);
    }

    protected void Pose(Vector2 position, HandDirection direction)
    {
        StopAnimation();
        Hand.AnchoredPosition = position;
        Hand.Angle = GetRotationByHandDirection(direction);
        ChangeFingerState(isHold: false);
    }

    protected void Repeat(Sequence gesture) => _sequence = gesture.Loop();

    protected Tween Move(Vector2 position, float seconds) => Hand.TweenLocalPosition(new(position, 0), seconds);

    protected void ChangeFingerState(bool isHold)
    {
        _pressingHand?.Active = isHold;
        _releaseHand?.Active = !isHold;
    }
}

public sealed class ClickHand : TutorialHand
{
    public ClickHand(bool isWorldSpace, HandDirection direction)
        : base(isWorldSpace) => Direction = direction;

    public override bool CanMove => true;

    public override void StartAnimation()
    {
        var start = GetMoveDirectionByHandDirection(Direction, Drawback);
        Pose(start, Direction);
        Repeat(
            Tween
                .Sequence(Hand)
                .Append(Move(Vector2.Zero, 0.5f))
                .AppendCallback(() => ChangeFingerState(isHold: true))
                .AppendInterval(0.2f)
                .AppendCallback(() => ChangeFingerState(isHold: false))
                .Append(Move(start, 0.7f))
        );
    }
}

public sealed class DragAndDropHand(Vector2 fromPosition, Vector2 toPosition) : TutorialHand(isWorldSpace: true)
{
    public Vector2 Travel { get; } = toPosition - fromPosition;

    public override Rect Reach
    {
        get
        {
            var (start, end) = (base.Reach, Sweep(Travel, HandDirection.Down));
            return new(Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max));
        }
    }

    // It presses on the object, carries it along the one line to its destination and lets go there, every time: a
    // hand that came down from above first looked as if it pointed at whatever lies above the object.
    public override void StartAnimation()
    {
        Pose(Vector2.Zero, HandDirection.Down);
        Repeat(
            Tween
                .Sequence(Hand)
                .AppendCallback(() => Hand.LocalPosition = Vector3.Zero)
                .AppendInterval(0.35f)
                .AppendCallback(() => ChangeFingerState(isHold: true))
                .AppendInterval(0.3f)
                .Append(Move(Travel, 1.6f))
                .AppendCallback(() => ChangeFingerState(isHold: false))
                .AppendInterval(0.6f)
        );
    }
}

public sealed class StaticHand(bool isWorldSpace) : TutorialHand(isWorldSpace)
{
    public override Rect Reach => HandView.GloveBox(0);

    public override void StartAnimation() => Pose(Vector2.Zero, HandDirection.Down);
}
