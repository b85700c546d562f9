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
    private readonly DrawContext _context = new();
    private readonly List<SKRect> _changed = [];
    private List<DrawNote> _notes = [];
    private List<DrawNote> _lastNotes = [];
    private SKNoDrawCanvas? _noting;
    private SKRect _area;

    /// <param name="area">The pixels of the target that the screen covers.</param>
    public void Paint(SKCanvas target, Canvas root, SKRect area)
    {
        Plan(root, area);
        Paint(target);
    }

    /// <summary>
    /// Notes what the tree would draw, for <see cref="Paint(SKCanvas, IReadOnlyList{SKRect})"/>, and where on the
    /// target that differs from what was planned before.
    /// </summary>
    /// <param name="area">The pixels of the target that the screen covers.</param>
    /// <returns>In the target's pixels, from its top left; until the next plan.</returns>
    public IReadOnlyList<SKRect> Plan(Canvas root, SKRect area)
    {
        _items.Clear();
        Collect(root, order: 0, opacity: 1, Screen.Bounds);
        CollectionsMarshal.AsSpan(_items).Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        _area = area;

        (_notes, _lastNotes) = (_lastNotes, _notes);
        _notes.Clear();
        var (width, height) = ((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        if (_noting is null || _noting.DeviceClipBounds != SKRectI.Create(width, height))
        {
            _noting?.Dispose();
            _noting = new(width, height);
        }
        _context.Notes = _notes;
        PaintItems(_noting, within: null);
        _context.Notes = null;

        _changed.Clear();
        for (var i = 0; i < Math.Max(_notes.Count, _lastNotes.Count); i++)
        {
            var (now, before) = (At(_notes, i), At(_lastNotes, i));
            if (now is { } drawn && before is { } drew && drawn.DrawsAs(drew))
                continue;
            if (now is { Bounds.IsEmpty: false })
                _changed.Add(now.Value.Bounds);
            if (before is { Bounds.IsEmpty: false })
                _changed.Add(before.Value.Bounds);
        }
        return _changed;
    }

    /// <summary>Paints what was planned last, everywhere, or only within some rectangles over what the target shows.</summary>
    /// <param name="within">In the target's pixels, from its top left.</param>
    public void Paint(SKCanvas target, IReadOnlyList<SKRect>? within = null)
    {
        _context.BeginFrame(target);
        if (within is null)
        {
            PaintItems(target, within: null);
        }
        else
        {
            foreach (var rect in within)
            {
                var outside = target.Save();
                target.ResetMatrix();
                target.ClipRect(rect);
                PaintItems(target, rect);
                target.RestoreToCount(outside);
            }
        }
        _context.EndFrame();
    }

    private void PaintItems(SKCanvas target, SKRect? within)
    {
        var density = _area.Height / Screen.Height;
        var saved = target.Save();
        Rect? clip = null;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            var start = _notes.Count;
            if (within is { } rect && !item.Bounds.IntersectsWith(rect))
                continue;
            if (item.Clip != clip)
            {
                clip = item.Clip;
                target.RestoreToCount(saved);
                target.Save();
                target.ClipRect(ToPixels(item.Clip, _area, density));
            }
            _context.Begin(target, ToPixels(item.Graphic.WorldMatrix, _area, density), density, item.Opacity);
            item.Graphic.Draw(_context);
            if (_context.Notes is not null)
                _items[i] = item with { Bounds = BoundsOf(start) };
        }
        target.RestoreToCount(saved);
    }

    private SKRect BoundsOf(int firstNote)
    {
        var bounds = SKRect.Empty;
        for (var i = firstNote; i < _notes.Count; i++)
            bounds = bounds.IsEmpty ? _notes[i].Bounds : SKRect.Union(bounds, _notes[i].Bounds);
        return bounds;
    }

    private static DrawNote? At(List<DrawNote> notes, int index) => index < notes.Count ? notes[index] : null;

    /// <summary>Lets go of the sprites that the last frame did not draw, such as what only a load showed.</summary>
    public void ForgetUnused() => _context.ForgetUnused();

    public void Dispose()
    {
        _context.Dispose();
        _noting?.Dispose();
    }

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

    private readonly record struct Item(Graphic Graphic, int Order, int Index, float Opacity, Rect Clip)
    {
        /// <summary>The pixels of the target that it drew on, when last planned.</summary>
        public SKRect Bounds { get; init; }
    }
}
