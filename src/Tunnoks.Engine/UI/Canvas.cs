namespace Tunnoks.Engine.UI;

/// <summary>The root of the UI: the screen, with its origin in the middle and a world of its own 10 units high.</summary>
public sealed class Canvas : UiNode
{
    public const float WorldUnitsPerUnit = 10 / Screen.Height;

    private UiInput _input = new();

    internal Canvas()
    {
        Size = Screen.Size;
        Scale = WorldUnitsPerUnit;
    }

    /// <summary>The switch over all scroll views. Off, they ignore the player but still obey code.</summary>
    public bool IsScrollingEnabled { get; set; } = true;

    /// <summary>The text input that the host's keys go to, if one was clicked last.</summary>
    public TextInput? FocusedInput => _input.Focused is { IsActiveInTree: true } focused ? focused : null;

    public static Vector3 ScreenToWorld(Vector2 screenPoint) =>
        new((screenPoint - Screen.Size / 2) * WorldUnitsPerUnit, 0);

    public static Vector2 WorldToScreen(Vector3 worldPoint) =>
        worldPoint.AsVector2() / WorldUnitsPerUnit + Screen.Size / 2;

    /// <summary>Sends the keys to an input without waiting for a click on it.</summary>
    public void Focus(TextInput input) => _input.Focused = input;

    public bool IsOverUi(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The topmost node that stops the pointer at a screen point.</summary>
    public UiNode? HitTest(Vector2 screenPoint)
    {
        (UiNode? Node, int Order) top = (null, int.MinValue);
        if (Screen.Bounds.Contains(screenPoint))
            FindTop(this, ScreenToWorld(screenPoint), order: 0, isInputOn: true, ref top);
        return top.Node;
    }

    /// <summary>The topmost node at a screen point as if every input switch were on.</summary>
    internal UiNode? HitTestIgnoringSwitches(Vector2 screenPoint)
    {
        (UiNode? Node, int Order) top = (null, int.MinValue);
        if (Screen.Bounds.Contains(screenPoint))
            FindTop(this, ScreenToWorld(screenPoint), order: 0, isInputOn: true, ref top, ignoresSwitches: true);
        return top.Node;
    }

    internal void Dispatch(Pointer pointer) => _input.Dispatch(this, pointer);

    internal void Reset()
    {
        _input = new();
        IsScrollingEnabled = true;
        InputSwitch = null;
    }

    private static void FindTop(
        UiNode node,
        Vector3 point,
        int order,
        bool isInputOn,
        ref (UiNode? Node, int Order) top,
        bool ignoresSwitches = false
    )
    {
        if (!node.Active || !node.BlocksHits)
            return;
        order = node.SortOrder ?? order;
        isInputOn = ignoresSwitches || (node.InputSwitch ?? isInputOn);

        if (node.TakesHits && isInputOn && order >= top.Order && node.Contains(point))
            top = (node, order);
        if (node.ClipsChildren && !node.Contains(point))
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child)
                FindTop(child, point, order, isInputOn, ref top, ignoresSwitches);
        }
    }
}
