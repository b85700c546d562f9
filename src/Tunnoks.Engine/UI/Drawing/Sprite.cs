using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>
/// Something that can be painted at any size. It is rasterised once for each size that it appears in, and equal
/// sprites share that image, so painting may be as lavish as it likes.
/// </summary>
public abstract record Sprite
{
    /// <summary>How far beyond its rectangle it paints, for a shadow or an outline.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// Paints from (0, 0) at the top left to the size, in UI units with y down. A frame's new sprites are painted side
    /// by side on other threads, while the game waits: this reads only what was set before, and changes nothing shared.
    /// </summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>The same picture without its colours.</summary>
    public Sprite Greyed() => new GreySprite(this);

    private sealed record GreySprite(Sprite Source) : Sprite
    {
        public override float Bleed => Source.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            float[] luminance = [0.3f, 0.55f, 0.15f, 0, 0];
            using var filter = SKColorFilter.CreateColorMatrix([
                .. luminance,
                .. luminance,
                .. luminance,
                0,
                0,
                0,
                1,
                0,
            ]);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            Source.Paint(canvas, size);
            canvas.Restore();
        }
    }
}

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
