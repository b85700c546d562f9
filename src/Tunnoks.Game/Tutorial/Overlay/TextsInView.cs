namespace Tunnoks.Game.Tutorial;

/// <summary>The texts that a player can read right now: drawn, not faded out, and not under a panel or the dimmer.</summary>
public static class TextsInView
{
    // Fainter than this, a text is on its way in or out.
    private const float LeastOpacity = 0.5f;

    /// <summary>The boxes of the readable texts that lie within an area.</summary>
    /// <param name="overlay">What lies over the screen: its own texts are left out, and only its dimmer hides others.</param>
    /// <param name="counts">Which texts to look at.</param>
    /// <param name="isBehindScreenHidden">Whether what lies below an open screen, which dims it, counts as hidden.</param>
    public static List<Rect> Within(
        Rect area,
        TutorialUI overlay,
        Func<Label, bool> counts,
        bool isBehindScreenHidden = false
    )
    {
        var canvas = Stage.Current.Canvas;
        var texts = new List<Rect>();

        // While a lesson switches the screens off they take no clicks, so only their dimming tells what they cover.
        var veils = isBehindScreenHidden
            ? canvas
                .FindAll<UIPanel>()
                .Where(panel => panel is { IsShown: true, IsActiveInTree: true, Background.Active: true })
                .ToList()
            : [];
        foreach (var label in canvas.FindAll<Label>())
        {
            if (
                label is not { IsActiveInTree: true, Enabled: true, Text: not "" }
                || label.IsWithin(overlay)
                || veils.Any(veil => OrderOf(veil) > OrderOf(label) && !label.IsWithin(veil))
            )
                continue;
            var box = BoxOf(label);
            if (box.Width > 0 && box.Overlaps(area) && counts(label) && IsReadable(label, box, canvas, overlay))
                texts.Add(box);
        }
        return texts;
    }

    /// <summary>The box that a label's letters take, which may be smaller than the label.</summary>
    public static Rect BoxOf(Label label)
    {
        var whole = label.ScreenRect;
        var scale = label.Rect.Width > 0 ? whole.Width / label.Rect.Width : 0;
        var size = Vector2.Min(label.TextSize * scale, whole.Size);
        var min = whole.Min + (whole.Size - size) * label.Alignment;
        return new(min, min + size);
    }

    /// <summary>The draw order that a node takes from itself or the nearest of its parents.</summary>
    public static int OrderOf(Node node)
    {
        for (var it = node; it is not null; it = it.Parent)
        {
            if (it is UiNode { SortOrder: { } order })
                return order;
        }
        return 0;
    }

    private static bool IsReadable(Label label, Rect box, Canvas canvas, TutorialUI overlay)
    {
        var opacity = 1f;
        for (Node? it = label; it is UiNode node; it = node.Parent)
        {
            opacity *= node.Opacity;
            if (node.ClipsChildren && node != label && !node.ScreenRect.Contains(box.Center))
                return false;
        }
        if (opacity < LeastOpacity)
            return false;

        // What stops the pointer in its middle covers it, if it is drawn above it.
        var top = canvas.HitTest(box.Center);
        return top is null || overlay.IsSeeThrough(top) || OrderOf(top) <= OrderOf(label);
    }
}
