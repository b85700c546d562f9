using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Tunnoks.Desktop;

namespace Tunnoks.Bench;

/// <summary>
/// The game in a process of its own, put together as the desktop program does it, so that its start and its memory
/// are the program's and not the bench's.
/// </summary>
public sealed class Child : IDisposable
{
    public const string LaunchOption = "--launch-into";
    public const string MemoryOption = "--hold-memory-in";

    private const int Reloads = 100;
    private static readonly TimeSpan _longestStart = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan _momentOfPlay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan _hourOfPlay = TimeSpan.FromHours(1);

    private readonly GameWindow _window = new(new(540, 960));
    private readonly FrameRenderer _renderer = new(GameWindow.FindGlFunction);
    private readonly Stage _stage;
    private readonly GameLoop _loop;
    private readonly MemoryReturn _memory;

    private Child(string folder, TimeProvider clock)
    {
        _stage = new(clock);
        new TunnoksGame(_stage, new GameOptions(folder, new DesktopDevice())).Start();
        _loop = new(_stage);
        _memory = new(_stage, _renderer);
        // As the program draws.
        if (_renderer.IsSoftware)
            _window.KeepFrames();
    }

    private LoadingCurtain? Curtain =>
        _stage.Canvas.FindAll<LoadingCurtain>().FirstOrDefault(curtain => curtain.Active);

    private bool IsPlayable => _stage.Scene is not null && Curtain is null;

    /// <summary>
    /// Exits with 0 as soon as the mine can be played, and prints the moments at which the curtain was first shown
    /// and began to fade, and the mine could be played, in milliseconds of the wall clock.
    /// </summary>
    public static int Launch(string folder)
    {
        RasterThreads.LeaveRoomForTheGame();
        CompiledAhead.Begin(folder, CompiledAhead.GameProfile);
        MemoryReturn.KeepFrameMemory();
        ReadAhead.Begin();
        using var child = new Child(folder, TimeProvider.System);
        var watch = Stopwatch.StartNew();
        // As the program does, the window opens on the curtain before the first step.
        child.Draw();
        var shown = Now();
        var fading = default(long?);
        while (!child.IsPlayable)
        {
            if (watch.Elapsed > _longestStart)
                return 1;
            if (child._loop.Advance() > 0)
                child.Draw();
            child._memory.AfterFrame();
            if (child.Curtain?.Opacity < 1)
                fading ??= Now();
            Thread.Sleep(child._loop.UntilNextStep);
        }
        Console.WriteLine(string.Join(' ', shown, fading ?? Now(), Now()));
        return 0;

        static long Now() => TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
    }

    /// <summary>Prints the memory held with the mine in view, after many reloads and after an hour of play.</summary>
    public static int HoldMemory(string folder)
    {
        var clock = new FakeTimeProvider(TimeProvider.System.GetUtcNow());
        RasterThreads.LeaveRoomForTheGame();
        MemoryReturn.KeepFrameMemory();
        using var child = new Child(folder, clock);
        child.StepUntilPlayable(clock);
        var inView = Memory();

        // Each time a player changes the language or comes back after a long while, and plays on for a moment.
        for (var i = 0; i < Reloads; i++)
        {
            TunnoksApp.Instance.RestartGame(saveGame: true);
            child.StepUntilPlayable(clock);
            child.Play(clock, _momentOfPlay, drawnEvery: 1);
        }
        var afterReloads = Memory();

        // Drawn once a second of play, which keeps every picture of the mine in use.
        child.Play(clock, _hourOfPlay, drawnEvery: Time.StepsPerSecond);
        Console.WriteLine(string.Join(' ', inView, afterReloads, Memory()));
        return 0;
    }

    public void Dispose()
    {
        _stage.Quit();
        _stage.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void StepUntilPlayable(FakeTimeProvider clock)
    {
        var steps = _longestStart.TotalSeconds * Time.StepsPerSecond;
        for (Step(clock); !IsPlayable; Step(clock))
        {
            if (--steps < 0)
                throw new TimeoutException("The mine did not become playable.");
        }
        Draw();
    }

    private void Play(FakeTimeProvider clock, TimeSpan span, int drawnEvery)
    {
        var steps = (int)(span.TotalSeconds * Time.StepsPerSecond);
        for (var step = 1; step <= steps; step++)
        {
            Step(clock);
            if (step % drawnEvery == 0)
                Draw();
        }
    }

    private void Step(FakeTimeProvider clock)
    {
        clock.Advance(GameLoop.StepLength);
        _loop.Advance();
        _memory.AfterFrame();
    }

    private void Draw()
    {
        _window.Present(_renderer.Draw(_stage, _window.PixelSize, _window.StartFrame()));
    }

    private static double Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return Math.Round(Report.Megabytes(process.WorkingSet64));
    }
}
