using System.Collections.Concurrent;

namespace Tunnoks.Engine.Timing;

/// <summary>Brings callbacks and the continuations of awaited tasks back to the game's one thread.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queued = [];

    public void Enqueue(Action callback) => _queued.Enqueue(callback);

    public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

    /// <summary>Runs what was queued before this call; what that queues waits for the next.</summary>
    public void RunQueued()
    {
        for (var left = _queued.Count; left > 0 && _queued.TryDequeue(out var callback); left--)
            Log.Guard(callback);
    }
}
