using Silk.NET.OpenGL;
using Tunnoks.Desktop;
using static SDL.SDL3;

namespace Tunnoks.Tests.Desktop;

public sealed class PictureTests
{
    // Without a graphics card, the still part of the mine is kept from frame to frame and mended only where it changed.
    [WindowFact]
    public void A_mine_mended_where_rocks_broke_looks_as_it_does_drawn_afresh()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var game = TestGame.InMine(10);
        using var window = new GameWindow(new(540, 960));

        byte[] mended;
        using (var frames = new Frames(game, window))
        {
            frames.Draw();
            // Rocks far apart are mended one at a time, and those beside each other together.
            var rocks = game.Rocks;
            foreach (var rock in (RockMineObject[])[rocks[0], rocks[^1], .. rocks.Skip(rocks.Count / 2).Take(3)])
            {
                game.MapController.DestroyMineObject(rock);
                frames.StepAndDraw(1);
            }
            // Long enough for what the blows shook to settle into the kept picture again.
            frames.StepAndDraw(5 * Time.StepsPerSecond);
            mended = frames.Read();
        }
        using var afresh = new Frames(game, window);
        afresh.Draw();

        Assert.True(afresh.Read().AsSpan().SequenceEqual(mended), "The mended mine differs from one drawn afresh.");
    }

    /// <summary>Steps the game and draws it, as the program does, and reads back the last frame before it is shown.</summary>
    private sealed class Frames(TestGame game, GameWindow window) : IDisposable
    {
        private readonly FrameRenderer _renderer = new(GameWindow.FindGlFunction);

        public void Draw() => _renderer.Draw(game.Stage, window.PixelSize);

        public void StepAndDraw(int count)
        {
            for (var i = 0; i < count; i++)
            {
                window.Present();
                game.Step();
                Draw();
            }
        }

        public byte[] Read()
        {
            var size = window.PixelSize;
            var pixels = new byte[size.X * size.Y * 4];
            using var gl = GL.GetApi(GameWindow.FindGlFunction);
            gl.ReadPixels<byte>(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return pixels;
        }

        public void Dispose() => _renderer.Dispose();
    }
}
