using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>What a graphic draws with. Rectangles are in the graphic's own space, with y up.</summary>
public sealed class DrawContext : IDisposable
{
    // Past this, a sprite is rasterised at twice the size rather than blown up.
    private const float SharpenAboveScale = 1.35f;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    // Smoothing, and the snapping of a sprite to whole pixels, reach a little beyond what is drawn.
    private const float NotedReach = 2;

    private readonly SpriteCache _sprites = new();
    private readonly SKPaint _paint = new();
    private SKCanvas? _canvas;
    private SKMatrix _matrix;
    private float _opacity;

    internal DrawContext() { }

    /// <summary>
    /// While set, what would be drawn is noted here instead, and the sprites that are new are noted to be rasterised
    /// together, before the frame is drawn: a screen's first showing brings dozens.
    /// </summary>
    internal List<DrawNote>? Notes { get; set; }

    /// <summary>
    /// Set up for the graphic's own space, but with y down as Skia has it. It may be moved, turned and clipped; what is
    /// drawn is drawn through the context, which notes it for frames that are drawn only where they changed.
    /// </summary>
    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>The window's pixels for one UI unit.</summary>
    public float Density { get; private set; }

    public void FillRect(Rect rect, Color color)
    {
        if (Notes is not null)
        {
            Note(null, ToSkia(rect), color.WithAlpha(color.A * _opacity));
            return;
        }
        _paint.ColorFilter = null;
        _paint.Color = color.WithAlpha(color.A * _opacity).ToSkia();
        Canvas.DrawRect(ToSkia(rect), _paint);
    }

    /// <summary>Draws a sprite, or only so much of it from its left edge.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float share = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var scale = new Vector2(_matrix.ScaleX, _matrix.SkewY).Length() / Density;
        var density = scale > SharpenAboveScale ? 2 * Density : Density;
        if (Notes is not null)
        {
            _sprites.Note(sprite, rect.Size, density);
            var noted = SKRect.Inflate(ToSkia(rect), sprite.Bleed, sprite.Bleed);
            noted.Right = noted.Left + noted.Width * share;
            Note(sprite, noted, tint.WithAlpha(tint.A * _opacity));
            return;
        }
        var (image, source) = _sprites.Get(sprite, rect.Size, density);
        var target = SKRect.Inflate(ToSkia(rect), sprite.Bleed, sprite.Bleed);
        if (MathF.Abs(_matrix.ScaleX - Density) < 1e-4f && MathF.Abs(_matrix.ScaleY - Density) < 1e-4f)
            target = SnapToPixels(target, source.Size);

        target.Right = target.Left + target.Width * share;
        Draw(image, new(source.Left, source.Top, source.Left + source.Width * share, source.Bottom), target, tint);
    }

    /// <summary>Draws a part of an image, given in its pixels.</summary>
    public void DrawImage(SKImage image, SKRect source, Rect rect, Color tint)
    {
        if (Notes is not null)
            Note(image, ToSkia(rect), tint.WithAlpha(tint.A * _opacity));
        else
            Draw(image, source, ToSkia(rect), tint);
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _paint.Dispose();
    }

    internal void Begin(SKCanvas canvas, SKMatrix matrix, float density, float opacity)
    {
        (_canvas, _matrix, Density, _opacity) = (canvas, matrix, density, opacity);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>Before a frame is drawn, rasterises the new sprites that were noted for it, side by side.</summary>
    internal void BeginFrame(SKCanvas canvas)
    {
        _sprites.BeginFrame(canvas);
        _sprites.RasteriseWanted();
    }

    internal void EndFrame() => _sprites.EndFrame();

    internal void ForgetUnused() => _sprites.ForgetUnused();

    private void Note(object? what, SKRect target, Color color)
    {
        var matrix = Canvas.TotalMatrix;
        var bounds = SKRect.Inflate(matrix.MapRect(target), NotedReach, NotedReach);
        var clip = Canvas.DeviceClipBounds;
        Notes!.Add(new(what, target, matrix, clip, color, SKRect.Intersect(bounds, clip)));
    }

    private void Draw(SKImage image, SKRect source, SKRect target, Color tint)
    {
        var hue = tint.WithAlpha(1);
        using var filter =
            hue == Color.White ? null : SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
        _paint.Color = Color.White.WithAlpha(tint.A * _opacity).ToSkia();
        Canvas.DrawImage(image, source, target, _smooth, _paint);
    }

    // One texel to one pixel keeps text and outlines crisp.
    private SKRect SnapToPixels(SKRect target, SKSizeI texels) =>
        SKRect.Create(
            (MathF.Round(target.Left * Density + _matrix.TransX) - _matrix.TransX) / Density,
            (MathF.Round(target.Top * Density + _matrix.TransY) - _matrix.TransY) / Density,
            texels.Width / Density,
            texels.Height / Density
        );

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}

/// <summary>Something that a graphic drew, and the pixels of the target that it may have touched.</summary>
/// <param name="What">The sprite, the image, or null for a filled rectangle.</param>
/// <param name="Target">In the graphic's space, with y down.</param>
/// <param name="Matrix">From that space to the target's pixels.</param>
internal readonly record struct DrawNote(
    object? What,
    SKRect Target,
    SKMatrix Matrix,
    SKRectI Clip,
    Color Color,
    SKRect Bounds
)
{
    /// <summary>Whether it draws as the other did. An image may be drawn anew under the same name, as a camera's is.</summary>
    public bool DrawsAs(in DrawNote other) => this == other && What is not SKImage;
}
