using SkiaSharp;
using Tunnoks.Desktop;
using Tunnoks.Tests.Engine;
using static SDL.SDL3;

namespace Tunnoks.Tests.Desktop;

/// <summary>What the renderer keeps on the graphics card for the UI, in the real window.</summary>
public sealed class KeptTextureTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;
    private readonly BareStage _stage = new();
    private readonly FrameRenderer _renderer;

    public KeptTextureTests()
    {
        SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        _window = new(new(540, 960));
        _renderer = new(GameWindow.FindGlFunction);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
        _window.Dispose();
        _display.Dispose();
    }

    // The next load draws the title again, so it is not kept while the mine is played.
    [WindowFact]
    public void What_only_the_curtain_drew_is_let_go_once_it_has_faded()
    {
        _stage.Canvas.Add(new Picture(new Plain(0), 200).At(Anchor.Center));
        var curtain = _stage.Canvas.Add(new Picture(new Plain(1)).Stretched());
        _stage.Stage.IsLoading = true;
        var memory = new MemoryReturn(_stage.Stage, _renderer);

        Play(0.5f, memory);
        _stage.Stage.IsLoading = false;
        Play(1, memory);
        var withCurtain = _renderer.TextureBytes;
        curtain.Active = false;
        Play(2, memory);

        var curtainBytes = _window.PixelSize.X * _window.PixelSize.Y * 4;
        Assert.InRange(_renderer.TextureBytes, 1, withCurtain - curtainBytes);
    }

    // Each load in another language brings a screenful of new labels, and a few pictures stay through every load.
    [WindowFact]
    public void Labels_that_each_load_replaces_are_copied_into_the_room_of_those_let_go()
    {
        // Some 200 pixels square, so that each load's fill most of an atlas page.
        const int Staying = 2;
        const int EachLoad = 20;
        for (var i = 0; i < Staying; i++)
            _stage.Canvas.Add(new Picture(new Plain(i), 400).At(Anchor.BottomLeft, i * 420));
        var afterEachLoad = new List<long>();
        for (var load = 0; load < 4; load++)
        {
            var labels = Enumerable
                .Range(0, EachLoad)
                .Select(i =>
                    new Picture(new Plain(100 * (load + 1) + i), 400).At(Anchor.TopLeft, i % 5 * 210, -i / 5 * 210)
                )
                .Select(_stage.Canvas.Add)
                .ToList();
            Play(2);
            labels.ForEach(label => label.Active = false);
            Play(0.1f);
            _renderer.FreeUnused();
            afterEachLoad.Add(_renderer.TextureBytes);
        }

        Assert.All(afterEachLoad, bytes => Assert.Equal(afterEachLoad[0], bytes));
    }

    private void Play(float seconds, MemoryReturn? memory = null)
    {
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
        {
            _window.Present();
            _stage.Step();
            _renderer.Draw(_stage.Stage, _window.PixelSize);
            memory?.AfterFrame();
        }
    }

    private sealed record Plain(int Number) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = new((byte)(Number * 53), (byte)(255 - Number * 31), 200) };
            canvas.DrawRoundRect(SKRect.Create(size), size.Width / 8, size.Height / 8, paint);
        }
    }
}
