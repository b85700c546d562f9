namespace Tunnoks.Game.Art;

/// <summary>The line of a shaft's rails: out of the portal, round a bend, and along the front to the buffer.</summary>
internal static class WagonTrack
{
    public const float PortalX = -0.55f;
    public const float PortalZ = 0.12f;

    private const float Tunnel = 0.5f;
    private const float BendRadius = 0.55f;
    private const float Bend = BendRadius * MathF.PI / 2;

    /// <summary>How far from the depth of the tunnel the wagon stops.</summary>
    public const float Length = Tunnel + Bend + 0.85f;

    /// <summary>The point at a distance along the rails, and the degrees by which they have turned there.</summary>
    public static (Vector3 Position, float Turn) At(float distance)
    {
        var angle = Math.Clamp(distance - Tunnel, 0, Bend) / BendRadius;
        var x = PortalX + BendRadius * (1 - MathF.Cos(angle)) + Math.Max(0, distance - Tunnel - Bend);
        var z = PortalZ - BendRadius * MathF.Sin(angle) + Math.Max(0, Tunnel - distance);
        return (new(x, 0, z), -float.RadiansToDegrees(angle));
    }
}
