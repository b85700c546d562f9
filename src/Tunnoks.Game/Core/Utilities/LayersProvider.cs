namespace Tunnoks.Game.Core;

public static class LayersProvider
{
    /// <summary>The collider layer of the mine's floor.</summary>
    public const string GroundLayer = "Ground";
}
