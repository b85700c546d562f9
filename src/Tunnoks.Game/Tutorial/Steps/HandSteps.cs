namespace Tunnoks.Game.Tutorial;

/// <summary>Takes the hand for the tutorial and puts it on a target. Without the target the script is given up.</summary>
public abstract class ShowHandStep(Func<Node?> getTarget, Vector3 offset) : Step
{
    protected abstract TutorialHand CreateHand();

    protected override void Perform()
    {
        var target = getTarget();
        if (!target.IsAlive())
        {
            ParentScript.GiveUp();
            return;
        }

        // Most lessons forbid dragging, and with it scrolling, so the player could not get there alone.
        var hand = CreateHand();
        if (hand.IsWorldSpace && !World.Overlay.IsInPlainView(target.Position + offset))
            World.Map.CameraController.ScrollTo(target.Position + offset);

        World.Overlay.SetBlockHandFromTutorial(true);
        World.Overlay.ShowTutorialHand(target, hand, offset, fromTutorial: true);
        DuringStage(() => getTarget() != target || !target.IsAlive(), Perform);
    }
}

public sealed class ShowClickHandStep(Func<Node?> getTarget, HandDirection direction, bool isWorldSpace, Vector3 offset)
    : ShowHandStep(getTarget, offset)
{
    // In shares of the button's size: at its right end, where a hand that comes from above hides the least of its caption.
    private static readonly Vector2 _rightEnd = new(0.4f, -0.1f);

    /// <summary>A button that hangs over the target, whose caption the hand should leave readable.</summary>
    public Func<UiNode?>? Button { get; init; }

    protected override TutorialHand CreateHand()
    {
        var button = Button?.Invoke();
        return new ClickHand(isWorldSpace, direction)
        {
            Nudge = _rightEnd * (button?.Rect.Size ?? default),
            Control = button,
        };
    }
}

public sealed class ShowDragAndDropHandStep(Func<Node?> getTarget, Func<Vector2> from, Func<Vector2> to, Vector3 offset)
    : ShowHandStep(getTarget, offset)
{
    protected override TutorialHand CreateHand() => new DragAndDropHand(from(), to());
}

public sealed class ShowStaticHandStep(Func<Node?> getTarget, Vector3 offset) : ShowHandStep(getTarget, offset)
{
    protected override TutorialHand CreateHand() => new StaticHand(isWorldSpace: true);
}

public sealed class HideHandStep : Step
{
    protected override void Perform()
    {
        World.Overlay.SetBlockHandFromTutorial(false);
        World.Overlay.HideTutorialHand();
    }
}
