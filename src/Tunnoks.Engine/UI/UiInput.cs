namespace Tunnoks.Engine.UI;

/// <summary>A node or component that hears a press on itself or on anything below it. The nearest one does.</summary>
public interface IPressHandler
{
    void OnPress();
}

/// <summary>Turns the pointer's presses, moves and releases into clicks and scrolling.</summary>
internal sealed class UiInput
{
    private Button? _pressed;
    private Button? _refused;
    private ScrollView? _scrolled;

    public TextInput? Focused { get; set; }

    public void Dispatch(Canvas canvas, Pointer pointer)
    {
        if (pointer.Wheel != 0 && canvas.IsScrollingEnabled)
            ScrollViewAbove(canvas.HitTest(pointer.Position))?.TurnWheel(pointer.Wheel);

        if (pointer.WentDown)
            Press(canvas, pointer);
        else if (pointer.WentUp)
            Release(canvas, pointer);
        else if (pointer is { IsDown: true, HasMoved: true } && canvas.IsScrollingEnabled)
            Drag(pointer);
    }

    private void Press(Canvas canvas, Pointer pointer)
    {
        // A press on the world is not the UI's, even if it has just opened a screen under the pointer.
        var hit = pointer.IsPressOnUi ? canvas.HitTest(pointer.Position) : null;
        Focused = hit?.FindInParents<TextInput>();
        _scrolled = ScrollViewAbove(hit);
        _scrolled?.Grab(pointer.Position);
        _pressed = ButtonAbove(hit);
        _pressed?.SetPressed(true);
        _refused = _pressed is null ? RefusingButtonAt(canvas, pointer.Position) : null;
        if (hit?.FindInParents<IPressHandler>() is { } handler and not Behaviour { Enabled: false })
            handler.OnPress();
    }

    private void Drag(Pointer pointer)
    {
        if (_scrolled is not { IsActiveInTree: true })
            return;
        LetGoOfButton();
        _scrolled.DragTo(pointer.Position);
    }

    private void Release(Canvas canvas, Pointer pointer)
    {
        _scrolled?.LetGo();
        _scrolled = null;
        if (LetGoOfButton() is { } button && ButtonAbove(canvas.HitTest(pointer.Position)) == button)
            button.onClick.Raise();

        var refused = _refused;
        _refused = null;
        if (refused is { IsActiveInTree: true } && RefusingButtonAt(canvas, pointer.Position) == refused)
            refused.onRefusedClick.Raise();
    }

    // A button that the player sees under the pointer, but that would not take the click.
    private static Button? RefusingButtonAt(Canvas canvas, Vector2 point)
    {
        var hit = canvas.HitTest(point);
        var button = (hit ?? canvas.HitTestIgnoringSwitches(point))?.FindInParents<Button>();
        return button is { IsActiveInTree: true } && (hit is null || !button.CanBeClicked) ? button : null;
    }

    private Button? LetGoOfButton()
    {
        var button = _pressed;
        _pressed = null;
        if (button.IsAlive())
            button.SetPressed(false);
        return button;
    }

    private static Button? ButtonAbove(UiNode? hit) =>
        hit?.FindInParents<Button>() is { CanBeClicked: true } button ? button : null;

    private static ScrollView? ScrollViewAbove(UiNode? hit) =>
        hit?.FindInParents<ScrollView>() is { Enabled: true } view ? view : null;
}
