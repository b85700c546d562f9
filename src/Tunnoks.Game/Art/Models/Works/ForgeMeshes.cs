/*
 * Builds the forge's meshes once, when the class is first touched, from chained MeshBuilder calls.
 * Whatever stands still is merged into Body by one method for each area, while the fire, hammer,
 * cog and bellows stay separate meshes so that ForgeModel can move them. Each moving mesh is
 * modelled around its own pivot, so a plain turn or scale of its node looks right. In a chain, a
 * modifier acts on the part just before it, or on everything so far after All, and the order of
 * turns and moves matters.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>
/// The parts of the forge, around the middle of its five by two cells. It stays low at the back, where barrels land.
/// </summary>
internal static class ForgeMeshes
{
    /// <summary>
    /// The top of the paving, on which everything else stands: the slabs are 0.08 thick and centred
    /// 0.04 below this height.
    /// </summary>
    public const float FloorHeight = 0.16f;
    public const float MouthDepth = -0.74f;

    /// <summary>
    /// Shared by Kiln and Roof, so that the roof stays centred on the walls when the kiln is moved.
    /// </summary>
    private const float KilnDepth = -0.08f;
    private const float MouthRadius = 0.4f;
    /// <summary>
    /// The height at which the arch begins to curve. Its crown is one MouthRadius higher, at 0.96.
    /// </summary>
    private const float MouthSpring = 0.56f;

    // Between two columns, so that it hides no barrel.
    public static Vector3 ChimneyTop { get; } = new(0.5f, 2.02f, 0.08f);
    /// <summary>
    /// The middle of the glowing bar on the anvil, not the iron under it. ForgeModel derives the
    /// hammer's axle from its y and z and throws the sparks from here, but the axle's x of 2.02 is
    /// written by hand and must follow if this x changes.
    /// </summary>
    public static Vector3 AnvilTop { get; } = new(1.3f, 0.6f, -0.76f);

    /// <summary>
    /// Static initialisers run from top to bottom, so ChimneyTop and AnvilTop must stay above this.
    /// Further down, Roof and Smithy would still read them as zero and build the chimney and anvil
    /// at the origin.
    /// </summary>
    public static Mesh Body { get; } =
        new MeshBuilder().Group(Floor).Group(Kiln).Group(Roof).Group(Mouth).Group(Smithy).Group(Stores).Build();

    /// <summary>
    /// One tall tongue, a leaning smaller one mirrored to both sides, and a white core in front,
    /// all flattened to 0.4 in depth. The feet lie at y = 0, so scaling the node in y makes the
    /// flames leap without lifting them off the hearth.
    /// </summary>
    public static Mesh Fire { get; } =
        new MeshBuilder()
            .Group(flame => Tongue(flame, 0.2f, 0.62f))
            .Group(flame => Tongue(flame, 0.14f, 0.42f))
            .Turned(z: -10)
            .At(0.2f, 0, -0.02f)
            .Mirrored()
            .Crystal(0.11f, 0.3f, Color.White, 5)
            .At(0, 0, -0.06f)
            .All()
            .Scaled(1, 1, 0.4f)
            .Glowing()
            .Shadowless()
            .Build();

    /// <summary>Swings about the origin, with its head to the left.</summary>
    public static Mesh Hammer { get; } =
        new MeshBuilder()
            .Box(0.92f, 0.09f, 0.09f, Timber, 0.02f)
            .At(-0.3f, 0, 0)
            .Box(0.28f, 0.4f, 0.26f, Steel.Lighten(0.3f), 0.05f)
            .At(-0.72f, 0.03f, 0)
            .Box(0.3f, 0.1f, 0.28f, Iron, 0.015f)
            .At(-0.72f, 0.03f, 0)
            .All()
            .Outlined(0.022f, Theme.Ink)
            .Build();

    /// <summary>
    /// The teeth reach from 0.17 to 0.29, so they bite into the disc of radius 0.21. The cog is
    /// built lying flat, then tipped so that its axis runs along z and its face looks to the front.
    /// </summary>
    public static Mesh Cog { get; } =
        new MeshBuilder()
            .Group(cog =>
                cog.Cylinder(0.21f, 0.07f, Brass, 12)
                    .Box(0.1f, 0.07f, 0.12f, Brass)
                    .At(0, 0.035f, 0.23f)
                    .Around(8)
                    .Cylinder(0.13f, 0.08f, Brass.Darken(0.3f), 8)
                    .Cylinder(0.06f, 0.13f, Iron, 6)
            )
            .Turned(x: -90)
            .Outlined(0.018f, Theme.Ink)
            .Build();

    /// <summary>One board of the bellows, hinged at the origin and reaching left.</summary>
    public static Mesh BellowsBoard { get; } =
        new MeshBuilder()
            .Group(board => Teardrop(board, 0.06f, Brick))
            .Scaled(0.98f, 1, 0.8f)
            .Box(0.26f, 0.05f, 0.09f, DarkTimber, 0.015f)
            .At(-0.9f, 0, 0)
            .All()
            .Outlined(0.02f, Theme.Ink)
            .Star(0.12f, 0.02f, Brass)
            .Turned(x: 90)
            .At(-0.54f, 0.035f, 0)
            .Build();

    /// <summary>The folded leather, a wedge that is squeezed by scaling it.</summary>
    public static Mesh BellowsBag { get; } =
        new MeshBuilder()
            .Group(bag =>
            {
                // Fans five leaves out from the hinge, at -2, -8.5, -15, -21.5 and -28 degrees.
                // The steepest leaf has to stay below the board, which ForgeModel turns to -33
                // degrees when the bag is full.
                for (var fold = 0; fold < 5; fold++)
                {
                    // Odd leaves are slightly smaller and of another colour, which makes the
                    // pleats. Each leaf is also a little narrower than the one under it.
                    bag.Group(leaf => Teardrop(leaf, 0.07f, fold % 2 == 0 ? Leather : Rust))
                        .Scaled(fold % 2 == 0 ? 1 : 0.96f)
                        .Scaled(1, 1.3f, 1.1f - fold * 0.05f)
                        .Turned(z: -2 - fold * 6.5f);
                }
            })
            .Build();

    private static void Floor(MeshBuilder mesh)
    {
        // Fills y from 0 to 0.13, so its top lies 0.03 below the paving and shows as the joints
        // between the slabs.
        mesh.Box(4.94f, FloorHeight - 0.03f, 2.02f, Slate, 0.04f).At(0, 0.065f, -0.06f);

        // The fixed seed gives the same pattern of shades each time. The shades are drawn in loop
        // order, so changing the number of rows or columns reshuffles them.
        var shades = new Rng(5);
        for (var column = 0; column < 9; column++)
        {
            for (var row = 0; row < 4; row++)
            {
                // Slabs 0.51 by 0.46 on a grid of 0.535 by 0.48 leave narrow joints. Subtracting 4
                // centres the nine columns, from -2.14 to 2.14.
                mesh.Box(0.51f, 0.08f, 0.46f, Paving.Darken(shades.Range(0, 0.18f)), 0.025f)
                    .At((column - 4) * 0.535f, FloorHeight - 0.04f, row * 0.48f - 0.78f)
                    .WithoutUnderside(0.5f)
                    .Shadowless();
            }
        }
    }

    private static void Kiln(MeshBuilder mesh)
    {
        mesh.Group(kiln =>
            {
                // The mortar core tapers from 0.98 to 0.84, and the brick courses shrink with it,
                // from 1.03 to 0.925. They start on the 0.18 high stone course and end at 0.94,
                // just under the core's top. The whole round is squashed into an oval afterwards.
                kiln.Cylinder(0.98f, 0.95f, Mortar, 14, topRadius: 0.84f).Course(1.07f, 0.18f, 14, Ashlar, 0);
                for (var course = 0; course < 4; course++)
                    kiln.Course(1.03f - course * 0.035f, 0.19f, 16, Brick, course + 1).At(0, 0.18f + course * 0.19f, 0);
            })
            .Scaled(1.08f, 1, 0.6f)
            .At(0, FloorHeight, KilnDepth);
    }

    private static void Roof(MeshBuilder mesh)
    {
        // The bell has two sides for each rib, so every rib meets it in the same way. The half
        // step of 180 / 8 = 22.5 degrees keeps a rib from running down the middle of the front.
        const int Ribs = 8;
        (float Radius, float Y)[] bell = [(0.76f, 0), (0.68f, 0.17f), (0.5f, 0.33f), (0.28f, 0.43f), (0.1f, 0.47f)];
        // The ribs reuse the bell's profile, raised by the 0.16 of the iron band below, so a
        // change to the bell carries them along. Squashing comes last, for bell and ribs together.
        // At 1.06 the roof overlaps the kiln's top, at 1.11, and leaves no gap.
        mesh.Group(roof =>
                roof.Course(0.95f, 0.15f, 12, Ashlar, 1)
                    .Cylinder(0.84f, 0.16f, Iron, 16)
                    .Lathe(Copper, 2 * Ribs, bell)
                    .FadedUpTo(Copper.Lighten(0.35f))
                    .Mottled(0.07f)
                    .At(0, 0.16f, 0)
                    .Tube(Brass, 4, [.. bell.Select(at => (new Vector3(0, at.Y + 0.16f, -at.Radius), 0.035f))])
                    .Turned(y: 180f / Ribs)
                    .Around(Ribs)
                    .Torus(0.77f, 0.09f, Brass, 2 * Ribs, 4)
                    .At(0, 0.18f, 0)
                    .Lathe(Brass, 8, (0.2f, 0.6f), (0.15f, 0.68f), (0, 0.72f))
            )
            .Scaled(1.08f, 1, 0.62f)
            .At(0, 1.06f, KilnDepth);

        // Modelled downwards from its rim, so that smoke released at ChimneyTop leaves the
        // opening. The foot ends at 2.02 - 0.75 = 1.27, well inside the copper, which is at about
        // 1.52 there.
        mesh.Group(chimney =>
                chimney
                    .Lathe(Iron, 8, (0.19f, -0.75f), (0.15f, -0.16f), (0.22f, -0.1f), (0.22f, 0))
                    .Cylinder(0.2f, 0.07f, Brass, 8)
                    .At(0, -0.34f, 0)
                    .Disc(0.16f, WhiteHeat, Ember, 8)
                    .Glowing()
                    .At(0, 0.005f, 0)
            )
            .At(ChimneyTop);
    }

    private static void Mouth(MeshBuilder mesh)
    {
        // Nine points over half a turn, from right to left: i = 0 gives (0.4, 0.56), i = 4 the
        // crown (0, 0.96) and i = 8 gives (-0.4, 0.56). With the two feet added, the outline runs
        // anticlockwise, like the others here.
        var arch = Enumerable
            .Range(0, 9)
            .Select(i => float.SinCosPi(i / 8f))
            .Select(at => (at.CosPi * MouthRadius, MouthSpring + at.SinPi * MouthRadius));
        mesh.Extrude(Flame, 0.3f, [(MouthRadius, FloorHeight), .. arch, (-MouthRadius, FloorHeight)])
            .FadedUpTo(Color.Hex(0x7a1420))
            .Glowing()
            .At(0, 0, MouthDepth + 0.15f);

        // Seven stones, 27 degrees apart, from -81 to 81. Each is pushed out to the radius first,
        // then turned, then lifted to the arch's centre; turning it before the push would only
        // spin it in place.
        for (var stone = -3; stone <= 3; stone++)
        {
            var isKeystone = stone == 0;
            // The keystone is taller, so it sits further out. Inner faces at 0.38 and 0.39 both
            // cover the edge of the glow at 0.4.
            mesh.Box(0.22f, isKeystone ? 0.26f : 0.18f, isKeystone ? 0.4f : 0.34f, isKeystone ? Brass : Ashlar, 0.035f)
                .At(0, MouthRadius + (isKeystone ? 0.11f : 0.08f), 0)
                .Turned(z: stone * 27)
                .At(0, MouthSpring, MouthDepth + 0.1f);
        }
        // Two blocks to a side, from the floor up to 0.535, where the arch stones take over.
        mesh.Box(0.2f, 0.19f, 0.34f, Ashlar, 0.035f)
            .Repeated(2, new(0, 0.19f, 0))
            .At(MouthRadius + 0.08f, FloorHeight + 0.09f, MouthDepth + 0.1f)
            .Mirrored();

        for (var coal = 0; coal < 7; coal++)
        {
            // Odd coals are dark and lie 0.05 further forward, so the row zigzags. The index is
            // also the seed of each rock's shape.
            mesh.Rock(0.085f, coal % 2 == 0 ? Ember : Soot, coal)
                .Glowing(0.8f)
                .At((coal - 3) * 0.11f, FloorHeight + 0.05f, MouthDepth - 0.09f - coal % 2 * 0.05f);
        }
    }

    private static void Smithy(MeshBuilder mesh)
    {
        // Measured down from the bar: the iron's top is at -0.03, its foot at -0.28, and the block
        // ends at -0.44, which is 0.6 - 0.44 = 0.16, the floor.
        mesh.Group(anvil =>
                anvil
                    .Cylinder(0.23f, 0.16f, DarkTimber, 8)
                    .At(0, -0.44f, 0)
                    .Extrude(
                        Iron.Lighten(0.25f),
                        0.22f,
                        [
                            (-0.17f, -0.28f),
                            (0.17f, -0.28f),
                            (0.08f, -0.17f),
                            (0.22f, -0.1f),
                            (0.22f, -0.03f),
                            (-0.4f, -0.03f),
                            (-0.2f, -0.13f),
                            (-0.08f, -0.17f),
                        ]
                    )
                    .Box(0.3f, 0.06f, 0.12f, Flame, 0.02f)
                    .FadedUpTo(WhiteHeat)
                    .Glowing()
            )
            .At(AnvilTop);

        // The hammer's post. Its x must equal that of the axle in ForgeModel, and its top at 0.86
        // clears the axle at 0.8.
        mesh.Box(0.16f, 0.72f, 0.14f, DarkTimber, 0.025f)
            .At(2.02f, FloorHeight + 0.34f, -0.66f)
            .Box(0.4f, 0.1f, 0.34f, Iron, 0.03f)
            .At(2.02f, FloorHeight + 0.04f, -0.72f);
    }

    private static void Stores(MeshBuilder mesh)
    {
        // The bellows' nozzle starts near the hinge set in ForgeModel and runs to the kiln, so the
        // two must move together.
        mesh.Tube(
                Brass,
                6,
                (new(-1.22f, 0.3f, -0.7f), 0.085f),
                (new(-0.98f, 0.32f, -0.62f), 0.06f),
                (new(-0.78f, 0.34f, -0.42f), 0.06f)
            )
            .Box(0.8f, 0.1f, 0.36f, DarkTimber, 0.02f)
            .At(-1.72f, FloorHeight + 0.04f, -0.74f);

        // Two bars below and one above. The upper layer shifts by 0.1, half the spacing of 0.2, so
        // its bar lies across the gap.
        for (var layer = 0; layer < 2; layer++)
        {
            mesh.Box(0.34f, 0.11f, 0.17f, Brass, 0.03f)
                .Glowing(0.25f)
                .Outlined(0.015f, DarkTimber)
                .Repeated(2 - layer, new(0, 0, 0.2f))
                .At(1.1f, FloorHeight + 0.06f + layer * 0.11f, 0.58f + layer * 0.1f)
                .Mirrored();
        }
    }

    /// <summary>
    /// Widest at 28 percent of its height, then narrowing to a point: a radius of 0.2 and a height
    /// of 0.62 bulge at about 0.17.
    /// </summary>
    private static void Tongue(MeshBuilder mesh, float radius, float height) =>
        mesh.Lathe(
                WhiteHeat,
                6,
                (radius * 0.7f, 0),
                (radius, height * 0.28f),
                (radius * 0.5f, height * 0.66f),
                (0, height)
            )
            .FadedUpTo(Flame);

    /// <summary>
    /// Drawn upright with its narrow end at the origin, then laid flat, so that the thickness runs
    /// along y and a turn about z opens it like a hinge.
    /// </summary>
    private static void Teardrop(MeshBuilder mesh, float thickness, Color color) =>
        mesh.Extrude(
                color,
                thickness,
                [
                    (0, 0.06f),
                    (-0.42f, 0.25f),
                    (-0.66f, 0.24f),
                    (-0.82f, 0.1f),
                    (-0.82f, -0.1f),
                    (-0.66f, -0.24f),
                    (-0.42f, -0.25f),
                    (0, -0.06f),
                ]
            )
            .Turned(x: 90);
}
