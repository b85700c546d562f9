namespace Tunnoks.Game.Core;

/// <summary>The heartbeat of everything that counts down in whole seconds of game time.</summary>
public sealed class SecondTickerService : IInitializable, IDisposable
{
    private Routine? _loop;

    public Signal SecondPassed { get; } = new();

    /// <summary>Carries the current Unix time.</summary>
    public Signal<long> SecondPassedCurrentTime { get; } = new();

    public void Initialize() => _loop = Routine.Start(TickEverySecond());

    public void Dispose()
    {
        _loop?.Stop();
        SecondPassed.DisconnectAll();
        SecondPassedCurrentTime.DisconnectAll();
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Log.Guard(SecondPassed.Raise);
            Log.Guard(UnixTime.CurrentUtc, SecondPassedCurrentTime.Raise);
        }
    }
}
