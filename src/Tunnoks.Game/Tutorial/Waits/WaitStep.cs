namespace Tunnoks.Game.Tutorial;

/// <summary>Ends its stage when one thing happens. If that thing's source is missing, the script is given up.</summary>
public abstract class WaitStep : Step
{
    private Action? _disconnect;

    /// <summary>Whether there is nothing left to wait for. It is asked when the step is performed.</summary>
    protected virtual bool HasHappened => false;

    protected internal override void Release()
    {
        _disconnect?.Invoke();
        _disconnect = null;
    }

    protected sealed override void Perform()
    {
        if (HasHappened)
            SkipStage();
        else
            Listen();
    }

    protected abstract void Listen();

    protected void Await(Signal? signal) => Connect(signal, Advance);

    protected void Await<T>(Signal<T>? signal, Func<T, bool>? counts = null) =>
        Connect(signal, value => AdvanceIf(counts?.Invoke(value) != false));

    protected void Await<T1, T2>(Signal<T1, T2>? signal, Func<T1, T2, bool> counts) =>
        Connect(signal, (first, second) => AdvanceIf(counts(first, second)));

    /// <summary>For a state rather than an event: asks <see cref="HasHappened"/> again every frame.</summary>
    protected void KeepAsking() => ParentScript.When(() => HasHappened, Advance);

    protected void Advance()
    {
        Release();
        ParentScript.NextStep();
    }

    private void AdvanceIf(bool counts)
    {
        if (counts)
            Advance();
    }

    private void Connect<THandler>(SignalBase<THandler>? signal, THandler handler)
        where THandler : Delegate
    {
        if (signal is null)
        {
            ParentScript.GiveUp();
            return;
        }

        signal.Connect(handler);
        _disconnect = () => signal.Disconnect(handler);
    }
}

public sealed class WaitUntilStep(Func<bool> condition) : WaitStep
{
    protected override bool HasHappened => condition();

    protected override void Listen() => KeepAsking();
}
