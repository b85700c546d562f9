/*
 * Builds the meshes of the two cannons, each made once when the type is first used and then
 * shared. Both put a tower, a carriage and a tube together from the same helpers, which take the
 * colours that differ, while the tubes have profiles of their own. The three meshes have separate
 * origins, so that each can be placed and turned by itself, and the public heights and length
 * describe where they end.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>The meshes of one cannon. Its tube stands on the y axis and swivels about the origin.</summary>
public sealed record CannonLook(Mesh Tower, Mesh Carriage, Mesh Tube, float RestHeading)
{
    public const float TowerHeight = 0.42f;
    public const float TrunnionHeight = 0.3f;
    /// <summary>
    /// Measured from the pivot to the mouth. The tube also reaches back behind the pivot, so it is
    /// longer than this overall.
    /// </summary>
    public const float TubeLength = 0.62f;

    /// <summary>
    /// The colours have to stay above Free and Mystery. Static initialisers run from top to bottom,
    /// and the cannons would otherwise be built with colours not yet set.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x3f8df0);
    private static readonly Color Violet = Color.Hex(0xb04ce8);

    /// <summary>A stout blue gun with steel hoops.</summary>
    public static CannonLook Free { get; } =
        new(
            TowerOf(Blue),
            CarriageOf(Timber),
            new MeshBuilder()
                .Lathe(
                    Blue,
                    12,
                    (0.08f, -0.34f),
                    (0.23f, -0.26f),
                    (0.3f, -0.08f),
                    (0.28f, 0.2f),
                    (0.24f, TubeLength - 0.1f)
                )
                .Sphere(0.08f, Steel, 6)
                .At(0, -0.38f, 0)
                .Torus(0.295f, 0.08f, Steel, tubeSides: 4)
                .Repeated(2, new(0, 0.24f, 0))
                .At(0, -0.04f, 0)
                .Group(muzzle => Muzzle(muzzle, 0.26f, Steel, Color.Hex(0x2c3f8f)))
                .All()
                .Outlined(0.025f, Theme.Ink)
                .Build(),
            RestHeading: 42
        );

    /// <summary>A violet bell with golden stars, which glows inside.</summary>
    public static CannonLook Mystery { get; } =
        new(
            TowerOf(Violet),
            CarriageOf(Timber),
            new MeshBuilder()
                .Lathe(
                    Violet,
                    12,
                    (0.1f, -0.33f),
                    (0.26f, -0.22f),
                    (0.32f, -0.02f),
                    (0.26f, 0.17f),
                    (0.18f, 0.27f),
                    (0.2f, 0.4f),
                    (0.3f, TubeLength - 0.05f)
                )
                .Torus(0.2f, 0.08f, Brass, tubeSides: 4)
                .At(0, 0.28f, 0)
                .Star(0.12f, 0.05f, Brass)
                .Glowing(0.4f)
                .At(0, 0, -0.305f)
                .Around(5)
                .Group(muzzle => Muzzle(muzzle, 0.32f, Brass, Color.Hex(0xff9bf2)))
                .All()
                .Outlined(0.025f, Theme.Ink)
                .Build(),
            RestHeading: -42
        );

    /// <summary>
    /// Closes the tube's open end with a ring and a glowing disc 0.01 above the ring's middle. The
    /// callers pass a radius 0.02 wider than the end of their tube, 0.26 for 0.24 and 0.32 for 0.3,
    /// so that the ring laps over the edge.
    /// </summary>
    private static void Muzzle(MeshBuilder mesh, float radius, Color rim, Color bore) =>
        mesh.Torus(radius, 0.13f, rim)
            .At(0, TubeLength - 0.05f, 0)
            .Disc(radius, bore, Soot, 12)
            .Glowing()
            .At(0, TubeLength - 0.04f, 0);

    /// <summary>
    /// Stacks two courses of 0.18 around a core 0.38 high. The iron hoop covers their upper edge
    /// from 0.34 to 0.41, and the studs on top mark TowerHeight.
    /// </summary>
    private static Mesh TowerOf(Color banner) =>
        new MeshBuilder()
            .Cylinder(0.54f, TowerHeight - 0.04f, Slate, 12)
            .Course(0.59f, 0.18f, 10, Ashlar, 2)
            .Course(0.57f, 0.18f, 10, Ashlar, 3)
            .At(0, 0.18f, 0)
            .Cylinder(0.61f, 0.07f, Iron, 14)
            .At(0, TowerHeight - 0.08f, 0)
            .Torus(0.6f, 0.07f, banner, 14, 4)
            .At(0, TowerHeight - 0.03f, 0)
            .Sphere(0.04f, Brass, 4)
            .At(0, TowerHeight, -0.51f)
            .Around(10)
            .Build();

    /// <summary>
    /// A cheek and its brass hub are grouped, so that they turn side-on and move out to 0.34 as one
    /// before being mirrored. The platform is added ahead of the group and stays in the middle.
    /// </summary>
    private static Mesh CarriageOf(Color cheeks) =>
        new MeshBuilder()
            .Cylinder(0.45f, 0.06f, DarkTimber, 12)
            .Group(side =>
                side.Extrude(cheeks, 0.1f, (-0.28f, 0), (0.28f, 0), (0.12f, 0.4f), (-0.12f, 0.4f))
                    .Cylinder(0.09f, 0.09f, Brass, 8)
                    .Turned(x: 90)
                    .At(0, TrunnionHeight, 0)
            )
            .Turned(y: 90)
            .At(0.34f, 0, 0)
            .Mirrored()
            .Build();
}
