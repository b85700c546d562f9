using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tunnoks.Engine.Assets;

/// <summary>A drawing in an SVG file, read when it is first needed and fitted into its rectangle.</summary>
public sealed record SvgSprite(string FilePath) : Sprite
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> _drawings = [];

    /// <summary>Reads the file ahead of its first showing. Any thread may call this.</summary>
    public SKPicture Load() =>
        _drawings.GetOrAdd(FilePath, static path => new(() => SKSvg.CreateFromFile(path))).Value.Picture
        ?? throw new InvalidDataException($"{FilePath} holds no drawing.");

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var drawing = Load();
        var bounds = drawing.CullRect;
        canvas.Save();
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(MathF.Min(size.Width / bounds.Width, size.Height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }
}
