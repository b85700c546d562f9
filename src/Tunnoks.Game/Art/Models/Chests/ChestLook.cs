/*
 * Describes how the types of chest differ: colours, lid facets, bands, light and ornaments. Of
 * maps a type to a look whose ornaments are delegates, which draw nothing until they are called
 * with a builder. ChestModels takes the look from Of, hands it to ChestShape to make the body, lid
 * and treasure meshes, and keeps those by type and outline. Ornaments are placed by shared
 * measures such as Rim, Side and Front, so a change to one of these moves them along.
 */
using static Tunnoks.Game.Art.ChestShape;

namespace Tunnoks.Game.Art;

/// <summary>What sets one type of chest apart. Each tier is more richly made than the one before.</summary>
internal sealed record ChestLook(Color Wood, Color Metal)
{
    /// <summary>
    /// Height of the closed lid's crest. Spikes, Crystals and Pennant start 0.035 to 0.05 below it,
    /// so that their feet sink into the lid instead of floating.
    /// </summary>
    private const float Top = Rim + LidHeight;

    private static readonly Color Steel = Color.Hex(0xaab3d0);
    private static readonly Color Gilt = Color.Hex(0xffc933);
    private static readonly Color Ruby = Color.Hex(0xff3d5a);
    private static readonly Color Ember = Color.Hex(0xff8a1f);
    private static readonly Color Aether = Color.Hex(0x6ff5ff);
    private static readonly Color Soot = Color.Hex(0x3c3852);

    public int LidFacets { get; init; } = 7;

    public bool HasEndBands { get; init; }

    public Color Light { get; init; } = Theme.Gold;

    /// <summary>What sits on the lock plate, modelled around the origin.</summary>
    public Action<MeshBuilder> Lock { get; init; } = Keyhole;

    /// <summary>
    /// Null leaves the body without ornament. Several can be joined with +, as Mythical does, and
    /// then run in that order on the same builder.
    /// </summary>
    public Action<MeshBuilder>? DecorateBody { get; init; }

    /// <summary>
    /// Heights are counted by Rim and Top, as on the closed chest, and not from the hinge. What is
    /// drawn here swings with the lid.
    /// </summary>
    public Action<MeshBuilder>? DecorateLid { get; init; }

