/*
 * Builds the mesh of a mine's exit gate from pieces that share one set of measures. Portal draws
 * the rock, the timber frame and the sign, and calls Tunnel for the painted passage and Dressing
 * for ornaments picked by the palette's motif. Boards draws the planks and striped bars that fill
 * the same opening. The methods add their pieces to the builder they are given. The player looks
 * from the negative z side, so a smaller z is nearer.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>The timbered way into the next mine, whose light shows at the end of the rails.</summary>
internal static class ExitShapes
{
    private const float Front = -0.8f;
    private const float Back = -0.25f;
    /// <summary>
    /// Half the opening. The posts are centred 0.1 outside it, at 1.02, and being 0.27 wide they
    /// reach in to 0.885, which covers the outer edges of the boards.
    /// </summary>
    private const float HalfWidth = 0.92f;
    private const float Height = 1.9f;

    /// <summary>
    /// Portal draws the second lantern and mirrors it across x = 0, so the two positions must stay
    /// mirror images for the left lantern to hang at the first.
    /// </summary>
    public static Vector3[] Lanterns { get; } =
    [new(-1.36f, Height - 0.1f, Front - 0.2f), new(1.36f, Height - 0.1f, Front - 0.2f)];

    public static void Portal(MeshBuilder mesh, CavePalette palette)
    {
        Tunnel(mesh, palette);
        mesh.Crag(0.62f, 1.75f, palette, 21).At(1.5f, 0, -0.1f).Mirrored();
        mesh.Crag(0.85f, 2.3f, palette, 8).At(1.15f, 0, 0.75f).Mirrored();
        mesh.Crag(1, 2.6f, palette, 14).At(0, 0, 0.95f);
        mesh.Boulder(0.8f, 0.62f, palette.Wall.Lighten(0.12f), 5).Scaled(1.6f, 1, 0.7f).At(0, Height, 0.05f);
        Dressing(mesh, palette);

        mesh.Box(0.27f, Height, 0.3f, DarkTimber, bevel: 0.04f)
            .FadedUpTo(Timber)
            .At(HalfWidth + 0.1f, Height / 2, Front)
            .Mirrored();
        mesh.Box(0.4f, 0.26f, 0.42f, Paving, bevel: 0.05f).At(HalfWidth + 0.1f, 0.12f, Front).Mirrored();
        mesh.Box(0.14f, 0.62f, 0.16f, Timber).Turned(z: 45).At(HalfWidth - 0.18f, Height - 0.2f, Front).Mirrored();
        mesh.Box(2.95f, 0.3f, 0.4f, Timber.Lighten(0.08f), bevel: 0.05f).At(0, Height + 0.1f, Front);
        // The iron is 0.33 by 0.43 against the lintel's 0.3 by 0.4, so it stands out as a band
        // around the timber instead of sharing its faces.
        mesh.Box(0.2f, 0.33f, 0.43f, Iron).At(HalfWidth + 0.1f, Height + 0.1f, Front).Mirrored().Shadowless();
        mesh.Lantern().Scaled(1.35f).At(Lanterns[1] + new Vector3(0, 0.06f, 0)).Mirrored().Shadowless();
        // The lintel's front lies at Front - 0.2, so the sign's extra 0.06 keeps its pivot clear
        // of the timber.
        mesh.Group(_ => Sign(mesh)).Turned(x: 28).At(0, Height + 0.3f, Front - 0.26f);
    }

    public static void Boards(MeshBuilder mesh, CavePalette _)
    {
        const int Planks = 6;
        // Six planks share the opening of 1.84, about 0.307 each. Their centres run from -0.767 to
        // 0.767, and the 0.035 taken off each width leaves the gaps between them.
        const float PlankWidth = 2 * HalfWidth / Planks;
        for (var i = 0; i < Planks; i++)
        {
            mesh.Box(PlankWidth - 0.035f, Height, 0.06f, DarkTimber.Lighten(i % 2 * 0.07f))
                .At(PlankWidth * (i + 0.5f) - HalfWidth, Height / 2, Front + 0.08f);
        }
        // The bars tilt opposite ways and overlap at one end. The small term in tilt puts them at
        // z = -1.022 and -0.974, so their front faces never share a plane and flicker.
        foreach (var (height, tilt) in ((float, float)[])[(1.28f, 11), (0.78f, -13)])
        {
            mesh.Group(_ =>
                {
                    mesh.Box(2.3f, 0.27f, 0.07f, Theme.Gold).Glowing(0.35f).Outlined(0.025f, Theme.Ink);
                    // A slanted stripe as tall as the bar. Five of them, 0.44 apart, cover x from
                    // -1.05 to 1.05, inside the bar's half-length of 1.15; being part of the
                    // group, they tilt along with it.
                    mesh.Extrude(
                            Iron.Darken(0.3f),
                            0.08f,
                            (0, -0.135f),
                            (0.2f, -0.135f),
                            (0.34f, 0.135f),
                            (0.14f, 0.135f)
                        )
                        .At(-1.05f, 0, 0)
                        .Repeated(5, new(0.44f, 0, 0))
                        .Shadowless();
                })
                .Turned(z: tilt)
                .At(0, height, Front - 0.2f - 0.002f * tilt);
        }
        mesh.Boulder(0.34f, 0.42f, Paving, 2).At(-0.5f, 0, Front - 0.02f);
        mesh.Boulder(0.27f, 0.3f, Paving, 3).At(0.04f, 0, Front - 0.08f);
        mesh.Boulder(0.3f, 0.38f, Paving, 4).At(0.55f, 0, Front - 0.02f);
    }

    // Each mine dresses its way on in what its cave is known for: on the crags beside the gate, high enough to
    // show over the rocks in front of it, and on the rock over the lintel.
    private static void Dressing(MeshBuilder mesh, CavePalette palette)
    {
        Action<MeshBuilder, CavePalette> crystals = (m, p) => m.CrystalCluster(0.9f, p.Accent);
        Action<MeshBuilder, CavePalette> icicles = (m, _) => m.Spires(Color.Hex(0x5cb8f0), Color.White, glow: 0.4f);
        Action<MeshBuilder, CavePalette> embers = (m, p) => m.Spires(p.Wall, p.Accent, glow: 0.7f);
        Action<MeshBuilder, CavePalette> sandstone = (m, p) => m.Spires(p.Cap, p.Floor, glow: 0);
        // The first shape goes on both crags, the second over the lintel. Vault has no arm of its
        // own and takes the gold of the default, as would a motif added to the enum without an arm
        // here.
        var (side, crown) = palette.Motif switch
        {
            CaveMotif.Sand => (crystals, sandstone),
            CaveMotif.Moss => (NatureShapes.Ferns, NatureShapes.Ferns),
            CaveMotif.Copper => (GearShapes.Gears, GearShapes.Gears),
            CaveMotif.Mushrooms => (NatureShapes.Mushrooms, NatureShapes.Mushrooms),
            CaveMotif.Ice => (icicles, icicles),
            CaveMotif.Flooded => (NatureShapes.Coral, NatureShapes.Coral),
            CaveMotif.Ruins => (GearShapes.Column, GearShapes.Banner),
            CaveMotif.Lava => (NatureShapes.LavaVent, embers),
            CaveMotif.Amethyst => (crystals, crystals),
            _ => (GearShapes.GoldPile, GearShapes.GoldPile),
        };
        // Grouping lets one scale and one move act on however many pieces the chosen shape adds.
        mesh.Group(_ => side(mesh, palette)).Scaled(1.5f).At(1.5f, 1.05f, -0.3f).Mirrored().Shadowless();
        mesh.Group(_ => crown(mesh, palette)).Scaled(1.3f).At(0, Height + 0.55f, 0.05f).Shadowless();
    }

    private static void Tunnel(MeshBuilder mesh, CavePalette palette)
    {
        // Ever smaller and brighter arches, painted on one wall, stand in for the depth.
        const int Arches = 6;
        // The wall is 0.2 wider than the opening, so its side edges end behind the posts, at their
        // middle.
        mesh.Box(2 * HalfWidth + 0.2f, Height, 0.02f, palette.Gloom).Glowing().At(0, Height / 2, Back);
        for (var i = 1; i <= Arches; i++)
        {
            // Depth rises from 1/6 to 1 while size falls from 0.875 to 0.25. Squaring depth in the
            // colour keeps the outer arches near the gloom and saves the bright accent for the
            // innermost.
            var (depth, size) = ((float)i / Arches, 1 - 0.125f * i);
            // The outline is one unit to each side and stands on y = 0, so scaling shrinks the
            // arch towards the foot of the wall, where the rails end. Each arch lies 0.005 nearer
            // than the last and is 0.004 thick, so the smaller ones stay in front.
            mesh.Extrude(
                    Color.Lerp(palette.Gloom, palette.Accent.Lighten(depth * 0.8f), depth * depth),
                    0.004f,
                    (-1, 0),
                    (1, 0),
                    (1, 1.1f),
                    (0.6f, 1.65f),
                    (-0.6f, 1.65f),
                    (-1, 1.1f)
                )
                .Scaled(size * HalfWidth, size, 1)
                .Glowing()
                .At(0, 0, Back - 0.012f - 0.005f * i)
                .Shadowless();
        }

        // Back + 1 is the length and (Back - 1) / 2 the middle of a strip from z = -1 to Back. The
        // rails below use the same pair, so both end at the painted wall.
        mesh.Tile(2 * HalfWidth, Back + 1, palette.Floor.Darken(0.35f)).At(0, 0.006f, (Back - 1) / 2).Shadowless();
        mesh.Box(0.95f, 0.04f, 0.13f, Timber).At(0, 0.02f, -0.92f).Repeated(3, new(0, 0, 0.25f)).Shadowless();
        mesh.Box(0.06f, 0.06f, Back + 1, Steel).At(0.3f, 0.06f, (Back - 1) / 2).Mirrored().Shadowless();
    }

    private static void Sign(MeshBuilder mesh)
    {
        // Turning by -90 points the cylinder's top at the player, with its face at z = -0.08. The
        // green disc at -0.084 and the arrow at -0.095 must stay in front of that.
        mesh.Cylinder(0.4f, 0.08f, Brass, 12).Turned(x: -90).Glowing(0.4f).Outlined(0.025f, Theme.Ink);
        mesh.Disc(0.32f, Color.Hex(0x3fae2f), sides: 12).Turned(x: -90).Glowing(0.8f).At(0, 0, -0.084f).Shadowless();
        mesh.Extrude(
                Color.White,
                0.02f,
                (0, 0.24f),
                (0.21f, 0),
                (0.09f, 0),
                (0.09f, -0.2f),
                (-0.09f, -0.2f),
                (-0.09f, 0),
                (-0.21f, 0)
            )
            .Glowing()
            .At(0, 0, -0.095f)
            .Shadowless();
    }
}
