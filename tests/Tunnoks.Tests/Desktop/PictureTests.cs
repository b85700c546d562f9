using Silk.NET.OpenGL;
using SkiaSharp;
using Tunnoks.Desktop;
using Tunnoks.Tests.Engine;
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

    // A shake slides the kept picture whole, and draws only the strips of the mine that it brings into view.
    [WindowFact]
    public void A_shaken_mine_is_the_still_one_slid_whole_with_the_mine_beyond_brought_in_at_the_edges()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var game = TestGame.InMine(10);
        using var window = new GameWindow(new(540, 960));
        var camera = game.Get<CameraController>().Camera;
        var size = window.PixelSize;
        // Fog lies on the view and slides with it, where a camera moved instead would leave it in place.
        foreach (var atmosphere in game.Stage.World.FindAll<Atmosphere>())
            atmosphere.Lighting = atmosphere.Lighting with { Fog = Color.Clear };
        // The labels over the mine would follow the moved camera.
        game.Stage.Canvas.Active = false;
        // Whole pixels, right and down, and the camera moved by as much in the world.
        var slide = new Vector2Int(13, -21);
        var shake = Vector3.Transform(
            -new Vector3(slide.X * camera.ViewWidth / size.X, slide.Y * camera.ViewHeight / size.Y, 0),
            camera.Orientation
        );

        byte[] still,
            shaken,
            moved;
        using (var frames = new Frames(game, window))
        {
            frames.StepAndDraw(1);
            still = frames.Read();
            camera.ShakeOffset = shake;
            frames.Draw();
            shaken = frames.Read();
            camera.ShakeOffset = Vector3.Zero;
        }
        camera.Position += shake;
        using (var afresh = new Frames(game, window))
        {
            afresh.Draw();
            moved = afresh.Read();
        }

        // Where the edge of a thing falls may round the other way at a pixel here and there.
        var few = size.X * size.Y / 1000;
        Assert.InRange(Differing(shaken, moved, size, Vector2Int.Zero), 0, few);
        Assert.InRange(Differing(shaken, still, size, slide), 0, few);
    }

    // The still part of the mine is kept smoothed as well, and smoothed again only where something is drawn over it.
    [WindowFact]
    public void A_mine_with_tunnoks_digging_looks_as_it_does_with_every_pixel_smoothed_afresh()
    {
        using var mine = new DiggingMine(tunnoks: 4);
        var (game, window) = (mine.Game, mine.Window);
        using var kept = new Frames(game, window);
        using var afresh = new Frames(game, window, smoothsEveryPixel: true);

        for (var frame = 0; frame < 2 * Time.StepsPerSecond; frame++)
        {
            kept.StepAndDraw(1);
            var seen = kept.Read();
            afresh.Draw();
            Assert.True(afresh.Read().AsSpan().SequenceEqual(seen), $"Frame {frame} differs from one smoothed afresh.");
        }
    }

    // Where the window keeps its frames, each is drawn only where it changed: it must show what a whole one would.
    [WindowFact]
    public void A_window_drawn_over_only_where_it_changed_shows_what_a_whole_frame_would()
    {
        using var mine = new DiggingMine(tunnoks: 3);
        var (game, window) = (mine.Game, mine.Window);
        Assert.True(window.KeepFrames());
        using var kept = new Frames(game, window, windowKept: true);
        using var whole = new Frames(game, window);

        // Digging, a rock broken, a screen opened over the mine and closed, and the window made another size.
        var rock = game.Rocks.First(rock => IsInView(game, rock));
        Action?[] events =
        [
            .. Enumerable.Repeat<Action?>(null, Time.StepsPerSecond),
            () => game.MapController.DestroyMineObject(rock),
            .. Enumerable.Repeat<Action?>(null, Time.StepsPerSecond),
            () => game.Click(game.Hud.SettingsButton),
            .. Enumerable.Repeat<Action?>(null, Time.StepsPerSecond),
            () => game.Click(game.UI.SettingsUI.CloseButton),
            .. Enumerable.Repeat<Action?>(null, Time.StepsPerSecond),
            () => mine.Resize(new(600, 900)),
            .. Enumerable.Repeat<Action?>(null, Time.StepsPerSecond),
        ];
        var (partly, few) = (0, window.PixelSize.X * window.PixelSize.Y / 1000);
        window.Present();
        for (var frame = 0; frame < events.Length; frame++)
        {
            events[frame]?.Invoke();
            var changed = kept.StepAndDraw(1);
            if (changed.Sum(rect => rect.Width * rect.Height) < window.PixelSize.X * window.PixelSize.Y / 2)
                partly++;
            var seen = kept.Read();
            // On the screen, the last frame is brought up to date where this one changed it.
            window.Present(changed);
            var (count, largest) = Unlike(ScreenPixels.OfCurrentWindow(), seen, channels: 3);
            Assert.True(count == 0, $"Frame {frame} on the screen: {count} pixels differ, by up to {largest}.");

            whole.Draw();
            // A picture cut by the edge of a changed part is sampled a hair differently in that part.
            (count, largest) = Unlike(whole.Read(), seen);
            Assert.True(largest <= 1 && count <= few, $"Frame {frame}: {count} pixels differ, by up to {largest}.");
        }
        // Most frames change only a part of the window.
        Assert.InRange(partly, events.Length / 2, events.Length);
    }

    // A still light is kept in the still picture, and shines again on what moves beneath it: as one drawn in every frame.
    [WindowFact]
    public void A_solid_moving_beneath_a_still_glow_is_lit_as_by_one_drawn_in_every_frame()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var window = new GameWindow(new(540, 960));
        var cube = new MeshBuilder().Box(1, 1, 1, Color.Hex(0x6a4c93)).Build();

        byte[] Lit(bool flickers)
        {
            using var stage = new BareStage();
            using var renderer = new FrameRenderer(GameWindow.FindGlFunction);
            stage.World.Add(new Camera { LocalPosition = new(4, 0, 10) });
            var walker = stage.World.Add(new MeshNode(cube) { LocalPosition = new(3, 0.5f, 10), CastsShadow = false });
            var glow = stage.World.Add(
                new MeshNode(cube)
                {
                    Material = Material.Additive,
                    Tint = Color.Hex(0xffb347).WithAlpha(0.3f),
                    LocalPosition = new(4, 1.4f, 10),
                    LocalScale = new(3, 0.2f, 3),
                }
            );
            // A coat with no strength changes nothing that shows, but keeps the glow from settling.
            var coats = new[] { Color.Clear, Color.White.WithAlpha(0) };
            for (var step = 0; step < 5 * Time.StepsPerSecond; step++)
            {
                walker.LocalPosition += new Vector3(0.01f, 0, 0);
                if (flickers)
                    glow.Material = glow.Material with { Coat = coats[step % 2] };
                stage.Step();
                window.Present();
                renderer.Draw(stage.Stage, window.PixelSize);
            }
            var size = window.PixelSize;
            var pixels = new byte[size.X * size.Y * 4];
            using var gl = GL.GetApi(GameWindow.FindGlFunction);
            gl.ReadPixels<byte>(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return pixels;
        }

        Assert.True(Lit(flickers: false).AsSpan().SequenceEqual(Lit(flickers: true)));
    }

    private static bool IsInView(TestGame game, Node thing) => Screen.Bounds.Contains(game.PointOf(thing));

    /// <summary>How many pixels of one picture are unlike those of the other, and by how much at most in a channel.</summary>
    /// <param name="channels">Of the four, those to compare.</param>
    private static (int Count, int Largest) Unlike(byte[] picture, byte[] other, int channels = 4)
    {
        var (count, largest) = (0, 0);
        for (var i = 0; i < picture.Length; i += 4)
        {
            var difference = 0;
            for (var channel = i; channel < i + channels; channel++)
                difference = Math.Max(difference, Math.Abs(picture[channel] - other[channel]));
            count += difference > 0 ? 1 : 0;
            largest = Math.Max(largest, difference);
        }
        return (count, largest);
    }

    /// <summary>The pixels of one picture unlike those of the other slid by an offset, short of the edges.</summary>
    /// <remarks>Edges are smoothed with the pixels beside them, and those at an edge have none beyond it.</remarks>
    private static int Differing(byte[] picture, byte[] other, Vector2Int size, Vector2Int offset)
    {
        var count = 0;
        var inner = new Rect(new(2, 2), new(size.X - 2, size.Y - 2));
        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var (from, to) = (new Vector2(x - offset.X, y - offset.Y), new Vector2(x, y));
                if (!inner.Contains(from) || !inner.Contains(to))
                    continue;
                var (i, j) = ((y * size.X + x) * 4, ((y - offset.Y) * size.X + x - offset.X) * 4);
                if (!picture.AsSpan(i, 4).SequenceEqual(other.AsSpan(j, 4)))
                    count++;
            }
        }
        return count;
    }

    /// <summary>Mine 10 in a window of its own, with Tunnoks digging beside rocks in view, their shadows over the kept picture.</summary>
    private sealed class DiggingMine : IDisposable
    {
        private readonly VirtualDisplay _display = new();

        public DiggingMine(int tunnoks)
        {
            SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
            Game = TestGame.InMine(10);
            var besideRocks = Game
                .Rocks.Select(rock => rock.FirstCell.CellPosition + new Vector2Int(1, 0))
                .Where(cell => Game.Map.CellAt(cell) is { CurrentMineObject: null } free && IsInView(Game, free));
            foreach (var cell in besideRocks.Take(tunnoks))
                Game.PutTunnok(level: 5, cell.X, cell.Y);
            Game.MapController.UpdateTunnoksActiveRocks();
            Window = new(new(540, 960));
        }

        public TestGame Game { get; }
        public GameWindow Window { get; }

        public unsafe void Resize(Vector2Int size)
        {
            var window = SDL_GL_GetCurrentWindow();
            SDL_SetWindowSize(window, size.X, size.Y);
            SDL_SyncWindow(window);
        }

        public void Dispose()
        {
            Window.Dispose();
            Game.Dispose();
            _display.Dispose();
        }
    }

    /// <summary>Steps the game and draws it, as the program does, and reads back the last frame before it is shown.</summary>
    /// <param name="windowKept">Whether each frame is drawn over the last, where it changed.</param>
    private sealed class Frames(
        TestGame game,
        GameWindow window,
        bool smoothsEveryPixel = false,
        bool windowKept = false
    ) : IDisposable
    {
        private readonly FrameRenderer _renderer = new(GameWindow.FindGlFunction, smoothsEveryPixel);

        public IReadOnlyList<SKRectI> Draw() =>
            _renderer.Draw(game.Stage, window.PixelSize, windowKept && window.StartFrame());

        /// <returns>Where the last frame changed the window.</returns>
        public IReadOnlyList<SKRectI> StepAndDraw(int count)
        {
            IReadOnlyList<SKRectI> changed = [];
            for (var i = 0; i < count; i++)
            {
                // What is drawn over the last frame is shown by the caller, where it changed.
                if (!windowKept)
                    window.Present();
                game.Step();
                changed = Draw();
            }
            return changed;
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
