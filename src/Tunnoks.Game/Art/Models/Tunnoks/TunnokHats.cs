/*
 * Draws the headgear of the Tunnoks by adding coloured shapes to the builder that the caller hands
 * in. TunnokLook.All holds the public methods as delegates, and TunnokMeshes runs the chosen one
 * inside a group that it tilts and lifts onto the head, so a hat has to keep to its own origin.
 * The private helpers draw pieces that hats share, and a change to one shows on all its callers.
 * Order matters within a chain: a turn after a move swings the shape about the origin, while a
 * turn before it spins the shape in place.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>Each hat stands on the origin, facing +z, and fits a head about 0.27 in radius.</summary>
internal static class TunnokHats
{
    /// <summary>
    /// The skullcap, the bands and the helmet's brim share this count, so that their flat facets
    /// match where one lies on another.
    /// </summary>
    private const int Sides = 10;

    /// <summary>
    /// Ivory and scarlet each colour parts of several hats, from a bobble to a crest, so a new tint
    /// here spreads well beyond one of them.
    /// </summary>
    private static readonly Color _ivory = Color.Hex(0xfff6e2);
    private static readonly Color _scarlet = Color.Hex(0xf0404a);
    private static readonly Color _silver = Color.Hex(0xc9d4ee);
    private static readonly Color _lens = Color.Hex(0x8ff0ff);

    /// <summary>
    /// The lamp is wrapped in a group so that one move carries both its rim and its glass to the
    /// brow.
    /// </summary>
    public static void MinersHelmet(MeshBuilder mesh)
    {
        Helmet(mesh, Color.Hex(0xffd23c));
        mesh.Group(_ => Lens(mesh, 0.085f, Iron, WhiteHeat)).At(0, 0.13f, 0.22f);
    }

    public static void PointedCap(MeshBuilder mesh)
    {
        mesh.Tube(
                _scarlet.Darken(0.08f),
                8,
                (Vector3.Zero, 0.28f),
                (new(0, 0.17f, 0), 0.21f),
                (new(0.03f, 0.36f, 0), 0.11f),
                (new(0.19f, 0.5f, 0), 0)
            )
            .FadedUpTo(_scarlet.Lighten(0.25f))
            .Smooth();
        Band(mesh, 0.3f, 0.07f, _scarlet.Darken(0.22f));
    }

    /// <summary>
    /// The pale stripe is painted on the dome rather than added to it: a face takes the lighter
    /// wool if its centre lies between 0.14 and 0.225 high. The bobble's underside is at 0.33 - 0.1
    /// = 0.23, below the dome's top at 0.27, so the two overlap and leave no gap.
    /// </summary>
    public static void BobbleHat(MeshBuilder mesh)
    {
        var wool = Color.Hex(0x2fbf6a);
        mesh.Dome(0.27f, wool, Sides)
            .Smooth()
            .PaintedFaces((center, _, color) => center.Y is > 0.14f and < 0.225f ? wool.Lighten(0.3f) : color);
        Band(mesh, 0.305f, 0.11f, _ivory);
        mesh.Sphere(0.1f, _ivory, 7).Smooth().Glowing(0.3f).At(0, 0.33f, 0);
    }

    public static void HornedHelmet(MeshBuilder mesh)
    {
        Skullcap(mesh, Color.Hex(0x8f9cc4));
        Band(mesh, 0.3f, 0.075f, Color.Hex(0xd98a3a));
        Crest(mesh, Color.Hex(0xd98a3a));
        mesh.Tube(
                Leather,
                5,
                (new(0.2f, 0.1f, 0), 0.085f),
                (new(0.37f, 0.17f, 0.02f), 0.075f),
                (new(0.42f, 0.31f, 0.05f), 0.05f),
                (new(0.36f, 0.46f, 0.08f), 0)
            )
            .FadedUpTo(Color.White)
            .Smooth()
            .Glowing(0.3f)
            .Mirrored();
    }

    /// <summary>
    /// The spots are placed on a round dome, and the group then flattens dome and spots together.
    /// Squashing the dome alone would leave the spots hanging in the air.
    /// </summary>
    public static void Toadstool(MeshBuilder mesh)
    {
        mesh.Group(_ =>
            {
                mesh.Dome(0.41f, Color.Hex(0xf0489a), 12).FadedUpTo(Color.Hex(0xff7ab8)).Smooth();
                Spot(0.085f, 62).Around(6);
                // The lower six spots stand 60 degrees apart, so a turn of 30 puts these three
                // midway between neighbours.
                Spot(0.075f, 26).Turned(y: 30).Around(3);
            })
            .Scaled(1, 0.72f, 0.92f)
            .At(0, -0.02f, -0.02f);

        // Lays a spot on top of the dome, at its radius of 0.41, and then tips it down by an angle
        // about the dome's centre. At 62 degrees it ends 0.41 * cos 62 = 0.19 high and 0.36 out.
        // Moving it after the turn would lift it off the surface.
        MeshBuilder Spot(float radius, float fromTop) =>
            mesh.Disc(radius, _ivory, sides: 7).Glowing(0.5f).Shadowless().At(0, 0.41f, 0).Turned(x: fromTop);
    }

    public static void HardHat(MeshBuilder mesh)
    {
        Helmet(mesh, Color.Hex(0xff7a24));
        Crest(mesh, _ivory);
        mesh.Lathe(_scarlet, 7, (0.115f, 0), (0.115f, 0.07f), (0.07f, 0.11f))
            .Smooth()
            .Turned(z: -90)
            .At(0.27f, -0.11f, 0)
            .Mirrored();
    }

    public static void PirateHat(MeshBuilder mesh)
    {
        var felt = Color.Hex(0x453866);
        (float, float)[] brim =
        [
            (-0.46f, 0.02f),
            (-0.42f, 0.15f),
            (-0.26f, 0.2f),
            (-0.14f, 0.36f),
            (0.14f, 0.36f),
            (0.26f, 0.2f),
            (0.42f, 0.15f),
            (0.46f, 0.02f),
        ];
        Skullcap(mesh, _scarlet);
        // One outline serves twice. The brass is cut at full size, and the felt after it is
        // smaller but thicker, so it covers the brass face and leaves a border: 0.46 - 0.92 * 0.46
        // is about 0.04 at the ends.
        mesh.Extrude(Brass, 0.1f, brim).Glowing(0.3f).At(0, 0, 0.19f);
        mesh.Extrude(felt, 0.13f, brim).Scaled(0.92f, 0.9f, 1).At(0, -0.005f, 0.19f).Shadowless();
        mesh.Group(_ =>
            {
                mesh.Box(0.26f, 0.035f, 0.01f, _ivory).Turned(z: 24).Mirrored().At(0, -0.035f, 0);
                mesh.Sphere(0.075f, _ivory, 7).Scaled(1, 1, 0.3f).At(0, 0.02f, 0);
                mesh.Sphere(0.021f, Soot, 4).At(0.028f, 0.015f, 0.02f).Mirrored();
            })
            .Glowing(0.7f)
            .Shadowless()
            .At(0, 0.17f, 0.262f);
    }

    public static void FlyingCap(MeshBuilder mesh)
    {
        var hide = Color.Hex(0x1fb0b8);
        Skullcap(mesh, hide);
        mesh.Sphere(0.11f, hide, 6).Scaled(0.5f, 1.5f, 1).Smooth().At(0.29f, -0.1f, 0.07f).Mirrored();
        Band(mesh, 0.292f, 0.06f, DarkTimber).At(0, 0.05f, 0);
        mesh.Group(_ => Lens(mesh, 0.105f, Brass, _lens)).Turned(x: -12, y: 16).At(0.11f, 0.12f, 0.2f).Mirrored();
        // The mast rises from 0.25 to 0.37, which is the height of the two blades, so the two
        // lines have to change together.
        mesh.Cylinder(0.02f, 0.12f, Iron, 4).At(0, 0.25f, 0).Shadowless();
        mesh.Sphere(0.12f, _scarlet, 5).Scaled(1, 0.22f, 0.5f).At(0.12f, 0.37f, 0).Around(2).Turned(y: 20);
    }

    public static void KnightsHelm(MeshBuilder mesh)
    {
        mesh.Lathe(_silver, Sides, (0.3f, -0.02f), (0.28f, 0.14f), (0.17f, 0.27f), (0, 0.33f))
            .FadedUpTo(Color.White)
            .Smooth();
        mesh.Box(0.07f, 0.24f, 0.26f, _silver).Turned(z: 8).At(0.29f, -0.1f, 0.02f).Mirrored();
        mesh.Lathe(Iron.Lighten(0.25f), 6, (0.24f, 0), (0.2f, 0.12f))
            .Scaled(1.25f, 1, 0.9f)
            .Turned(x: -10)
            .At(0, 0.02f, 0.13f);
        // The row of slits grows from x = 0 in steps of 0.08, and the later move by -0.08 centres
        // it, at -0.08, 0 and 0.08.
        mesh.Box(0.03f, 0.08f, 0.02f, Soot)
            .Repeated(3, new(0.08f, 0, 0))
            .Turned(x: -24)
            .At(-0.08f, 0.115f, 0.29f)
            .Shadowless();
        mesh.Tube(
                _scarlet,
                6,
                (new(0, 0.28f, 0.02f), 0.03f),
                (new(0.02f, 0.46f, 0), 0.11f),
                (new(0.14f, 0.5f, -0.17f), 0.11f),
                (new(0.26f, 0.32f, -0.3f), 0)
            )
            .FadedUpTo(_scarlet.Lighten(0.3f))
            .Smooth()
            .Glowing(0.25f);
    }

    public static void TopHat(MeshBuilder mesh)
    {
        var silk = Color.Hex(0x8a48e0);
        // Curls the brim up at the sides by half the square of x: nothing along the middle, and
        // about 0.07 at the edge, where x is 0.37.
        mesh.Cylinder(0.37f, 0.04f, silk, Sides).Warped(point => point with { Y = point.Y + point.X * point.X * 0.5f });
        mesh.Lathe(silk, Sides, (0.22f, 0), (0.26f, 0.38f)).FadedUpTo(silk.Lighten(0.25f)).Smooth();
        Band(mesh, 0.245f, 0.1f, Brass).At(0, 0.05f, 0).Shadowless();
        mesh.Star(0.12f, 0.03f, Copper.Lighten(0.2f), points: 7, waist: 0.72f)
            .Turned(y: 30)
            .At(0.13f, 0.17f, 0.22f)
            .Glowing(0.4f)
            .Shadowless();
    }

    public static void WizardsHat(MeshBuilder mesh)
    {
        var night = Color.Hex(0x3d58e0);
        mesh.Lathe(night, Sides, (0.42f, 0), (0.4f, 0.035f), (0.22f, 0.07f))
            .Smooth()
            .Turned(x: -5)
            .At(0, 0.01f, -0.03f);
        mesh.Tube(
                night,
                8,
                (Vector3.Zero, 0.26f),
                (new(0, 0.22f, 0), 0.17f),
                (new(-0.04f, 0.42f, 0), 0.09f),
                (new(-0.22f, 0.5f, 0), 0)
            )
            .FadedUpTo(Color.Hex(0x62b8ff))
            .Smooth();
        // Two copies around the axis put one star on the front and one on the back.
        mesh.Star(0.1f, 0.02f, Theme.Gold).Turned(x: -20).At(0, 0.19f, 0.185f).Around(2).Glowing().Shadowless();
        mesh.Sphere(0.055f, Theme.Gold, 5).Glowing().At(-0.25f, 0.49f, 0);
    }

    public static void Crown(MeshBuilder mesh)
    {
        mesh.Dome(0.25f, Color.Hex(0xd02a52), 8).Smooth().At(0, 0.04f, 0);
        mesh.Lathe(Brass, Sides, (0.28f, 0.03f), (0.3f, 0.14f)).Smooth().Glowing(0.4f);
        mesh.Extrude(Theme.Gold, 0.04f, (-0.13f, 0), (0.13f, 0), (0, 0.23f))
            .Turned(x: 12)
            .At(0, 0.12f, 0.25f)
            .Around(6)
            .Glowing(0.45f);
        // The beads sit on the tips of the spikes. A spike 0.23 tall, leaning out by 12 degrees
        // from (0.12, 0.25) in y and z, ends near (0.345, 0.298). Whoever resizes or tilts the
        // spikes has to move the beads too.
        mesh.Sphere(0.042f, _ivory, 4).At(0, 0.35f, 0.3f).Around(6).Glowing(0.7f).Shadowless();
        mesh.Sphere(0.058f, Theme.Gem, 4).At(0, 0.13f, 0.29f).Around(4).Glowing(0.7f).Shadowless();
        Band(mesh, 0.315f, 0.07f, Color.White).At(0, -0.02f, 0).Glowing(0.3f);
    }

    /// <summary>
    /// A skullcap with a brim that is stretched and pushed forward, so it reaches 0.36 in front but
    /// only 0.33 behind.
    /// </summary>
    private static void Helmet(MeshBuilder mesh, Color color)
    {
        Skullcap(mesh, color);
        mesh.Lathe(color.Darken(0.08f), Sides, (0.33f, -0.015f), (0.31f, 0.035f))
            .Scaled(1, 1, 1.05f)
            .Glowing(0.2f)
            .At(0, 0, 0.015f);
    }

    private static void Skullcap(MeshBuilder mesh, Color color) =>
        mesh.Dome(0.285f, color, Sides).Scaled(1, 0.92f, 1).FadedUpTo(color.Lighten(0.3f)).Smooth().Glowing(0.2f);

    /// <summary>
    /// Returns the builder so that a caller can go on shaping the band. Moves add up: a further
    /// lift of 0.05 puts its foot at 0.035, not at 0.05.
    /// </summary>
    private static MeshBuilder Band(MeshBuilder mesh, float radius, float height, Color color) =>
        mesh.Cylinder(radius, height, color, Sides, radius - 0.012f).Smooth().At(0, -0.015f, 0);

    /// <summary>
    /// A dome squeezed to a narrow ridge from front to back. It shows only because it is larger
    /// than the skullcap, 0.294 high against 0.262.
    /// </summary>
    private static void Crest(MeshBuilder mesh, Color color) =>
        mesh.Dome(0.3f, color, 9).Scaled(0.24f, 0.98f, 1.03f).Glowing(0.2f).Shadowless();

    /// <summary>
    /// Lays the rim along +z, with the glass at 0.093, just beyond the rim's end at 0.09. Any
    /// further back, the glass would sink into the rim.
    /// </summary>
    private static void Lens(MeshBuilder mesh, float radius, Color rim, Color glass)
    {
        mesh.Cylinder(radius, 0.09f, rim, 8).Smooth().Turned(x: 90);
        mesh.Disc(radius * 0.74f, Color.White, glass, 8).Turned(x: 90).At(0, 0, 0.093f).Glowing().Shadowless();
    }
}
