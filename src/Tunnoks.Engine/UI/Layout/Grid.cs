/*
 * Sizes and places a layout group's items in equal cells, row by row from the top; measuring and
 * arranging both derive the cell from the largest item, so they agree.
 */
namespace Tunnoks.Engine.UI;

/// <summary>Its children in rows of cells as large as the largest of them. A short row follows the alignment.</summary>
public class Grid(int columns, float spacing = 0) : LayoutGroup
{
    private protected sealed override Vector2 MeasureItems()
    {
        var count = Items.Count;
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3. Without items, Span would
        // return minus the spacing.
        return count == 0 ? Vector2.Zero : Span(LargestItem(), columns, (count + columns - 1) / columns);
    }

    private protected sealed override void Arrange(Rect area)
    {
        var cell = LargestItem();
        var top = area.Max.Y - (area.Height - MeasureItems().Y) * (1 - Alignment.Y);
        var items = Items;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // A last row with 1 item of 3 columns is one cell wide, so the alignment shifts it as
            // a whole.
            var rowWidth = Span(cell, Math.Min(columns, items.Count - row * columns), 1).X;
            var x = area.Min.X + (area.Width - rowWidth) * Alignment.X + column * (cell.X + spacing);
            var y = top - row * (cell.Y + spacing) - cell.Y;
            PlaceIn(Rect.FromSize(new(x, y), cell), items[i], Anchor.Center);
        }
    }

    /// <summary>
    /// The last cell has no gap after it: 3 cells of 10 spaced by 2 take 12 * 3 - 2 = 34.
    /// </summary>
    private Vector2 Span(Vector2 cell, int across, int down) =>
        (cell + new Vector2(spacing)) * new Vector2(across, down) - new Vector2(spacing);

    private Vector2 LargestItem()
    {
        var largest = Vector2.Zero;
        foreach (var item in Items)
            largest = Vector2.Max(largest, item.Rect.Size);
        return largest;
    }
}
