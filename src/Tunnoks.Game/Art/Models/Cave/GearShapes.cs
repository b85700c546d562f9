/*
 * Builds man-made props from simple solids, for DecorationModels to place along the cave and for
 * ExitShapes to dress the gate with. Most take a builder and a palette, the form both callers
 * expect, and ignore the palette where their colours are fixed. LanternOnPost instead returns its
 * group, so that the caller can move it. Pieces are placed by hand around the origin, with the
 * side meant for the player towards negative z.
 */
namespace Tunnoks.Game.Art;

/// <summary>What miners, and those before them, have left about the cave.</summary>
internal static class GearShapes
{
    private static readonly Color _wood = Color.Hex(0xb5763c);
    private static readonly Color _darkWood = Color.Hex(0x7a4a28);
    private static readonly Color _iron = Color.Hex(0x5b607e);
    private static readonly Color _gold = Color.Hex(0xffcf33);

    /// <summary>
    /// The lantern hangs under the outer end of the arm and its base is 0.55 below the top of the
    /// post, so a height under 0.55 would sink it into the ground.
    /// </summary>
    public static MeshBuilder LanternOnPost(this MeshBuilder mesh, float height) =>
        mesh.Group(_ =>
        {
            mesh.Box(0.11f, height, 0.11f, _darkWood).At(0, height / 2, 0);
            mesh.Box(0.46f, 0.08f, 0.1f, _wood).At(0.16f, height - 0.04f, 0);
            mesh.Group(_ =>
                {
                    mesh.Cylinder(0.11f, 0.22f, Color.Hex(0xffe98a), 6, topRadius: 0.14f).Glowing();
                    mesh.Cone(0.17f, 0.12f, _iron, 6).At(0, 0.22f, 0);
                    mesh.Cylinder(0.13f, 0.05f, _iron, 6).At(0, -0.05f, 0);
                })
                .At(0.32f, height - 0.5f, -0.06f);
        });

    public static void Torch(MeshBuilder mesh, CavePalette palette)
    {
        mesh.Boulder(0.2f, 0.16f, palette.Wall, 2, sides: 5);
        mesh.Cylinder(0.05f, 0.7f, _wood, 5, topRadius: 0.07f);
        mesh.Lathe(_iron, 6, (0.07f, 0.6f), (0.17f, 0.76f));
        mesh.Crystal(0.12f, 0.3f, Color.Hex(0xff8a24)).FadedUpTo(Color.Hex(0xfff0a0)).Glowing().At(0, 0.76f, 0);
    }

    public static void Crates(MeshBuilder mesh, CavePalette _)
    {
        // Size is the full edge of a crate, so its centre goes half of that above what it stands
        // on: 0.23 for the first, and 0.46 + 0.16 = 0.62 for the one on top of it.
        Crate(0.46f).Turned(y: 14).At(0, 0.23f, 0.1f);
        Crate(0.32f).Turned(y: -22).At(0.02f, 0.62f, 0.12f);
        Crate(0.3f).Turned(y: -12).At(0.06f, 0.15f, -0.34f);

        MeshBuilder Crate(float size) =>
            mesh.Group(_ =>
                {
                    mesh.Box(0.92f, 0.92f, 0.92f, _wood.Lighten(0.12f));
                    mesh.Box(0.16f, 1, 1, _darkWood).At(0.42f, 0, 0).Mirrored();
                    mesh.Box(1.1f, 0.16f, 0.06f, _darkWood).Turned(z: 42).At(0, 0, -0.47f);
                })
                .Scaled(size);
    }

    public static void Minecart(MeshBuilder mesh, CavePalette palette)
    {
        // Four sides make the turned profile a square tub, which the scaling then stretches along
        // z, the way the rails run.
        mesh.Lathe(_iron, 4, (0.3f, 0.12f), (0.39f, 0.44f), (0.43f, 0.44f), (0.43f, 0.5f)).Scaled(0.95f, 1, 1.2f);
        // The wheels have a radius of 0.12 and sit 0.12 up, so they touch y = 0. Their 0.22 to
        // each side matches the spacing in Rails.
        mesh.Cylinder(0.12f, 0.06f, Theme.Ink, 8)
            .Turned(z: -90)
            .At(0.22f, 0.12f, -0.18f)
            .Repeated(2, new(0, 0, 0.36f))
            .Mirrored();
        mesh.Boulder(0.25f, 0.18f, palette.Wall, 4, sides: 6).Scaled(1, 1, 1.25f).At(0, 0.48f, 0);
        mesh.CrystalCluster(0.36f, palette.Accent).At(0, 0.58f, -0.04f);
    }

