/*
 * Spreads events by name from a caller to listeners that registered themselves, without either
 * side knowing the other.
 */
namespace Tunnoks.Game.Navigation;

public interface IEventListener
{
    void ProcessEvent(string eventID, object? caller);
}

/// <summary>Passes named events to whoever listens, in the order in which the listeners joined.</summary>
public sealed class EventProcessor
{
    private readonly List<IEventListener> _eventListeners = [];

    public void ProcessEvent(string e, object? caller = null)
    {
        // The copy lets a listener join or leave during the event. One that leaves midway may
        // still be called this time.
        foreach (var listener in _eventListeners.ToArray())
            listener.ProcessEvent(e, caller);
    }

    public void AddEventProcessor(IEventListener listener)
    {
        // Joining twice has no effect, so one removal is enough.
        if (!_eventListeners.Contains(listener))
            _eventListeners.Add(listener);
    }

    public void RemoveEventProcessor(IEventListener listener) => _eventListeners.Remove(listener);
}
