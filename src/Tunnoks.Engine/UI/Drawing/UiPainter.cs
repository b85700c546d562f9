using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>Draws a UI tree onto any Skia canvas. It only reads the tree.</summary>
public sealed class UiPainter : IDisposable
{
    private const float InvisibleOpacity = 1 / 255f;

    // Outlines, shadows and particles reach a little beyond their node.
    private static readonly Insets _cullMargin = new(-64);

    private readonly List<Item> _items = [];
    private readonly DrawContext _context;
    private readonly SKNoDrawCanvas _unseen = new(0, 0);
    private SKRect _area;
    private int _drawing;

    public UiPainter() => _context = new() { LookAhead = GatherTheRest };

    /// <param name="area">The pixels of the target that the screen covers.</param>
    public void Paint(SKCanvas target, Canvas root, SKRect area)
    {
        _items.Clear();
        Collect(root, order: 0, opacity: 1, Screen.Bounds);
        CollectionsMarshal.AsSpan(_items).Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));

        _context.BeginFrame(target);
        _area = area;
        var density = area.Height / Screen.Height;
        var saved = target.Save();
        Rect? clip = null;
        for (_drawing = 0; _drawing < _items.Count; _drawing++)
        {
            var item = _items[_drawing];
            if (item.Clip != clip)
            {
                clip = item.Clip;
                target.RestoreToCount(saved);
                target.Save();
                target.ClipRect(ToPixels(item.Clip, area, density));
            }
            _context.Begin(target, ToPixels(item.Graphic.WorldMatrix, area, density), density, item.Opacity);
            item.Graphic.Draw(_context);
        }
        target.RestoreToCount(saved);
        _context.EndFrame();
    }

    /// <summary>Lets go of the sprites that the last frame did not draw, such as what only a load showed.</summary>
    public void ForgetUnused() => _context.ForgetUnused();

    public void Dispose()
    {
        _context.Dispose();
        _unseen.Dispose();
    }

    // From the graphic being drawn on, as each would be drawn.
    private void GatherTheRest() =>
        _context.Gather(() =>
        {
            var density = _area.Height / Screen.Height;
            foreach (var item in _items.Skip(_drawing))
            {
                _context.Begin(_unseen, ToPixels(item.Graphic.WorldMatrix, _area, density), density, item.Opacity);
                item.Graphic.Draw(_context);
            }
        });

    private void Collect(UiNode node, int order, float opacity, Rect clip)
    {
        opacity *= Math.Clamp(node.Opacity, 0, 1);
        if (!node.Active || opacity < InvisibleOpacity || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;
        order = node.SortOrder ?? order;

        if (
            node is Graphic { Enabled: true, Alpha: >= InvisibleOpacity } graphic
            && (graphic.DrawsBeyondRect || _cullMargin.Shrink(node.ScreenRect).Overlaps(clip))
        )
        {
            _items.Add(new(graphic, order, _items.Count, opacity, clip));
        }

        if (node.ClipsChildren)
            clip = clip.Intersect(node.ScreenRect);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child)
                Collect(child, order, opacity, clip);
        }
    }

    private static SKRect ToPixels(Rect screen, SKRect area, float density) =>
        new(
            area.Left + screen.Min.X * density,
            area.Bottom - screen.Max.Y * density,
            area.Left + screen.Max.X * density,
            area.Bottom - screen.Min.Y * density
        );

    // The UI has y up and Skia y down, both in the node's space and on the target.
    private static SKMatrix ToPixels(in Matrix4x4 world, SKRect area, float density)
    {
        var k = density / Canvas.WorldUnitsPerUnit;
        return new()
        {
            ScaleX = world.M11 * k,
            SkewX = -world.M21 * k,
            TransX = area.MidX + world.M41 * k,
            SkewY = -world.M12 * k,
            ScaleY = world.M22 * k,
            TransY = area.MidY - world.M42 * k,
            Persp2 = 1,
        };
    }

    private readonly record struct Item(Graphic Graphic, int Order, int Index, float Opacity, Rect Clip);
}
