using SkiaSharp;

namespace Tunnoks.Tests.Engine;

/// <summary>
/// Sprites that last are drawn from a shared atlas after their first frames: they must look as they did when each
/// was an image of its own.
/// </summary>
public sealed class SpritePaintingTests : IDisposable
{
    // Past two sweeps of the kept images, so that what lasts has been copied into the atlas, and moved again.
    private const int FramesPainted = 50;

    private readonly BareStage _stage = new();
    private readonly UiPainter _painter = new();
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(1080, 1920));

    public void Dispose()
    {
        _surface.Dispose();
        _painter.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void A_sprite_drawn_larger_or_cut_short_looks_the_same_once_it_has_lasted()
    {
        // Between whole pixels, smoothing at the edges reaches past the sprite.
        _stage.Canvas.Add(new Picture(new Tile(0), 100) { Scale = 1.2f }.At(Anchor.Center, 3.3f, 7.7f));
        _stage.Canvas.Add(new Picture(new Tile(1), 100) { FillAmount = 0.55f }.At(Anchor.TopLeft, 40, -40));
        _stage.Canvas.Add(new Picture(new Tile(2), 100) { LocalAngles = new(0, 0, 30) }.At(Anchor.BottomRight, -90));

        AssertEveryFrameLooksAsTheFirst();
    }

    [Fact]
    public void More_sprites_than_the_atlas_holds_each_keep_their_look_as_they_are_moved_about_in_it()
    {
        // As large as the atlas takes, one to a texel, and more than its pages hold.
        for (var i = 0; i < 44; i++)
            _stage.Canvas.Add(new Picture(new Tile(i), 256).At(Anchor.BottomLeft, i % 4 * 270, i / 4 * 160));

        AssertEveryFrameLooksAsTheFirst();
    }

    private void AssertEveryFrameLooksAsTheFirst()
    {
        _stage.Step();
        var first = Paint();
        for (var frame = 1; frame < FramesPainted; frame++)
            Assert.True(first.AsSpan().SequenceEqual(Paint()), $"Frame {frame} looks different from the first.");
    }

    private byte[] Paint()
    {
        _surface.Canvas.Clear(SKColors.Black);
        _painter.Paint(_surface.Canvas, _stage.Canvas, SKRect.Create(1080, 1920));
        using var image = _surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>Opaque up to its edges, in a colour of its own.</summary>
    private sealed record Tile(int Number) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var hue = new SKColor((byte)(Number * 53), (byte)(255 - Number * 31), (byte)(Number * 97));
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(size.Width, size.Height),
                    [hue, SKColors.White],
                    SKShaderTileMode.Clamp
                ),
            };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }
}
