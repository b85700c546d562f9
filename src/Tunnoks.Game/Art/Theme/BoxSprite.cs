using SkiaSharp;

namespace Tunnoks.Game.Art;

/// <summary>A rounded box of any size, from which buttons, panels, bars and tiles are made. See <see cref="Boxes"/>.</summary>
public sealed record BoxSprite(Color Top, Color Bottom, float Radius) : Sprite
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 1000;

    private const float ShadowDrop = 10;

    public float Outline { get; init; } = Theme.OutlineWidth;
    public Color OutlineColor { get; init; } = Theme.Ink;

    /// <summary>The darker edge beneath the face, which makes the box stand out of the screen.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }
    public bool HasGloss { get; init; }
    public bool HasShadow { get; init; }

    /// <summary>Shades the top edge rather than lighting it, as of a hollow.</summary>
    public bool IsSunken { get; init; }

    public override float Bleed => HasShadow ? ShadowDrop + 2 : 0;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var outer = SKRect.Create(size);
        var radius = MathF.Min(Radius, MathF.Min(size.Width, size.Height) / 2);
        if (HasShadow)
            canvas.Fill(Brush.Rounded(outer.Moved(0, ShadowDrop), radius), Theme.Shade.WithAlpha(0.35f));

        var inner = SKRect.Inflate(outer, -Outline, -Outline);
        var innerRadius = MathF.Max(0, radius - Outline);
        if (Outline > 0)
            canvas.Fill(Brush.Rounded(outer, radius), OutlineColor);
        if (Lip > 0)
            canvas.Fill(Brush.Rounded(inner, innerRadius), LipColor);

        var face = inner with { Bottom = inner.Bottom - Lip };
        canvas.Fill(Brush.Rounded(face, innerRadius), Top, Bottom);
        if (IsSunken)
            PaintTopEdge(canvas, face, innerRadius, 8, Theme.Shade.WithAlpha(0.22f));
        else if (Outline > 0 && Top.A == 1)
            PaintTopEdge(canvas, face, innerRadius, 4, Color.White.WithAlpha(0.4f));
        if (HasGloss)
            PaintGloss(canvas, face, innerRadius);
    }

    private static void PaintTopEdge(SKCanvas canvas, SKRect face, float radius, float depth, Color color)
    {
        using var lowered = Brush.Rounded(face.Moved(0, depth), radius);
        canvas.Save();
        canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
        canvas.Fill(Brush.Rounded(face, radius), color);
        canvas.Restore();
    }

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var margin = MathF.Min(10, face.Height * 0.14f);
        var side = margin + MathF.Max(0, radius - face.Height * 0.3f) * 0.7f;
        var gloss = new SKRect(face.Left + side, face.Top + margin, face.Right - side, face.Top + face.Height * 0.48f);
        canvas.Fill(
            Brush.Rounded(gloss, MathF.Max(2, radius - margin)),
            Color.White.WithAlpha(0.36f),
            Color.White.WithAlpha(0.08f)
        );
    }
}
