using SkiaSharp;

namespace Tunnoks.Engine.Graphics;

/// <summary>What a camera draws into for the UI to show. It stays blank when there is no window.</summary>
public sealed class RenderTarget(int width, int height)
{
    /// <summary>In screen units; the renderer uses as many pixels as that comes to in the window.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The latest picture, which belongs to the renderer.</summary>
    public SKImage? Image { get; set; }
}
