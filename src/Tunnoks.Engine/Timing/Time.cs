namespace Tunnoks.Engine.Timing;

/// <summary>Game time, which moves in fixed steps. For the wall clock, see <see cref="Stage.Clock"/>.</summary>
public static class Time
{
    public const int StepsPerSecond = 30;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled seconds of one step.</summary>
    public static float Delta => UnscaledDelta * Scale;

    /// <summary>The scaled seconds since the stage was made.</summary>
    public static double Elapsed { get; private set; }

    public static long StepCount { get; private set; }

    internal static void Advance()
    {
        StepCount++;
        Elapsed += (double)Scale / StepsPerSecond;
    }

    internal static void Reset() => (Scale, Elapsed, StepCount) = (1, 0, 0);
}