    public static void Column(MeshBuilder mesh, CavePalette palette)
    {
        var marble = Color.Hex(0xe6dcc4);
        // The parts stack without gaps: base to 0.16, shaft to 1.1, slab to 1.24, and the growth
        // on top of that. A change to one height has to be carried upwards.
        mesh.Box(0.56f, 0.16f, 0.56f, marble.Darken(0.15f), bevel: 0.03f).At(0, 0.08f, 0);
        mesh.Lathe(marble, 8, (0.25f, 0.16f), (0.2f, 0.26f), (0.18f, 1), (0.25f, 1.1f)).Mottled(0.1f);
        mesh.Box(0.52f, 0.14f, 0.52f, marble, bevel: 0.03f).Turned(y: 8).At(0, 1.17f, 0);
        mesh.Boulder(0.17f, 0.07f, palette.Cap, 3, sides: 5).At(-0.08f, 1.24f, -0.08f);
    }

    public static void Banner(MeshBuilder mesh, CavePalette _)
    {
        mesh.Cylinder(0.04f, 1.4f, _darkWood, 5);
        mesh.Crystal(0.07f, 0.2f, _gold, 4).At(0, 1.38f, 0);
        mesh.Rod(new(-0.3f, 1.28f, -0.05f), new(0.3f, 1.28f, -0.05f), 0.035f, _gold, 4);
        // The raised middle point at 0.55, between corners at 0.35, cuts the notch in the cloth's
        // lower edge.
        mesh.Extrude(Theme.Alert, 0.02f, (-0.25f, 1.27f), (0.25f, 1.27f), (0.25f, 0.35f), (0, 0.55f), (-0.25f, 0.35f))
            .Glowing(0.3f)
            .At(0, 0, -0.07f);
        mesh.Star(0.17f, 0.02f, _gold).Glowing(0.6f).At(0, 0.92f, -0.1f);
    }

    public static void Gears(MeshBuilder mesh, CavePalette _)
    {
        Gear(0.33f, Color.Hex(0xe08a3c), teeth: 8).Turned(x: 30).At(-0.02f, 0.34f, 0.14f);
        Gear(0.21f, Color.Hex(0x4fb8a0), teeth: 6).Turned(x: 42, y: -15).At(0.12f, 0.2f, -0.26f);

        MeshBuilder Gear(float radius, Color color, int teeth) =>
            mesh.Group(_ =>
                {
                    mesh.Cylinder(0.78f, 0.3f, color, teeth);
                    // A tooth spans 0.65 to 1.05 from the centre. A six-sided disc of radius 0.78
                    // is 0.675 deep at its flats, so the teeth still bite into it; with fewer
                    // sides they could come loose.
                    mesh.Box(0.36f, 0.26f, 0.4f, color).At(0, 0.15f, -0.85f).Around(teeth);
                    mesh.Cylinder(0.28f, 0.42f, _iron, 6);
                })
                .Scaled(radius)
                .Turned(x: -90);
    }

    public static void GoldPile(MeshBuilder mesh, CavePalette _)
    {
        mesh.Boulder(0.38f, 0.3f, _gold, 7).Glowing(0.3f);
        // One coin is tilted outwards at the near side of the heap, then copied around it.
        mesh.Cylinder(0.1f, 0.04f, _gold.Lighten(0.4f), 6).Turned(x: -35).At(0, 0.22f, -0.26f).Around(5).Glowing(0.4f);
        // The profile runs from foot to stem to bowl, making a goblet, whose foot at 0.28 is sunk
        // just below the heap's top at 0.3.
        mesh.Lathe(_gold, 6, (0.11f, 0), (0.03f, 0.08f), (0.04f, 0.18f), (0.14f, 0.26f), (0.15f, 0.4f))
            .Turned(z: 16)
            .At(0.04f, 0.28f, 0.04f)
            .Glowing(0.3f);
        mesh.Sphere(0.08f, Theme.Alert, 5).At(-0.14f, 0.32f, -0.12f).Glowing(0.5f);
    }

    public static void Rails(MeshBuilder mesh, CavePalette _)
    {
        // The sleepers lie at -1/3, 0 and 1/3. As the rails are one cell long, pieces in
        // neighbouring cells join up with the same spacing across the seam.
        mesh.Box(0.72f, 0.03f, 0.16f, _darkWood.Lighten(0.1f))
            .WithoutUnderside()
            .At(0, 0.015f, -1 / 3f)
            .Repeated(3, new(0, 0, 1 / 3f));
        mesh.Box(0.06f, 0.05f, 1, _iron.Lighten(0.3f)).WithoutUnderside().At(0.22f, 0.05f, 0).Mirrored();
    }
}
