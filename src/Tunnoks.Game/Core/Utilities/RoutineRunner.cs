/*
 * Starts and stops routines, and wraps the common case of one action after one wait. The delay,
 * next-frame and condition calls differ only in the wait they pass to CallAfter, and the routine
 * they return can be used to cancel the action.
 */
namespace Tunnoks.Game.Core;

/// <summary>Runs routines for plain objects. They end with the scene, as the objects that started them do.</summary>
public static class RoutineRunner
{
    public static Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>
    /// Clears the caller's own variable, so that it no longer refers to a stopped routine.
    /// </summary>
    public static void StopRoutineAndSetNull(ref Routine? routine)
    {
        StopRoutine(routine);
        routine = null;
    }

    public static Routine CallWithDelay(float timeInSeconds, Action? action) =>
        CallAfter(Wait.Seconds(timeInSeconds), action);

    public static Routine CallInNextFrame(Action? action) => CallAfter(Wait.Frame, action);

    public static Routine CallAfterCondition(Func<bool> condition, Action? action) =>
        CallAfter(Wait.Until(condition), action);

    /// <summary>
    /// A null action still waits, then does nothing.
    /// </summary>
    private static Routine CallAfter(Wait wait, Action? action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action?.Invoke();
        }
    }
}
