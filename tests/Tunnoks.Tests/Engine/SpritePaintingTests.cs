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

    [Fact]
    public void A_frame_of_many_new_sprites_looks_as_when_they_come_one_a_frame()
    {
        // Texts in both alphabets, a sprite drawn sharper for its scale and a pattern that moves the canvas beneath
        // its sprites, in the draw order of the tree.
        var style = new TextStyle(48, Color.White) { Outline = Color.Black };
        UiNode[] nodes =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => new Picture(new Tile(i), 90 + i).At(Anchor.TopLeft, i * 85, -i * 60)),
            new Picture(new Tile(12), 100) { Scale = 1.6f }.At(Anchor.Center),
            new PatternPicture(new Tile(13), 64) { Offset = new(0.3f, 0.6f) }
                .Sized(500, 300)
                .At(Anchor.BottomLeft),
            new Label(style, "Tunnoks dig all day").Sized(700, 80).At(Anchor.Bottom, y: 400),
            new Label(style, "Туннок копает руду").Sized(700, 80).At(Anchor.Bottom, y: 500),
        ];
        foreach (var node in nodes)
            _stage.Canvas.Add(node).Active = false;
        _stage.Step();
        foreach (var node in nodes)
        {
            node.Active = true;
            _stage.Step();
            Paint();
        }
        var oneAFrame = Paint();

        using var painter = new UiPainter();
        Assert.True(oneAFrame.AsSpan().SequenceEqual(Paint(painter)));
    }

    private void AssertEveryFrameLooksAsTheFirst()
    {
        _stage.Step();
        var first = Paint();
        for (var frame = 1; frame < FramesPainted; frame++)
            Assert.True(first.AsSpan().SequenceEqual(Paint()), $"Frame {frame} looks different from the first.");
    }

    private byte[] Paint(UiPainter? painter = null)
    {
        _surface.Canvas.Clear(SKColors.Black);
        (painter ?? _painter).Paint(_surface.Canvas, _stage.Canvas, SKRect.Create(1080, 1920));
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
