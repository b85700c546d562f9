namespace Tunnoks.Game.Art;

/// <summary>What a shaft digs for: its colours, the stone around it, and the shape in which it grows.</summary>
/// <param name="Grow">Adds one crystal, about a unit high and standing on the origin.</param>
public sealed record Mineral(Color Deep, Color Bright, Color Stone, Action<MeshBuilder, Color> Grow)
{
    // The smaller crystals lean out to the left, the front and the right, where the camera sees them.
    private const float FanDegrees = 205;

    public static Mineral Cobalt { get; } =
        new(
            Color.Hex(0x1d3fd0),
            Color.Hex(0x5c9dff),
            Color.Hex(0x7c7f9f),
            (mesh, color) => mesh.Box(0.52f, 0.52f, 0.52f, color, 0.05f).Turned(20, 40, 15).At(0, 0.42f, 0)
        );

    public static Mineral Peridot { get; } =
        new(
            Color.Hex(0x5fa810),
            Color.Hex(0xe0ff5e),
            Color.Hex(0x655b72),
            (mesh, color) => mesh.Lathe(color, 6, (0.08f, 0), (0.33f, 0.45f), (0.3f, 0.62f), (0.14f, 0.84f))
        );

    public static Mineral Garnet { get; } =
        new(
            Color.Hex(0x9c0c34),
            Color.Hex(0xff5560),
            Color.Hex(0xa898a0),
            (mesh, color) => mesh.Rock(0.37f, color, seed: 2, roughness: 0).At(0, 0.42f, 0)
        );

    public static Mineral Kyanite { get; } =
        new(
            Color.Hex(0x1590d8),
            Color.Hex(0xc8fbff),
            Color.Hex(0x595f8c),
            (mesh, color) => mesh.Crystal(0.25f, 1.25f, color, 4).Turned(y: 45).Scaled(0.9f, 1, 0.4f)
        );

    public static Mineral Tourmaline { get; } =
        new(
            Color.Hex(0x2fc48a),
            Color.Hex(0xff5fc0),
            Color.Hex(0xb9a58f),
            (mesh, color) => mesh.Lathe(color, 6, (0.19f, 0), (0.19f, 0.3f), (0.19f, 0.95f), (0.08f, 1.06f))
        );

    public static Mineral Malachite { get; } =
        new(
            Color.Hex(0x067a52),
            Color.Hex(0x3fe8a8),
            Color.Hex(0x9c6a55),
            (mesh, color) =>
                mesh.Group(slab =>
                    {
                        slab.Lathe(color.Darken(0.2f), 7, (0.24f, -0.24f), (0.4f, -0.08f), (0.38f, 0.1f));
                        for (var band = 0; band < 4; band++)
                            slab.Cylinder(
                                0.33f - band * 0.08f,
                                0.12f + band * 0.012f,
                                color.Darken(band % 2 * 0.5f),
                                7
                            );
                    })
                    .Turned(x: -30)
                    .At(0, 0.48f, 0)
        );

    /// <summary>The colour of the paint on the shaft's roof and wagon.</summary>
    public Color Paint => Color.Lerp(Deep, Bright, 0.72f);

    /// <summary>A cluster about a unit across that stands on the origin.</summary>
    public MeshBuilder Cluster(MeshBuilder mesh, int crystals, float glow) =>
        mesh.Group(cluster =>
        {
            for (var i = 0; i < crystals; i++)
            {
                var isMiddle = i == 0;
                cluster
                    .Group(crystal => Grow(crystal, Color.White))
                    .Painted((point, shade) => shade * Color.Lerp(Deep, Bright, Math.Clamp(point.Y * 1.35f, 0, 1)))
                    .PaintedFaces((_, normal, face) => normal.Y > 0.55f ? face.Lighten(0.22f) : face)
                    .Mottled(0.16f, i)
                    .Glowing(glow)
                    .Outlined(0.022f, Deep.Darken(0.6f))
                    .Scaled(isMiddle ? 1 : 0.55f + i % 3 * 0.1f)
                    .Turned(z: isMiddle ? 5 : 34)
                    .At(isMiddle ? 0 : -0.16f, 0, 0)
                    .Turned(y: 15 - FanDegrees * (i - 1) / Math.Max(1, crystals - 2));
            }
        });
}
