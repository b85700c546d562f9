using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>The rasterised sprites, each kept until it has gone unused for a while.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int SweepInterval = 15;
    private const int FramesKept = 60 * Time.StepsPerSecond;

    // Counters make a new text nearly every frame, so what was seen only briefly is dropped sooner, and is left out
    // of the atlas.
    private const int BriefLife = 10;
    private const int BriefFramesKept = Time.StepsPerSecond;

    private readonly Dictionary<(Sprite, int Width, int Height), SpriteImage> _entries = [];
    private readonly SpriteAtlas _atlas = new();
    private GRContext? _gpu;
    private long _frame;

    /// <summary>Before a frame is drawn onto the canvas, copies the sprites that have lasted into the atlas.</summary>
    public void BeginFrame(SKCanvas canvas)
    {
        var gpu = canvas.Context as GRContext;
        if (gpu?.Handle != _gpu?.Handle)
            Clear();
        _gpu = gpu;
        _atlas.BeginFrame(canvas.Context);
    }

    /// <summary>The sprite with its bleed all round, at so many pixels to a unit, and where in the image it is.</summary>
    public (SKImage Image, SKRectI Source) Get(Sprite sprite, Vector2 size, float density)
    {
        var outer = size + new Vector2(2 * sprite.Bleed);
        var key = (sprite, Width: Pixels(outer.X * density), Height: Pixels(outer.Y * density));
        if (!_entries.TryGetValue(key, out var entry))
        {
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888));
            surface.Canvas.Scale(key.Width / outer.X, key.Height / outer.Y);
            surface.Canvas.Translate(sprite.Bleed, sprite.Bleed);
            sprite.Paint(surface.Canvas, new(size.X, size.Y));
            _entries[key] = entry = new(OnGpu(surface.Snapshot()), _frame);
        }
        entry.LastUsed = _frame;
        return entry.Drawn;
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            var isBrief = entry.LastUsed - entry.FirstUsed < BriefLife;
            if (_frame - entry.LastUsed <= (isBrief ? BriefFramesKept : FramesKept))
            {
                if (!isBrief && entry.LastUsed == _frame - 1)
                    _atlas.Add(entry);
                continue;
            }
            _atlas.Remove(entry);
            entry.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        _atlas.Dispose();
        Clear();
    }

    // A sprite drawn from memory onto the GPU's canvas is kept twice, in memory and as the texture that the GPU made of
    // it; made a texture at once, it is kept only there.
    private SKImage OnGpu(SKImage drawn)
    {
        if (_gpu is null || drawn.ToTextureImage(_gpu) is not { } texture)
            return drawn;
        drawn.Dispose();
        return texture;
    }

    private void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            _atlas.Remove(entry);
            entry.Dispose();
        }
        _entries.Clear();
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);
}
