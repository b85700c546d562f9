namespace Tunnoks.Game.Map;

/// <summary>Reports every press, wherever it lands and whichever screen is open.</summary>
public sealed class GlobalClickService : ITickable
{
    public Signal Click { get; } = new();

    public void Tick()
    {
        if (Stage.Current.Pointer.WentDown)
            Click.Raise();
    }
}
