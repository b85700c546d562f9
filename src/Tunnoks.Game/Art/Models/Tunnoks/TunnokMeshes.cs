/*
 * Builds and caches the meshes from which TunnokRig puts a Tunnok together. For looks up the pair
 * of look and level of detail, and the first request for a pair constructs an instance, whose
 * initialisers draw all its parts through FigureMesh. The cache holds Lazy values because GetOrAdd
 * may run its factory on several threads at once: a spare Lazy is dropped unopened, so a pair is
 * built once while other callers wait. The parts know nothing of each other, and their offsets
 * have to agree with the joints in TunnokRig.
 */
using System.Collections.Concurrent;
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>The parts of one look, each built around the joint that it turns on and facing +z.</summary>
/// <param name="isOnMap">
/// Seen from the height of the map's camera, where a Tunnok is a few dozen pixels tall and its round parts look the
/// same with fewer sides. A late mine has dozens of them in view, each drawn anew in every frame.
/// </param>
internal sealed class TunnokMeshes(TunnokLook look, bool isOnMap)
{
    /// <summary>
    /// From the shoulder to the middle of the hand. TunnokRig hangs a swung tool at the same
    /// distance, so the grip stays in the hand if this changes.
    /// </summary>
    public const float ArmLength = 0.2f;

    private const float DetailOnMap = 0.6f;

    private static readonly Color _skin = Color.Hex(0xffcba4);
    private static readonly Color _blush = Color.Hex(0xff9582);

    // Built ahead on a worker thread while the game starts.
    private static readonly ConcurrentDictionary<(TunnokLook, bool), Lazy<TunnokMeshes>> _built = [];

    /// <summary>
    /// One set of eyes serves all looks, at full detail even on the map. A single eye and its glint
    /// are made at the origin, then All() takes both together, so that the turn, the move aside and
    /// the mirroring keep the glint on its eye.
    /// </summary>
    public static Mesh Eyes { get; } =
        new MeshBuilder()
            .Lathe(Theme.Ink, 8, (0.047f, 0.008f), (0, 0.03f))
            .Turned(x: 90)
            .Scaled(0.95f, 1.32f, 1)
            .Glowing()
            .Disc(0.017f, Color.White, sides: 4)
            .Turned(x: 90)
            .Glowing()
            .At(0.008f, 0.026f, 0.028f)
            .All()
            .Turned(x: -12, y: 20)
            .At(0.112f, 0, 0)
            .Mirrored()
            .Shadowless()
            .Build();

    public Mesh Body { get; } = FigureMesh.Build(mesh => DrawBody(mesh, look), DetailOf(isOnMap));
    public Mesh Arm { get; } = FigureMesh.Build(mesh => DrawArm(mesh, look), DetailOf(isOnMap));
    public Mesh Head { get; } = FigureMesh.Build(mesh => DrawHead(mesh, look), DetailOf(isOnMap));

    /// <summary>
    /// The hat's origin goes 0.36 up the head, about 0.12 below the top of the skull at 0.48, so
    /// that the hat encloses the head instead of balancing on it. The turn comes first and tips the
    /// hat back about its own foot.
    /// </summary>
    public Mesh Hat { get; } =
        FigureMesh.Build(mesh => mesh.Group(look.Hat).Turned(x: -15).At(0, 0.36f, -0.025f), DetailOf(isOnMap));

    public Mesh Tool { get; } = FigureMesh.Build(mesh => TunnokTools.Draw(mesh, look), DetailOf(isOnMap));
    /// <summary>
    /// Empty for a swung tool, for which DrawBit has no case. TunnokRig keeps that node inactive.
    /// </summary>
    public Mesh Bit { get; } = FigureMesh.Build(mesh => TunnokTools.DrawBit(mesh, look), DetailOf(isOnMap));

    /// <summary>Any thread may call this.</summary>
    public static TunnokMeshes For(TunnokLook look, bool isOnMap) =>
        _built.GetOrAdd((look, isOnMap), static key => new(() => new(key.Item1, key.Item2))).Value;

    private static float DetailOf(bool isOnMap) => isOnMap ? DetailOnMap : 1;

    private static void DrawBody(MeshBuilder mesh, TunnokLook look)
    {
        mesh.Dome(0.095f, DarkTimber, 6).Scaled(1, 1.15f, 1.45f).Smooth().Turned(y: 14).At(0.11f, 0, 0.04f).Mirrored();
        mesh.Lathe(look.Clothes.Darken(0.1f), 8, (0.17f, 0.07f), (0.235f, 0.2f), (0.15f, 0.46f))
            .FadedUpTo(look.Clothes.Lighten(0.15f))
            .Smooth();
        // The belt follows the coat with about 0.012 to spare: at a height of 0.15 the coat is
        // 0.21 in radius and the belt 0.222. A stouter coat would swallow it.
        mesh.Lathe(Soot.Lighten(0.12f), 8, (0.222f, 0.15f), (0.245f, 0.215f)).Shadowless();
        mesh.Box(0.1f, 0.085f, 0.04f, Brass).Glowing(0.4f).At(0, 0.185f, 0.215f).Shadowless();

        // Whoever digs up the screen is seen from behind.
        mesh.Box(0.27f, 0.22f, 0.14f, look.Trim).At(0, 0.28f, -0.24f);
        mesh.Box(0.28f, 0.09f, 0.15f, look.Trim.Lighten(0.3f)).At(0, 0.355f, -0.245f).Shadowless();
    }

