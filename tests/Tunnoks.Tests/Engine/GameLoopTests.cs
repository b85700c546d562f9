using Microsoft.Extensions.Time.Testing;

namespace Tunnoks.Tests.Engine;

public sealed class GameLoopTests
{
    [Theory]
    [InlineData(0.007, 0)]
    [InlineData(0.1, 0)]
    [InlineData(0.6, 1)] // Too slow to catch up: the backlog becomes a pause.
    [InlineData(3600, 1)]
    public void Every_second_is_either_stepped_or_paused(double frameSeconds, int leastPauses)
    {
        using var host = new BareStage();
        var loop = new GameLoop(host.Stage);
        var ledger = new Ledger(host);

        for (var frame = 0; frame < 200; frame++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            loop.Advance();
        }
        while (loop.Advance() > 0) { }

        Assert.Equal(leastPauses, Math.Sign(ledger.Pauses));
        ledger.AssertEverySecondWasSteppedOrPaused();
    }

    [Theory]
    [InlineData(true, 1, 1)] // A load: what it held up passes as one pause, and the frame after steps once.
    [InlineData(false, 8, 0)] // Play: a slow step is made up with extra steps.
    public void A_step_held_up_by_a_load_is_not_made_up(bool isLoading, int stepsInNextFrame, int pauses)
    {
        using var host = new BareStage();
        var loop = new GameLoop(host.Stage);
        var ledger = new Ledger(host);
        host.Stage.IsLoading = isLoading;
        var holdUp = new HoldUp(host.Clock, TimeSpan.FromSeconds(2));
        host.Stage.AddTickable(holdUp);

        host.Clock.Advance(GameLoop.StepLength);
        loop.Advance();
        holdUp.IsArmed = true;
        host.Clock.Advance(GameLoop.StepLength);
        Assert.Equal(1, loop.Advance());
        host.Clock.Advance(GameLoop.StepLength);
        Assert.Equal(stepsInNextFrame, loop.Advance());
        for (var frame = 0; frame < 100; frame++)
        {
            host.Clock.Advance(GameLoop.StepLength);
            loop.Advance();
        }

        Assert.Equal(pauses, ledger.Pauses);
        ledger.AssertEverySecondWasSteppedOrPaused();
    }

    [Fact]
    public void A_load_steps_as_fast_as_its_frames_are_drawn_and_its_held_up_steps_take_that_time_back()
    {
        using var host = new BareStage();
        var loop = new GameLoop(host.Stage);
        var ledger = new Ledger(host);
        var start = host.Clock.GetUtcNow();
        host.Stage.IsLoading = true;
        var holdUp = new HoldUp(host.Clock, TimeSpan.FromSeconds(0.5));
        host.Stage.AddTickable(holdUp);
        double Ahead() => Time.Elapsed - (host.Clock.GetUtcNow() - start).TotalSeconds;

        // Frames of 5 ms: each one steps at once, until the load runs a second ahead of the clock.
        var frames = 0;
        for (; loop.UntilNextStep == TimeSpan.Zero; frames++)
        {
            Assert.Equal(1, loop.Advance());
            host.Clock.Advance(TimeSpan.FromMilliseconds(5));
        }
        Assert.InRange(frames, 30, 40);
        Assert.InRange(Ahead(), 0.8, 1);
        Assert.Equal(0, loop.Advance());

        // A held-up step spends what the load ran ahead before anything passes as a pause.
        host.Clock.Advance(GameLoop.StepLength);
        holdUp.IsArmed = true;
        Assert.Equal(1, loop.Advance());
        Assert.Equal(0, ledger.Pauses);
        Assert.InRange(Ahead(), 0.3, 0.6);

        // What is left when the load ends is waited out, and play goes on at the clock's pace.
        host.Stage.IsLoading = false;
        var stepsWhileAhead = 0;
        while (Ahead() > 0)
        {
            host.Clock.Advance(GameLoop.StepLength);
            stepsWhileAhead += loop.Advance();
        }
        for (var frame = 0; frame < 30; frame++)
        {
            host.Clock.Advance(GameLoop.StepLength);
            Assert.Equal(1, loop.Advance());
        }
        Assert.InRange(stepsWhileAhead, 0, 1);
        ledger.AssertEverySecondWasSteppedOrPaused();
    }

    [Fact]
    public void Nothing_is_stepped_for_a_pause_and_a_clock_set_back_does_not_stall_the_game()
    {
        using var host = new BareStage();
        var loop = new GameLoop(host.Stage);

        host.Stage.SetPaused(true);
        host.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(0, loop.Advance());
        host.Stage.SetPaused(false);
        Assert.Equal(0, loop.Advance());

        host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(-1));
        loop.Advance();
        host.Clock.Advance(GameLoop.StepLength);
        Assert.Equal(1, loop.Advance());
    }

    // Counts the pauses, and holds each second since it began to have been either stepped or paused.
    private sealed class Ledger
    {
        private readonly BareStage _host;
        private readonly DateTimeOffset _start;
        private TimeSpan _paused;

        public Ledger(BareStage host)
        {
            (_host, _start) = (host, host.Clock.GetUtcNow());
            host.Stage.PauseChanged.Connect(isPaused =>
            {
                Pauses += isPaused ? 1 : 0;
                _paused += host.Clock.GetUtcNow() - host.Stage.SteppedUntil;
            });
        }

        public int Pauses { get; private set; }

        public void AssertEverySecondWasSteppedOrPaused() =>
            Assert.Equal(
                (_host.Clock.GetUtcNow() - _start).TotalSeconds,
                Time.Elapsed + _paused.TotalSeconds,
                tolerance: 0.04
            );
    }

    // Reads content or builds a map: the wall clock moves on while one step runs.
    private sealed class HoldUp(FakeTimeProvider clock, TimeSpan length) : ITickable
    {
        public bool IsArmed { get; set; }

        public void Tick()
        {
            if (IsArmed)
                clock.Advance(length);
            IsArmed = false;
        }
    }
}
