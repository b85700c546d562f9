/*
 * Wraps the Skia calls that the theme's sprites paint with: rounded boxes, and SVG paths with an
 * outline. Both kinds of fill get their paint from Fade, and every native object made here is
 * released after drawing, except the shapes from Rounded, which pass to Fill.
 */
using SkiaSharp;

namespace Tunnoks.Game.Art;

/// <summary>The few strokes that the theme's sprites are painted with.</summary>
internal static class Brush
{
    /// <summary>
    /// Caps the radius at half the shorter side, so BoxSprite.Round works for any size: 1000 on a
    /// 100 by 40 box becomes 20.
    /// </summary>
    public static SKRoundRect Rounded(SKRect rect, float radius) =>
        new(rect, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));

    public static SKRect Moved(this SKRect rect, float x, float y) =>
        SKRect.Create(rect.Left + x, rect.Top + y, rect.Width, rect.Height);

    /// <summary>Fills a shape, fading from top to bottom if there are two colours, and disposes of it.</summary>
    public static void Fill(this SKCanvas canvas, SKRoundRect shape, Color top, Color? bottom = null)
    {
        // Fill owns the shape from here on, so a caller must not draw with it again.
        using (shape)
        using (var paint = Fade(shape.Rect, top, bottom ?? top))
            canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>Fills an SVG path inside the theme's outline.</summary>
    public static void FillOutlined(this SKCanvas canvas, FormattableString path, Color top, Color bottom)
    {
        // Invariant formatting keeps a decimal point in the path data; a culture with decimal
        // commas would change the numbers.
        using var shape = SKPath.ParseSvgPathData(FormattableString.Invariant(path));
        using var fill = Fade(shape.Bounds, top, bottom);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Theme.Ink.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Theme.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, fill);
        // Drawn after the fill because the stroke is centred on the edge: half its width covers
        // the fill and half lies outside the path.
        canvas.DrawPath(shape, outline);
    }

    private static SKPaint Fade(SKRect bounds, Color top, Color bottom)
    {
        if (top == bottom)
            return new() { IsAntialias = true, Color = top.ToSkia() };
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top),
            new(0, bounds.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        // The paint holds its own reference to the shader, so disposing of the local one on return
        // is fine.
        return new() { IsAntialias = true, Shader = shader };
    }
}
