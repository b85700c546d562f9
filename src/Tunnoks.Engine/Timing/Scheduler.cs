/*
 * Each Resume polls the waiters once; those not due, and routines that reach another open wait,
 * queue again for the next Resume.
 */
namespace Tunnoks.Engine.Timing;

/// <summary>Holds the waiting tasks and routines of a scene, and resumes them in the order they began to wait.</summary>
internal sealed class Scheduler
{
    private List<Waiter> _waiting = [];
    private List<Waiter> _resuming = [];

    public void Add(Wait wait, Action continuation) => _waiting.Add(new(wait, continuation, null));

    public Routine Start(IEnumerator<Wait> steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        // Runs to the first open wait before returning; isDue skips the default wait, which is not
        // completed at step 0.
        Poll(new(default, null, routine), isDue: true);
        return routine;
    }

    /// <summary>
    /// The swap lets resumed code add waits while the loop walks the other list.
    /// </summary>
    public void Resume()
    {
        (_waiting, _resuming) = (_resuming, _waiting);
        foreach (var waiter in _resuming)
        {
            if (waiter.Routine is not { IsRunning: false })
                Poll(waiter, isDue: false);
        }
        _resuming.Clear();
    }

    public void Clear()
    {
        // Stopping ends a Wait.For on the routine; task continuations are just dropped.
        foreach (var waiter in _waiting)
            waiter.Routine?.Stop();
        _waiting.Clear();
    }

    private void Poll(Waiter waiter, bool isDue)
    {
        try
        {
            if (!isDue && !waiter.Wait.IsCompleted)
                _waiting.Add(waiter);
            else if (waiter.Continuation is { } continuation)
                continuation();
            else if (waiter.Routine?.RunToNextWait() is { } next)
                _waiting.Add(waiter with { Wait = next });
        }
        catch (Exception exception)
        {
            // Without this, IsRunning could stay true and hold up whoever waits for the routine.
            waiter.Routine?.Stop();
            Log.Exception(exception);
        }
    }

    private readonly record struct Waiter(Wait Wait, Action? Continuation, Routine? Routine);
}
