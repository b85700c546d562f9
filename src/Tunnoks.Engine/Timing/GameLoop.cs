namespace Tunnoks.Engine.Timing;

/// <summary>Keeps a stage's steps in pace with the wall clock: each second is either stepped or a pause.</summary>
public sealed class GameLoop(Stage stage)
{
    private const int MaxStepsPerFrame = 8;

    /// <summary>Rounded up, so that thirty steps never fall short of a second.</summary>
    public static readonly TimeSpan StepLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1);

    // Further behind than this, the machine has slept.
    private static readonly TimeSpan _longestCatchUp = TimeSpan.FromSeconds(5);

    /// <summary>How long the host may sleep.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromTicks(Math.Clamp((StepLength - Backlog).Ticks, 0, StepLength.Ticks));

    private TimeSpan Backlog => stage.Clock.GetUtcNow() - stage.SteppedUntil;

    /// <summary>Runs the steps that are due and says how many that was.</summary>
    public int Advance()
    {
        if (stage.IsPaused)
            return 0;

        if (Backlog > _longestCatchUp)
        {
            stage.SetPaused(true);
            stage.SetPaused(false);
        }
        else if (Backlog < TimeSpan.Zero)
        {
            stage.SteppedUntil = stage.Clock.GetUtcNow();
        }

        var due = (int)Math.Min(Backlog / StepLength, MaxStepsPerFrame);
        for (var i = 0; i < due; i++)
        {
            stage.SteppedUntil += StepLength;
            stage.Step();
        }
        return due;
    }
}
