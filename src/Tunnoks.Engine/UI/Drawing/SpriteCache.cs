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
    private readonly Dictionary<(Sprite, int Width, int Height), Vector2> _wanted = [];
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
        var key = KeyOf(sprite, size, density);
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new(OnGpu(Rasterise(key, size)), _frame);
        entry.LastUsed = _frame;
        return entry.Drawn;
    }

    /// <summary>
    /// Counts a sprite as drawn in this frame, though the frame may leave it as the last one showed it; one that is
    /// new is rasterised with the others in <see cref="RasteriseWanted"/>.
    /// </summary>
    public void Note(Sprite sprite, Vector2 size, float density)
    {
        var key = KeyOf(sprite, size, density);
        if (_entries.TryGetValue(key, out var entry))
            entry.LastUsed = _frame;
        else
            _wanted.TryAdd(key, size);
    }

    /// <summary>Rasterises the wanted sprites side by side on the machine's cores, each onto a surface of its own.</summary>
    public void RasteriseWanted()
    {
        if (_wanted.Count == 0)
            return;
        var wanted = _wanted.ToArray();
        _wanted.Clear();
        var images = new SKImage[wanted.Length];
#pragma warning disable RS0030 // The frame waits for them all; a sprite's painting reads only what was set before.
        Parallel.For(0, wanted.Length, i => images[i] = Rasterise(wanted[i].Key, wanted[i].Value));
#pragma warning restore RS0030
        for (var i = 0; i < wanted.Length; i++)
            _entries[wanted[i].Key] = new(OnGpu(images[i]), _frame);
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
            Forget(key, entry);
        }
    }

    /// <summary>Lets go of every sprite that the last frame did not draw.</summary>
    public void ForgetUnused()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < _frame - 1)
                Forget(key, entry);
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

    private void Forget((Sprite, int Width, int Height) key, SpriteImage entry)
    {
        _atlas.Remove(entry);
        entry.Dispose();
        _entries.Remove(key);
    }

    private static (Sprite, int Width, int Height) KeyOf(Sprite sprite, Vector2 size, float density)
    {
        var outer = size + new Vector2(2 * sprite.Bleed);
        return (sprite, Pixels(outer.X * density), Pixels(outer.Y * density));
    }

    private static SKImage Rasterise((Sprite Sprite, int Width, int Height) key, Vector2 size)
    {
        var (sprite, width, height) = key;
        var outer = size + new Vector2(2 * sprite.Bleed);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Scale(width / outer.X, height / outer.Y);
        surface.Canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(surface.Canvas, new(size.X, size.Y));
        return surface.Snapshot();
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);
}
