namespace Tunnoks.Engine.UI;

/// <summary>Its children from left to right.</summary>
public class Row(float spacing = 0) : LinearGroup(Vector2.UnitX, spacing);

/// <summary>Its children from top to bottom.</summary>
public class Column(float spacing = 0) : LinearGroup(Vector2.UnitY, spacing);

/// <summary>Its children one after another along an axis.</summary>
public abstract class LinearGroup : LayoutGroup
{
    private readonly Vector2 _along;
    private readonly Vector2 _across;
    private readonly float _spacing;

    private protected LinearGroup(Vector2 axis, float spacing) =>
        (_along, _across, _spacing) = (axis, Vector2.One - axis, spacing);

    private protected sealed override Vector2 MeasureItems()
    {
        var items = Items;
        var (sum, largest) = (new Vector2(_spacing * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
        {
            // A stretched child takes its size from the group, so it cannot also give the group one.
            var size = new Vector2(item.StretchesX ? 0 : item.Width, item.StretchesY ? 0 : item.Height);
            (sum, largest) = (sum + size, Vector2.Max(largest, size));
        }
        return sum * _along + largest * _across;
    }

    private protected sealed override void Arrange(Rect area)
    {
        var spare = (area.Size - MeasureItems()) * _along;
        var topLeft = new Vector2(area.Min.X + spare.X * Alignment.X, area.Max.Y - spare.Y * (1 - Alignment.Y));
        foreach (var item in Items)
        {
            var slot = item.Rect.Size * _along + area.Size * _across;
            PlaceIn(Rect.FromSize(topLeft - new Vector2(0, slot.Y), slot), item, Alignment);
            topLeft += (slot + new Vector2(_spacing)) * _along * new Vector2(1, -1);
        }
    }
}
