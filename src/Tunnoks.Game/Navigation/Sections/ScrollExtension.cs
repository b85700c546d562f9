namespace Tunnoks.Game.Navigation;

public static class ScrollExtension
{
    private const float StartOfList = 1;

    /// <summary>The normalised position at which a child of the content sits in the middle of the view.</summary>
    public static float GetScrollLookAtItemVerticalPosition(this ScrollView scrollView, UiNode targetScrollItem)
    {
        var content = scrollView.Content.Rect;
        var half = scrollView.Height / 2;
        return scrollView.Range > 0
            ? NormalizeFloat(targetScrollItem.LocalPosition.Y, content.Min.Y + half, content.Max.Y - half)
            : StartOfList;
    }

    /// <inheritdoc cref="GetScrollLookAtItemVerticalPosition"/>
    public static float GetScrollLookAtItemHorizontalPosition(this ScrollView scrollView, UiNode targetScrollItem)
    {
        var content = scrollView.Content.Rect;
        var half = scrollView.Width / 2;

        // A sideways list starts at its left, where x is lowest.
        return scrollView.Range > 0
            ? NormalizeFloat(targetScrollItem.LocalPosition.X, content.Max.X - half, content.Min.X + half)
            : StartOfList;
    }

    public static float NormalizeFloat(float value, float min, float max) =>
        Math.Clamp((value - min) / (max - min), 0, 1);
}
