namespace Tunnoks.Game.Core;

public static class RectTransformExt
{
    /// <summary>From the node's lower left corner in the UI's world, as large as the node's own size times the scale.</summary>
    public static Rect GetWorldRect(this UiNode node, Vector2 scale) =>
        Rect.FromSize(node.WorldRect.Min, node.Rect.Size * scale);
}
