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
    protected const float Hover = 100;

    private Tween? _sequence;
    private UiNode? _releaseHand;
    private UiNode? _pressingHand;

    /// <summary>Whether the target is an object of the map rather than a control.</summary>
    public bool IsWorldSpace { get; set; } = isWorldSpace;

    /// <summary>Where on its target the finger lands, from the target's middle, in units of the screen.</summary>
    public Vector2 Nudge { get; init; }

    /// <summary>The area around the target that the gesture needs to be seen.</summary>
    public virtual Rect Reach => ReachAround(Vector2.Zero, HandDirection.Down);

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
    public static Vector2 GetMoveDirectionByHandDirection(HandDirection direction) =>
        direction switch
        {
            HandDirection.Down => new(0, Hover),
            HandDirection.Left => new(Hover, 0),
            HandDirection.Up => new(0, -Hover),
            HandDirection.Right => new(-Hover, 0),
            _ => Vector2.Zero,
        };

    public static float GetRotationByHandDirection(HandDirection direction) =>
        Enum.IsDefined(direction) ? -90 * (int)direction : 0;

    protected static Rect ReachAround(Vector2 point, HandDirection direction)
    {
        var cuff = point + GetMoveDirectionByHandDirection(direction) / Hover * HandView.GloveSize.X;
        var margin = new Vector2(HandView.GloveSize.X / 2);
        return new(Vector2.Min(point, cuff) - margin, Vector2.Max(point, cuff) + margin);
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

public sealed class ClickHand(bool isWorldSpace, HandDirection direction) : TutorialHand(isWorldSpace)
{
    public override Rect Reach => ReachAround(Vector2.Zero, direction);

    public override void StartAnimation()
    {
        var start = GetMoveDirectionByHandDirection(direction);
        Pose(start, direction);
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
            var (start, end) = (base.Reach, ReachAround(Travel, HandDirection.Down));
            return new(Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max));
        }
    }

    public override void StartAnimation()
    {
        var above = GetMoveDirectionByHandDirection(HandDirection.Down);
        Pose(above, HandDirection.Down);
        Repeat(
            Tween
                .Sequence(Hand)
                .Append(Move(Vector2.Zero, 1))
                .AppendCallback(() => ChangeFingerState(isHold: true))
                .AppendInterval(0.25f)
                .Append(Move(Travel, 2))
                .AppendCallback(() => ChangeFingerState(isHold: false))
                .AppendInterval(0.25f)
                .Append(Move(Travel + above, 1))
        );
    }
}

public sealed class StaticHand(bool isWorldSpace) : TutorialHand(isWorldSpace)
{
    public override void StartAnimation() => Pose(Vector2.Zero, HandDirection.Down);
}
