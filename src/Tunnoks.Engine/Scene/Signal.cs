namespace Tunnoks.Engine.Scene;

/// <summary>
/// An event whose handlers run in the order they connected, each connected at most once. A raise goes over
/// the handlers as they were when it began, so they may connect and disconnect freely.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    protected THandler[] Handlers { get; private set; } = [];

    public int HandlerCount => Handlers.Length;

    public void Connect(THandler handler)
    {
        if (Array.IndexOf(Handlers, handler) < 0)
            Handlers = [.. Handlers, handler];
    }

    public void Disconnect(THandler handler)
    {
        var index = Array.IndexOf(Handlers, handler);
        if (index >= 0)
            Handlers = [.. Handlers.AsSpan(0, index), .. Handlers.AsSpan(index + 1)];
    }

    public void DisconnectAll() => Handlers = [];
}

/// <summary>An event with no arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            handler();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}
