using System.Runtime.CompilerServices;

namespace Tunnoks.Engine.Timing;

/// <summary>Something to wait for: await it in a task or yield it in a routine. A scene reload drops the waiter.</summary>
public readonly struct Wait : INotifyCompletion
{
    // Keeps a whole number of steps from missing its moment by a rounding error.
    private const double Tolerance = 1e-4;

    private readonly long _afterStep;
    private readonly double _untilElapsed;
    private readonly Func<bool>? _condition;

    private Wait(long afterStep, double untilElapsed = 0, Func<bool>? condition = null) =>
        (_afterStep, _untilElapsed, _condition) = (afterStep, untilElapsed, condition);

    /// <summary>Until the next step.</summary>
    public static Wait Frame => new(Time.StepCount);

    public bool IsCompleted =>
        Time.StepCount > _afterStep && Time.Elapsed >= _untilElapsed - Tolerance && _condition?.Invoke() != false;

    /// <summary>For scaled game seconds, and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new(Time.StepCount, Time.Elapsed + seconds);

    /// <summary>Until the condition holds, tested now and then once a step.</summary>
    public static Wait Until(Func<bool> condition) => new(afterStep: -1, condition: condition);

    /// <summary>Until a routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Stage.Current.Scheduler.Add(this, continuation);
}
