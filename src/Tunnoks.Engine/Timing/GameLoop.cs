namespace Tunnoks.Engine.Timing;

/// <summary>
/// Keeps a stage's steps in pace with the wall clock: each second is either stepped or a pause. A slow frame in play is
/// made up with a few extra steps; a step held up by a load is not, since nothing was played while it lasted.
/// </summary>
public sealed class GameLoop(Stage stage)
{
    private const int MaxStepsPerFrame = 8;

    /// <summary>Rounded up, so that thirty steps never fall short of a second.</summary>
    public static readonly TimeSpan StepLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1);

    // Further behind than this, the machine has slept.
    private static readonly TimeSpan _longestCatchUp = TimeSpan.FromSeconds(5);

    // How far a load's steps may run ahead of the clock. The steps that it holds up take that time back, and whatever
    // is left when it ends is waited out before play goes on.
    private static readonly TimeSpan _furthestAhead = TimeSpan.FromSeconds(1);

    /// <summary>How long the host may sleep.</summary>
    public TimeSpan UntilNextStep =>
        CanStepAhead
            ? TimeSpan.Zero
            : TimeSpan.FromTicks(Math.Clamp((StepLength - Backlog).Ticks, 0, StepLength.Ticks));

    private TimeSpan Backlog => stage.Clock.GetUtcNow() - stage.SteppedUntil;

    // A load's frames come as fast as they are drawn: each one steps at once.
    private bool CanStepAhead => stage.IsLoading && !stage.IsPaused && Backlog > StepLength - _furthestAhead;

    /// <summary>Runs the steps that are due and says how many that was.</summary>
    public int Advance()
    {
        if (stage.IsPaused)
            return 0;

        if (Backlog > _longestCatchUp)
            PassAsPause();
        else if (Backlog < -_furthestAhead)
            stage.SteppedUntil = stage.Clock.GetUtcNow();

        var due = Math.Max((int)Math.Clamp(Backlog / StepLength, 0, MaxStepsPerFrame), CanStepAhead ? 1 : 0);
        for (var i = 0; i < due; i++)
        {
            stage.SteppedUntil += StepLength;
            var began = stage.Clock.GetUtcNow();
            stage.Step();
            var isHeldUp = stage.Clock.GetUtcNow() - began > StepLength && Backlog > StepLength;
            if (stage.IsLoading && isHeldUp && !stage.IsPaused)
            {
                // The frame shows how far the load has come, and the wait it caused passes as a pause.
                PassAsPause();
                return i + 1;
            }
        }
        return due;
    }

    private void PassAsPause()
    {
        stage.SetPaused(true);
        stage.SetPaused(false);
    }
}
