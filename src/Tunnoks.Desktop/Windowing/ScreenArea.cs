using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>The largest 9:16 rectangle in the middle of a window, in whole pixels from its top left.</summary>
public readonly record struct ScreenArea(SKRectI Pixels)
{
    public float UnitsPerPixel => Screen.Height / Pixels.Height;

    public static ScreenArea Within(Vector2Int window)
    {
        var density = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * density));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * density));
        return new(SKRectI.Create((window.X - width) / 2, (window.Y - height) / 2, width, height));
    }

    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Pixels.Left, Pixels.Bottom - pixel.Y) * UnitsPerPixel;
}