    /// <summary>
    /// Makes a new look on each call. A new ChestType needs an arm here, or making its meshes
    /// throws.
    /// </summary>
    public static ChestLook Of(ChestType type) =>
        type switch
        {
            ChestType.Wooden => new(Color.Hex(0xd08a45), Color.Hex(0x74503f)),
            ChestType.Iron => new(Color.Hex(0x96603c), Color.Hex(0x8d96b8))
            {
                LidFacets = 3,
                DecorateLid = Studs(Steel),
            },
            ChestType.Silver => new(Color.Hex(0x3f7be0), Color.Hex(0xe4ecff))
            {
                Lock = Jewel(Theme.Gem),
                Light = Aether,
                DecorateLid = Studs(Color.White),
            },
            ChestType.Gold => new(Color.Hex(0xf08f22), Color.Hex(0xffe260))
            {
                Lock = Jewel(Ruby),
                DecorateLid = Emblem(mesh =>
                    mesh.Cylinder(0.11f, 0.04f, Gilt, 10).Turned(x: -90).Star(0.075f, 0.11f, Theme.Cream)
                ),
            },
            ChestType.Forged => new(Color.Hex(0x4d4a6a), Color.Hex(0xd9793c))
            {
                LidFacets = 3,
                HasEndBands = true,
                Lock = Jewel(Ember),
                Light = Ember,
                DecorateBody = GlowingSeams,
                DecorateLid = Spikes,
            },
            ChestType.Royal => new(Color.Hex(0xc92a52), Gilt)
            {
                HasEndBands = true,
                Lock = Jewel(Theme.Green),
                DecorateBody = Inlays(Theme.Gem),
                DecorateLid = Crown,
            },
            ChestType.Mythical => new(Color.Hex(0x7b3fe0), Color.Hex(0xffe9a8))
            {
                LidFacets = 4,
                HasEndBands = true,
                Lock = Jewel(Aether),
                Light = Color.Hex(0xf0a4ff),
                DecorateBody = Inlays(Aether) + Wings,
                DecorateLid = Crystals,
            },
            ChestType.AutoShaftActivation => new(Color.Hex(0x45b552), Steel)
            {
                Lock = Jewel(Gilt),
                DecorateLid = Emblem(CrossedPicks),
            },
            ChestType.NextLevel => new(Color.Hex(0x1fb0b8), Gilt)
            {
                Lock = Jewel(Ruby),
                DecorateLid = Emblem(mesh => mesh.Star(0.15f, 0.07f, Gilt.Lighten(0.3f))),
            },
            ChestType.BarrierActivation => new(Color.Hex(0xffc233), Soot.Lighten(0.14f))
            {
                LidFacets = 3,
                Lock = Jewel(Ruby),
                DecorateLid = Pennant,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No chest looks like this"),
        };

    private static void Keyhole(MeshBuilder mesh) =>
        mesh.Cylinder(0.03f, 0.012f, Theme.Ink, 8)
            .Turned(x: -90)
            .At(0, 0.012f, 0.004f)
            .Box(0.026f, 0.07f, 0.02f, Theme.Ink)
            .At(0, -0.028f, 0);

    /// <summary>
    /// The dark plate is 0.014 wider all round than the gem and so frames it. Glowing comes last
    /// and lights the gem alone.
    /// </summary>
    private static Action<MeshBuilder> Jewel(Color color) =>
        mesh =>
            mesh.Cylinder(0.074f, 0.012f, Theme.Ink, 6)
                .Turned(x: -90)
                .At(0, 0, 0.004f)
                .Cylinder(0.06f, 0.045f, color, 6, topRadius: 0.032f)
                .Turned(x: -90)
                .Glowing(0.45f);

    /// <summary>
    /// One stud becomes four: the step of 0.085 up and 0.075 back follows the slope of the lid, and
    /// Mirrored copies the pair to the other side.
    /// </summary>
    private static Action<MeshBuilder> Studs(Color color) =>
        mesh =>
            mesh.Sphere(0.026f, color, sides: 6)
                .At(BandX, Rim + 0.125f, -0.27f)
                .Repeated(2, new(0, 0.085f, 0.075f))
                .Mirrored()
                .Shadowless();

    /// <summary>Lays a flat ornament on the slope of the lid.</summary>
    private static Action<MeshBuilder> Emblem(Action<MeshBuilder> draw) =>
        mesh => mesh.Group(draw).Turned(x: 48).At(0, Top - 0.035f, -0.15f);

    /// <summary>
    /// The order of the turns matters. The stone spins about its own axis, then tips to face the
    /// front, and only then is y its upright, so that 1.35 makes it taller and not thicker.
    /// </summary>
    private static Action<MeshBuilder> Inlays(Color color) =>
        mesh =>
            mesh.Cylinder(0.05f, 0.04f, color, 4, topRadius: 0.015f)
                .Turned(y: 45)
                .Turned(x: -90)
                .Scaled(1, 1.35f, 1)
                .Glowing(0.6f)
                .At(0.215f, 0.23f, Front)
                .Mirrored();

    /// <summary>
    /// One pick leaning 42 degrees is mirrored into a second that leans the other way, so the two
    /// cross at their handles.
    /// </summary>
    private static void CrossedPicks(MeshBuilder mesh) =>
        mesh.Group(pick =>
                pick.Box(0.032f, 0.28f, 0.04f, Color.Hex(0xe8b070))
                    .Extrude(
                        Color.White,
                        0.06f,
                        (-0.1f, 0.08f),
                        (0, 0.11f),
                        (0.1f, 0.08f),
                        (0.045f, 0.15f),
                        (-0.045f, 0.15f)
                    )
            )
            .Turned(z: 42)
            .Mirrored();

    /// <summary>
    /// Each seam is a slab through the whole body that stands out by 0.004 on each side, so only a
    /// thin line shows. They lie at heights 0.173 and 0.296.
    /// </summary>
    private static void GlowingSeams(MeshBuilder mesh) =>
        mesh.Box(Width + 0.008f, 0.022f, Depth + 0.008f, Ember)
            .At(0, 0.173f, 0)
            .Repeated(2, new(0, 0.123f, 0))
            .Glowing()
            .Shadowless();

    /// <summary>
    /// Mirrored follows the tube and so doubles the horn alone; the three spikes at x -0.2, 0 and
    /// 0.2 are symmetrical already. The five glowing bars run from -0.2 to 0.2 along the front
    /// slope.
    /// </summary>
    private static void Spikes(MeshBuilder mesh) =>
        mesh.Cone(0.06f, 0.15f, Steel, 5)
            .At(-0.2f, Top - 0.035f, 0)
            .Repeated(3, new(0.2f, 0, 0))
            .Tube(
                Theme.Cream,
                5,
                (new(Side, Rim + 0.13f, 0), 0.07f),
                (new(Side + 0.11f, Rim + 0.2f, 0), 0.05f),
                (new(Side + 0.12f, Rim + 0.37f, 0), 0.004f)
            )
            .Mirrored()
            .Box(0.045f, 0.13f, 0.02f, Ember)
            .Turned(x: 38)
            .At(-0.2f, Rim + 0.165f, -0.205f)
            .Repeated(5, new(0.1f, 0, 0))
            .Glowing()
            .Shadowless();

    /// <summary>
    /// The crown is grouped on its own origin and lifted to Top as one, while the arch stays at
    /// Rim. A point 0.13 long that leans 14 degrees ends at height 0.06 + 0.126 = 0.186 and z
    /// -0.146, so each pearl at 0.19 and -0.148 sits on a tip. Moving the cones means moving the
    /// pearls.
    /// </summary>
    private static void Crown(MeshBuilder mesh) =>
        mesh.Extrude(Gilt, 0.07f, Arch(7, 0.02f))
            .Turned(y: 90)
            .At(0, Rim, 0)
            .Group(crown =>
                crown
                    .Cylinder(0.13f, 0.07f, Gilt.Lighten(0.15f), 10, topRadius: 0.15f)
                    .Dome(0.12f, Ruby, 8)
                    .At(0, 0.06f, 0)
                    .Cone(0.055f, 0.13f, Gilt.Lighten(0.15f), 4)
                    .Turned(x: -14)
                    .At(0, 0.06f, -0.115f)
                    .Around(6)
                    .Sphere(0.026f, Color.White, 5)
                    .At(0, 0.19f, -0.148f)
                    .Around(6)
            )
            .At(0, Top, 0);

    /// <summary>
    /// The side crystals lean outwards and end near Top + 0.14, well below the middle one at Top +
    /// 0.27.
    /// </summary>
    private static void Crystals(MeshBuilder mesh) =>
        mesh.Crystal(0.08f, 0.32f, Aether)
            .Glowing(0.55f)
            .At(0, Top - 0.05f, -0.03f)
            .Crystal(0.06f, 0.22f, Color.Hex(0xff8ae8))
            .Turned(z: -30)
            .Glowing(0.55f)
            .At(0.08f, Top - 0.05f, -0.03f)
            .Mirrored();

    // On the body, so that they stay spread while the lid swings back.
    private static void Wings(MeshBuilder mesh) =>
        mesh.Extrude(
                Color.White,
                0.04f,
                (0, 0),
                (0.1f, 0.01f),
                (0.16f, 0.08f),
                (0.11f, 0.09f),
                (0.2f, 0.19f),
                (0.14f, 0.19f),
                (0.21f, 0.34f),
                (0.07f, 0.26f),
                (0, 0.15f)
            )
            .Glowing(0.4f)
            .At(Side - 0.01f, Rim + 0.05f, 0)
            .Mirrored();

    /// <summary>
    /// The pole ends at Top + 0.26 and the flag at Top + 0.25, and the flag starts inside the pole
    /// so that no gap shows. The stripes are slanted by 30 degrees first and laid on the lid's
    /// slope after; the other order would tilt them out of its surface.
    /// </summary>
    private static void Pennant(MeshBuilder mesh) =>
        mesh.Cylinder(0.016f, 0.3f, Steel, 5)
            .At(0, Top - 0.04f, 0)
            .Extrude(Theme.Alert, 0.02f, (0, 0), (0.22f, 0.07f), (0, 0.14f))
            .At(0.01f, Top + 0.11f, 0)
            .Box(0.06f, 0.2f, 0.014f, Soot)
            .Turned(z: -30)
            .Turned(x: 38)
            .At(-0.08f, Rim + 0.155f, -0.212f)
            .Repeated(2, new(0.16f, 0, 0))
            .Shadowless();
}
