/*
 * Builds the small scenery of the cave out of primitive shapes. Each method adds its shapes to the
 * MeshBuilder it is given and returns nothing, so building the mesh is left to the caller. Nothing
 * here is random or kept between calls, so the same colours give the same shapes. A chained call
 * acts on the shape or group just before it, which is why size and tilt come before At, and At
 * before Around or Mirrored.
 */
namespace Tunnoks.Game.Art;

/// <summary>What grows, drips and lies about in the cave.</summary>
internal static class NatureShapes
{
    public static void Spires(this MeshBuilder mesh, Color foot, Color tip, float glow)
    {
        foreach (var (x, z, height) in new[] { (-0.04f, 0.14f, 1.15f), (0.18f, -0.12f, 0.7f), (-0.16f, -0.24f, 0.48f) })
        {
            // The profile is one unit high and gets its height here. Width grows only with the
            // square root, so short spires stay stout: at height 0.48 the foot radius is 0.24 *
            // 0.69 = 0.17, not 0.12.
            mesh.Lathe(foot, 5, (0.24f, 0), (0.13f, 0.4f), (0.02f, 1))
                .Scaled(MathF.Sqrt(height), height, MathF.Sqrt(height))
                .FadedUpTo(tip)
                .Glowing(glow)
                .At(x, 0, z);
        }
    }

    public static void Mushrooms(MeshBuilder mesh, CavePalette palette)
    {
        Mushroom(1).Turned(z: 8).At(-0.02f, 0, 0.14f);
        Mushroom(0.58f).Turned(z: -16).At(0.16f, 0, -0.24f);
        Mushroom(0.42f).Turned(z: 18).At(-0.18f, 0, -0.3f);

        // Models one mushroom at full size on its foot, so that Scaled shrinks offsets and radii
        // together and the caller's Turned leans it from the ground.
        MeshBuilder Mushroom(float size) =>
            mesh.Group(_ =>
                {
                    mesh.Cylinder(0.11f, 0.52f, Theme.Cream, 5, topRadius: 0.07f).Glowing(0.3f);
                    mesh.Dome(0.32f, palette.Accent.Darken(0.2f), 8).Scaled(1, 0.75f, 1).At(0, 0.5f, 0).Glowing(0.5f);
                    mesh.Disc(0.06f, Color.White, sides: 5).Turned(x: -32).At(0, 0.68f, -0.17f).Around(4).Glowing(0.8f);
                })
                .Scaled(size);
    }

    public static void Bones(MeshBuilder mesh, CavePalette _)
    {
        var bone = Color.Hex(0xf4ead2);
        mesh.Group(_ =>
            {
                mesh.Sphere(0.2f, bone, 7);
                mesh.Box(0.22f, 0.14f, 0.18f, bone).At(0, -0.16f, -0.07f);
                mesh.Sphere(0.06f, Theme.Ink, 5).At(0.08f, 0, -0.155f).Mirrored();
                mesh.Cone(0.06f, 0.24f, bone.Darken(0.15f), 4).Turned(z: -45).At(0.14f, 0.1f, 0).Mirrored();
            })
            .Turned(x: 38, z: 10)
            .At(0, 0.24f, 0.12f);
        mesh.Group(_ =>
            {
                mesh.Rod(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.04f, bone, 4);
                // One knob becomes four: Repeated sets a pair at z -0.035 and 0.035, and Mirrored
                // copies the pair to the other end of the rod.
                mesh.Sphere(0.055f, bone, 4).At(0.22f, 0, -0.035f).Repeated(2, new(0, 0, 0.07f)).Mirrored();
            })
            .Turned(y: 28)
            .At(0.02f, 0.09f, -0.3f);
    }

    public static void Ferns(MeshBuilder mesh, CavePalette _)
    {
        Frond(Color.Hex(0x2f8a3c), lean: 52).Around(6);
        // Turned by 30 degrees, this ring stands at 30, 120, 210 and 300, so only two of its
        // fronds share a bearing with the outer six.
        Frond(Color.Hex(0x49ad3f), lean: 22).Turned(y: 30).Around(4);

        MeshBuilder Frond(Color color, float lean) =>
            mesh.Extrude(color, 0.02f, (0, 0), (0.12f, 0.34f), (0, 0.68f), (-0.12f, 0.34f))
                .FadedUpTo(Theme.Green)
                .Glowing(0.25f)
                .Turned(x: lean);
    }

