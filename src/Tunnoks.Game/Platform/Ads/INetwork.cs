namespace Tunnoks.Game.Platform;

public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>The game opens no connection, so the network is never probed: it is reachable until told otherwise.</summary>
public sealed class AssumedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
