/*
 * Builds, mixes and multiplies colours channel by channel; nothing is clamped, so results can
 * leave 0 to 1, as a sun brighter than 1 needs.
 */
namespace Tunnoks.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>
    /// Colour and alpha mix independently: halfway from Clear to White is grey at half alpha, not
    /// white.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White borrows this colour's alpha, so opacity stays put: a channel of 0.2 lightened by 0.25
    /// becomes 0.4.
    /// </summary>
    public Color Lighten(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darken(float share) => Lerp(this, Black.WithAlpha(A), share);
}
