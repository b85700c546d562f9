namespace Tunnoks.Game.Art;

/// <summary>The glow that lamps, flames and crystals throw.</summary>
internal static class CaveLights
{
    public static readonly Color Lamplight = Color.Hex(0xffb347);

    private static readonly Mesh _disc = new MeshBuilder()
        .Disc(1, Color.White, Color.White.WithAlpha(0), sides: 10)
        .Build();

    /// <summary>A pool of light on the floor.</summary>
    public static MeshNode Pool(Color color, float radius) =>
        new(_disc)
        {
            Material = Material.Additive,
            Tint = color.WithAlpha(0.2f),
            LocalPosition = new(0, 0.02f, 0),
            Scale = radius,
        };

    /// <summary>A glow in the air, turned to the camera and drawn a little towards it, clear of what shines.</summary>
    public static MeshNode Halo(Color color, Vector3 position, float size) =>
        new(ParticleShape.Glow.Mesh)
        {
            Material = Material.Additive,
            Tint = color.WithAlpha(0.3f),
            LocalPosition = position + new Vector3(0, 0.6f, -0.5f),
            LocalAngles = new(50, 0, 0),
            Scale = size,
        };

    public static ParticleEmitter Flame(Vector3 position) =>
        new(
            new ParticleStyle(ParticleShape.Puff)
            {
                Rate = 9,
                Life = (0.35f, 0.55f),
                Size = (0.16f, 0.26f),
                EndSize = 0.3f,
                Speed = (0.6f, 1),
                Cone = 14,
                Colors = [Color.Hex(0xffe36a)],
                EndColor = Color.Hex(0xff4a1c),
                Glows = true,
            }
        )
        {
            IsAmbient = true,
            LocalPosition = position,
        };
}
