namespace Tunnoks.Engine.Timing;

/// <summary>A running sequence of waits that, unlike a task, can be stopped.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Behaviour? _owner;
    private bool _hasEnded;

    internal Routine(IEnumerator<Wait> steps, Behaviour? owner) => (_steps, _owner) = (steps, owner);

    public bool IsRunning => !_hasEnded && _owner is not { IsDestroyed: true };

    /// <summary>Starts a routine that belongs to the scene rather than to a node.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Stage.Current.Scheduler.Start(steps, owner: null);

    public void Stop() => _hasEnded = true;

    /// <summary>Runs on to the next wait that is not over yet; none when it has ended.</summary>
    internal Wait? RunToNextWait()
    {
        while (IsRunning && _steps.MoveNext())
        {
            if (IsRunning && !_steps.Current.IsCompleted)
                return _steps.Current;
        }
        Stop();
        return null;
    }
}
