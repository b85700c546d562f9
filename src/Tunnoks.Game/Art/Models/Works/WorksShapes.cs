using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>Shapes that the forge and the shafts have in common.</summary>
internal static class WorksShapes
{
    /// <summary>A circle of blocks around the y axis, as one course of a round wall.</summary>
    public static MeshBuilder Course(
        this MeshBuilder mesh,
        float radius,
        float height,
        int blocks,
        Color color,
        int seed
    )
    {
        var shades = new Rng(seed);
        return mesh.Group(course =>
        {
            for (var i = 0; i < blocks; i++)
            {
                course
                    .Box(
                        MathF.Tau * radius / blocks,
                        height - 0.02f,
                        0.16f,
                        color.Darken(shades.Range(0, 0.2f)),
                        0.025f
                    )
                    .At(0, height / 2, 0.08f - radius)
                    .Turned(y: (i + seed % 2 * 0.5f) * 360 / blocks)
                    .WithoutUnderside(0.5f)
                    .Shadowless();
            }
        });
    }

    /// <summary>A spoked wheel around the origin that faces the camera.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, float radius, Color rim, Color spokes) =>
        mesh.Group(wheel =>
                wheel
                    .Torus(radius, radius * 0.3f, rim, sides: 12, tubeSides: 4)
                    .Box(radius * 2, radius * 0.14f, radius * 0.16f, spokes)
                    .Around(3)
                    .Cylinder(radius * 0.24f, radius * 0.4f, Brass, 6)
                    .At(0, -radius * 0.2f, 0)
            )
            .Turned(x: 90);

    /// <summary>A lantern that hangs from the origin.</summary>
    public static MeshBuilder Lantern(this MeshBuilder mesh) =>
        mesh.Group(lantern =>
            lantern
                .Cone(0.13f, 0.1f, Iron, 6)
                .At(0, -0.1f, 0)
                .Cylinder(0.075f, 0.17f, Flame, 6, topRadius: 0.1f)
                .FadedUpTo(WhiteHeat)
                .Glowing()
                .At(0, -0.27f, 0)
                .Cylinder(0.09f, 0.035f, Iron, 6)
                .At(0, -0.3f, 0)
        );

    /// <summary>A soft spot of light that faces the camera.</summary>
    public static MeshNode Halo(float radius, Color color, Vector3 position) =>
        new(new MeshBuilder().Disc(radius, color, color.WithAlpha(0)).Turned(x: -40).Build())
        {
            Material = Material.Additive,
            LocalPosition = position,
        };
}