    /// <summary>
    /// The shoulder is the origin and the arm hangs down from it. The sleeve ends at -0.16, inside
    /// the hand, whose top is at -0.12, so no gap shows at the wrist.
    /// </summary>
    private static void DrawArm(MeshBuilder mesh, TunnokLook look)
    {
        mesh.Lathe(look.Clothes.Lighten(0.1f), 5, (0.06f, 0.04f - ArmLength), (0.07f, 0.03f)).Smooth();
        mesh.Sphere(0.078f, _skin, 6).Smooth().Glowing(0.25f).At(0, -ArmLength, 0);
    }

    private static void DrawHead(MeshBuilder mesh, TunnokLook look)
    {
        // The hair is no mesh of its own: faces whose centre lies further back than -0.07 on the
        // sphere take its colour.
        mesh.Sphere(0.275f, _skin, 10)
            .PaintedFaces((center, _, color) => center.Z < -0.07f ? look.Hair : color)
            .Scaled(1.08f, 0.94f, 0.98f)
            .Smooth()
            .Glowing(0.35f)
            .At(0, 0.22f, 0);
        mesh.Tube(
                _blush,
                4,
                (new(0.24f, 0.2f, 0), 0.06f),
                (new(0.34f, 0.24f, -0.01f), 0.075f),
                (new(0.48f, 0.35f, -0.04f), 0)
            )
            .FadedUpTo(_skin)
            .Smooth()
            .Glowing(0.35f)
            .Mirrored();
        mesh.Group(_ => DrawBeard(mesh, look.Beard, look.Hair)).Smooth().Glowing(0.35f);
        mesh.Sphere(0.072f, _blush, 7).Scaled(1.15f, 1, 1).Smooth().Glowing(0.4f).At(0, 0.2f, 0.3f).Shadowless();
        mesh.Box(0.1f, 0.028f, 0.03f, look.Hair.Darken(0.1f))
            .Turned(y: 22, z: -16)
            .At(0.125f, 0.375f, 0.2f)
            .Mirrored()
            .Shadowless();
    }

    private static void DrawBeard(MeshBuilder mesh, TunnokBeard beard, Color hair)
    {
        var shade = Color.Lerp(hair, Theme.Violet, 0.22f);
        // Turns a profile into a beard, from the tip at -length up to the cheeks. The warp
        // flattens it and pushes it forward, more so the further it hangs below 0.06: the tip of a
        // beard 0.28 long moves by 0.075 + 0.34 * 0.55 = 0.26, which keeps it clear of the chest.
        MeshBuilder Chin(float length, float tipRadius) =>
            mesh.Lathe(shade, 8, (0, -length), (tipRadius, 0.06f - length), (0.25f, 0.06f), (0.265f, 0.17f))
                .FadedUpTo(hair)
                .Warped(point => point with { Z = point.Z * 0.78f + 0.075f + Math.Max(0, 0.06f - point.Y) * 0.55f });

        switch (beard)
        {
            case TunnokBeard.Round:
                Chin(0.1f, 0.17f);
                break;
            case TunnokBeard.Pointed:
                Chin(0.19f, 0.09f);
                break;
            case TunnokBeard.Long:
                Chin(0.28f, 0.12f);
                break;
            case TunnokBeard.Braided:
                Chin(0.06f, 0.15f);
                // Hangs from its thick end at the origin, so the turn swings the tip forward and
                // outward while the root stays on the chin.
                mesh.Lathe(hair, 5, (0, -0.25f), (0.055f, -0.17f), (0.03f, -0.12f), (0.065f, 0))
                    .Turned(x: -18, z: 10)
                    .At(0.11f, 0.02f, 0.23f)
                    .Mirrored();
                break;
        }

        var reach = beard == TunnokBeard.Moustache ? 1.3f : 0.9f;
        mesh.Tube(
                hair.Lighten(0.12f),
                5,
                (Vector3.Zero, 0.03f),
                (new(0.09f, -0.035f, -0.01f), 0.05f),
                (new(0.21f, 0.01f, -0.07f), 0)
            )
            .Scaled(reach)
            .At(0, 0.165f, 0.29f)
            .Mirrored()
            .Shadowless();
        // The mouth sits further back where there is no chin, whose front would otherwise cover
        // it.
        mesh.Sphere(0.045f, Color.Hex(0x9c2644), 5)
            .Scaled(1.2f, 0.85f, 0.6f)
            .At(0, 0.08f, beard == TunnokBeard.Moustache ? 0.225f : 0.265f)
            .Shadowless();
    }
}
