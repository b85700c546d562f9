using System.Collections.Concurrent;
using SkiaSharp;

namespace Tunnoks.Engine.Assets;

/// <summary>The one typeface, with Latin and Cyrillic. Measures are for a size of 1.</summary>
public static class Font
{
    public const float LineHeight = 1.2f;
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly SKTypeface _typeface = LoadTypeface();
    private static readonly SKFont _ruler = OfSize(MeasuringSize);

    // A frame's new sprites are painted side by side, and their text is measured as they are.
    private static readonly ConcurrentDictionary<char, float> _advances = [];

    public static SKFont OfSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += _advances.GetOrAdd(
                character,
                static letter => _ruler.MeasureText(letter.ToString()) / MeasuringSize
            );
        }
        return width;
    }

    private static SKTypeface LoadTypeface()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
