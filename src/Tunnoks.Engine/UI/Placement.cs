namespace Tunnoks.Engine.UI;

/// <summary>Places a node where it is made: <c>new Picture(icon, 96).At(Anchor.TopLeft, 24, -24)</c>.</summary>
public static class Placement
{
    /// <summary>Pins its own point to the same point of its parent, then moves it right and up.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : UiNode => node.Place(new(anchor, anchor), anchor, new(x, y));

    /// <summary>Pins its middle to a point of its parent, then moves it right and up.</summary>
    public static T CenteredOn<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : UiNode => node.Place(new(anchor, anchor), Anchor.Center, new(x, y));

    /// <summary>Covers its parent, less a margin all round.</summary>
    public static T Stretched<T>(this T node, float margin = 0)
        where T : UiNode => node.Stretched(new Insets(margin));

    public static T Stretched<T>(this T node, Insets margins)
        where T : UiNode
    {
        node.Size = -margins.Total;
        return node.Place(new(Vector2.Zero, Vector2.One), Anchor.Center, margins.Shrink(default).Center);
    }

    /// <summary>Spans its parent's width less a margin at each side, at the height of the anchor.</summary>
    public static T Across<T>(this T node, Vector2 anchor, float margin = 0, float y = 0)
        where T : UiNode
    {
        node.Size = node.Size with { X = -2 * margin };
        return node.Place(new(new(0, anchor.Y), new(1, anchor.Y)), new(0.5f, anchor.Y), new(0, y));
    }

    public static T Sized<T>(this T node, float width, float height)
        where T : UiNode
    {
        node.Size = new(width, height);
        return node;
    }

    private static T Place<T>(this T node, Rect anchors, Vector2 pivot, Vector2 position)
        where T : UiNode
    {
        node.Anchors = anchors;
        node.Pivot = pivot;
        node.AnchoredPosition = position;
        return node;
    }
}