    public static void LavaVent(MeshBuilder mesh, CavePalette palette)
    {
        var lava = Color.Hex(0xff7a24);
        mesh.Lathe(palette.Wall, 7, (0.42f, 0), (0.3f, 0.18f), (0.22f, 0.42f)).Mottled(0.15f);
        mesh.Disc(0.18f, Color.Hex(0xffe36a), lava, sides: 7).At(0, 0.43f, 0).Glowing();
        // The flow starts within the pool, at 0.16 of its 0.18 radius, and follows the slope of
        // the cone down to the floor.
        mesh.Tube(
                lava,
                4,
                (new(0, 0.42f, -0.16f), 0.06f),
                (new(0.03f, 0.2f, -0.27f), 0.05f),
                (new(0.1f, 0.06f, -0.42f), 0.08f)
            )
            .Glowing();
    }

    public static void Coral(MeshBuilder mesh, CavePalette palette)
    {
        Branch(palette.Accent).At(0, 0, 0.1f);
        Branch(Color.Hex(0xffc94a)).Scaled(0.6f).Turned(y: 160).At(0.1f, 0, -0.26f);

        MeshBuilder Branch(Color color) =>
            mesh.Group(_ =>
                {
                    mesh.Tube(color, 4, (default, 0.1f), (new(0.03f, 0.45f, 0), 0.08f), (new(-0.03f, 0.9f, 0), 0.06f));
                    // Both side arms start on the trunk's axis, so their first rings are buried in
                    // it and no joint shows.
                    mesh.Tube(
                        color,
                        4,
                        (new(0, 0.2f, 0), 0.07f),
                        (new(0.24f, 0.36f, 0), 0.07f),
                        (new(0.28f, 0.7f, 0), 0.05f)
                    );
                    mesh.Tube(
                        color,
                        4,
                        (new(0, 0.34f, 0), 0.07f),
                        (new(-0.22f, 0.46f, 0), 0.06f),
                        (new(-0.27f, 0.66f, 0), 0.05f)
                    );
                })
                .FadedUpTo(color.Lighten(0.4f))
                .Glowing(0.35f);
    }

    public static void Puddle(MeshBuilder mesh, CavePalette palette)
    {
        var water = Color.Lerp(Color.Hex(0x4aa8d8), palette.Floor, 0.25f);
        // The layers lie 0.004 apart, or they would flicker through each other.
        Blot(0.44f, Color.Lerp(palette.Floor, palette.Wall, 0.3f), height: 0.004f);
        Blot(0.37f, water, height: 0.008f);
        mesh.Tile(0.2f, 0.04f, water.Lighten(0.6f)).At(-0.08f, 0.012f, 0.08f).Repeated(2, new(0.14f, 0, -0.12f));

        // The factor swings between 0.86 and 1.14 three times round, which gives three lobes. It
        // depends on the angle alone, so both blots bulge in the same places: the water spans 0.32
        // to 0.42 where the rim around it spans 0.38 to 0.50.
        void Blot(float radius, Color color, float height) =>
            mesh.Disc(radius, color, sides: 12)
                .Warped(point => point * (1 + 0.14f * MathF.Sin(3 * MathF.Atan2(point.X, point.Z))))
                .Scaled(1, 1, 0.8f)
                .At(0, height, 0);
    }

    public static void Pebbles(MeshBuilder mesh, CavePalette palette)
    {
        var color = Color.Lerp(palette.Floor, palette.Wall, 0.3f);
        foreach (var (x, z, radius) in new[] { (-0.16f, 0.12f, 0.11f), (0.2f, -0.04f, 0.08f), (-0.02f, -0.22f, 0.06f) })
            mesh.Cylinder(radius, radius * 0.6f, color, 5, radius * 0.6f)
                .WithoutUnderside()
                .Turned(y: x * 300)
                .At(x, 0, z);
    }
}
