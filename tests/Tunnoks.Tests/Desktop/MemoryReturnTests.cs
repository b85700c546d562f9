/*
 * Checks that textures only the loading curtain needs are released once it is inactive. A small
 * picture stays on the canvas while one stretched over it is switched off, and the renderer's
 * texture bytes are read before and after. Both readings rest on Play, which steps, draws and then
 * calls AfterFrame for each frame.
 */
using SkiaSharp;
using Tunnoks.Desktop;
using Tunnoks.Tests.Engine;
using static SDL.SDL3;

namespace Tunnoks.Tests.Desktop;

public sealed class MemoryReturnTests
{
    // The next load draws the title again, so it is not kept while the mine is played.
    [WindowFact]
    public void What_only_the_curtain_drew_is_let_go_once_it_has_faded()
    {
        using var display = new VirtualDisplay();
        // SDL finds its X server through this variable, so it is set before the window is made.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var window = new GameWindow(new(540, 960));
        using var stage = new BareStage();
        using var renderer = new FrameRenderer(GameWindow.FindGlFunction);
        stage.Canvas.Add(new Picture(new Plain(SKColors.SteelBlue), 200).At(Anchor.Center));
        var curtain = stage.Canvas.Add(new Picture(new Plain(SKColors.Goldenrod)).Stretched());
        stage.Stage.IsLoading = true;
        var memory = new MemoryReturn(stage.Stage, renderer);

        void Play(float seconds)
        {
            for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
            {
                window.Present();
                stage.Step();
                renderer.Draw(stage.Stage, window.PixelSize);
                memory.AfterFrame();
            }
        }

        Play(0.5f);
        stage.Stage.IsLoading = false;
        Play(1);
        var withCurtain = renderer.TextureBytes;
        curtain.Active = false;
        Play(2);

        var curtainBytes = window.PixelSize.X * window.PixelSize.Y * 4;
        // The drop must be at least one window of four-byte pixels, 2,073,600 bytes at 540 x 960,
        // while the lower bound of 1 fails if nothing at all is kept.
        Assert.InRange(renderer.TextureBytes, 1, withCurtain - curtainBytes);
    }

    private sealed record Plain(SKColor Color) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRoundRect(SKRect.Create(size), size.Width / 8, size.Height / 8, paint);
        }
    }
}
