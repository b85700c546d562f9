using System.Runtime.CompilerServices;

namespace Tunnoks.Harness;

public sealed partial class TestGame
{
    /// <summary>Plays thirtieths of a second, with the wall clock keeping pace.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(GameLoop.StepLength);
            Run.Loop.Advance();
            Log.ThrowOnUnexpectedErrors();
        }
    }

    public void Play(double seconds) => Step((int)Math.Round(seconds * Time.StepsPerSecond));

    public void StepUntil(
        Func<bool> condition,
        double withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryStepUntil(condition, withinSeconds))
            throw new TimeoutException($"Still not so after {withinSeconds} s of play: {what}");
    }

    public bool TryStepUntil(Func<bool> condition, double withinSeconds)
    {
        for (var left = withinSeconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Minimises the window and leaves it so.</summary>
    public void Minimise()
    {
        Stage.SetFocus(false);
        Stage.SetPaused(true);
    }

    /// <summary>Minimises the window, brings it back later and waits out the reload of a long pause.</summary>
    public void Minimise(TimeSpan away)
    {
        Minimise();
        Clock.Advance(away);
        Restore();
    }

    public void Restore()
    {
        Stage.SetPaused(false);
        Stage.SetFocus(true);
        WaitUntilLoaded();
    }

    /// <summary>The machine sleeps without warning, and the game finds out from the clock.</summary>
    public void Sleep(TimeSpan away)
    {
        Clock.Advance(away);
        Step();
        WaitUntilLoaded();
    }

    /// <summary>Moves the wall clock on unnoticed, as if that long had been played with nothing happening in the mine.</summary>
    public void SkipAhead(TimeSpan span)
    {
        Clock.Advance(span);
        Stage.SteppedUntil += span;
        Step();
    }
}
