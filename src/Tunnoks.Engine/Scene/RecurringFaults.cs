using System.Runtime.CompilerServices;

namespace Tunnoks.Engine.Scene;

/// <summary>
/// Logs what fails in something that runs every step: each distinct fault once, then only how often it has come back,
/// so that one broken component cannot fill the log thirty times a second and push its start out.
/// </summary>
internal sealed class RecurringFaults
{
    private const int CountsAsRound = 10;

    private readonly ConditionalWeakTable<object, Dictionary<string, int>> _seen = [];

    public void Report(object failed, Exception exception)
    {
        var fault = exception.ToString();
        var seen = _seen.GetOrCreateValue(failed);
        var times = seen[fault] = seen.GetValueOrDefault(fault) + 1;
        if (times == 1)
            Log.Exception(exception);
        else if (IsRound(times))
            Log.Warning($"{failed.GetType().Name} has failed {times} times with {FirstLineOf(fault)}");
    }

    // 10, 100, 1000 and so on: a fault that lasts for hours still costs a line or two.
    private static bool IsRound(int times)
    {
        while (times % CountsAsRound == 0)
            times /= CountsAsRound;
        return times == 1;
    }

    private static string FirstLineOf(string fault) => fault.Split('\n', 2)[0].TrimEnd();
}
