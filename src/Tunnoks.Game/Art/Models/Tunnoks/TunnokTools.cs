/*
 * Draws what a Tunnok works with, in two meshes: Draw makes the tool or the housing of a machine,
 * and DrawBit makes the part that TunnokRig mounts on a node of its own at BitSeat. Both switch on
 * the look's tool, and Draw takes its Swings to choose between a handle and a crossbar.
 * Coordinates in DrawBit count from the seat, so a bit that starts at -0.1 begins at 0.2 on the
 * machine, and housing and bit have to be changed with that in mind.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>
/// A swung tool is held at the origin, with its handle along +y and its edge towards +z. A machine points along +z,
/// and its bit, the part that moves, is a mesh of its own.
/// </summary>
internal static class TunnokTools
{
    private static readonly Color _blade = Color.Hex(0xe2eaff);

    /// <summary>Where the bit sits on a machine.</summary>
    public static Vector3 BitSeat => new(0, 0, 0.3f);

    public static void Draw(MeshBuilder mesh, TunnokLook look)
    {
        // The handle runs from 0.12 below the hand to 0.54 above it. A machine gets a bar from
        // side to side instead, for a hand at either end.
        if (look.Swings)
            mesh.Rod(new(0, -0.12f, 0), new(0, 0.54f, 0), 0.032f, Timber, 5).Smooth();
        else
            mesh.Rod(new(-0.17f, 0, 0), new(0.17f, 0, 0), 0.03f, Iron, 4).Shadowless();

        switch (look.Tool)
        {
            case TunnokTool.Pickaxe:
                mesh.Tube(
                        _blade,
                        4,
                        (new(0, 0.36f, -0.3f), 0),
                        (new(0, 0.46f, -0.15f), 0.052f),
                        (new(0, 0.49f, 0), 0.07f),
                        (new(0, 0.46f, 0.15f), 0.052f),
                        (new(0, 0.36f, 0.3f), 0)
                    )
                    .Glowing(0.3f);
                break;
            case TunnokTool.Hammer:
                mesh.Box(0.2f, 0.2f, 0.36f, _blade.Darken(0.12f), bevel: 0.04f).Glowing(0.2f).At(0, 0.46f, 0);
                // A collar slightly larger than the head, 0.215 against 0.2, so that its colour
                // lies on the outside.
                mesh.Box(0.215f, 0.215f, 0.11f, look.Trim).At(0, 0.46f, 0).Shadowless();
                break;
            case TunnokTool.Axe:
                // The outline is drawn with its edge towards +x, and the turn by -90 brings that
                // edge to +z. The painting has to come before the turn: it reddens the points with
                // x below 0.1, and once turned, the whole thin blade would pass that test.
                mesh.Extrude(
                        _blade,
                        0.06f,
                        (-0.07f, -0.06f),
                        (0.08f, -0.06f),
                        (0.22f, -0.17f),
                        (0.29f, 0),
                        (0.22f, 0.17f),
                        (0.08f, 0.06f),
                        (-0.07f, 0.06f)
                    )
                    .Painted((point, color) => point.X < 0.1f ? Theme.Alert : color)
                    .Glowing(0.3f)
                    .Turned(y: -90)
                    .At(0, 0.43f, 0);
                break;
            case TunnokTool.SmallSaw:
                mesh.Box(0.2f, 0.17f, 0.28f, look.Trim, bevel: 0.04f).At(0, -0.02f, 0.08f);
                break;
            case TunnokTool.BigSaw:
                mesh.Box(0.26f, 0.22f, 0.26f, look.Trim, bevel: 0.05f).At(0, 0.02f, 0.1f);
                mesh.Box(0.28f, 0.08f, 0.12f, Iron).At(0, 0.11f, 0.1f).Shadowless();
                break;
            case TunnokTool.Perforator:
                Barrel(mesh, look.Trim, (0.11f, -0.04f), (0.125f, 0.17f), (0.07f, 0.22f), (0.06f, 0.32f));
                break;
            case TunnokTool.Drill:
                // The housing ends at 0.2, just where the drill's bit begins, and is a little
                // wider there, 0.165 against 0.15.
                Barrel(mesh, look.Trim, (0.09f, -0.04f), (0.15f, 0.06f), (0.165f, 0.2f));
                break;
            case TunnokTool.Laser:
                mesh.Box(0.2f, 0.18f, 0.3f, Slate, bevel: 0.04f).At(0, 0, 0.09f);
                // Two glowing bands, at 0.05 and 0.13 along the housing, and larger than it by
                // 0.01 so that they show.
                mesh.Box(0.21f, 0.19f, 0.04f, look.Trim)
                    .Repeated(2, new(0, 0, 0.08f))
                    .At(0, 0, 0.05f)
                    .Glowing()
                    .Shadowless();
                // The turn by 90 makes the outline's second number the distance along +z, so these
                // prongs reach 0.58 ahead, past the seat of the bit.
                mesh.Extrude(
                        Brass,
                        0.07f,
                        (0.08f, 0.14f),
                        (0.19f, 0.3f),
                        (0.11f, 0.58f),
                        (0.11f, 0.32f),
                        (0.03f, 0.24f)
                    )
                    .Turned(x: 90)
                    .Glowing(0.35f)
                    .Mirrored();
                break;
        }
    }

    public static void DrawBit(MeshBuilder mesh, TunnokLook look)
    {
        switch (look.Tool)
        {
            case TunnokTool.SmallSaw:
                // Laid flat, the blade reaches 0.24 beyond the seat, and so 0.54 from the
                // machine's origin.
                mesh.Star(0.24f, 0.03f, _blade, points: 9, waist: 0.76f).Turned(x: 90).Glowing(0.35f);
                mesh.Box(0.12f, 0.05f, 0.12f, Iron).Shadowless();
                break;
            case TunnokTool.BigSaw:
                mesh.Extrude(
                        _blade,
                        0.04f,
                        (-0.085f, -0.1f),
                        (0.085f, -0.1f),
                        (0.085f, 0.27f),
                        (0, 0.36f),
                        (-0.085f, 0.27f)
                    )
                    .Turned(x: 90)
                    .Glowing(0.35f);
                // A tooth has its root at 0.06, inside the blade's edge at 0.085, and its point at
                // 0.14. The repeats come after the turn, so that their steps of 0.085 run along
                // the blade.
                mesh.Extrude(Iron, 0.05f, (0.06f, -0.04f), (0.14f, 0.03f), (0.06f, 0.04f))
                    .Turned(x: 90)
                    .Repeated(4, new(0, 0, 0.085f))
                    .Mirrored()
                    .Shadowless();
                break;
            case TunnokTool.Perforator:
                Barrel(mesh, _blade, (0.035f, -0.1f), (0.035f, 0.14f), (0.06f, 0.17f), (0, 0.31f)).Glowing(0.3f);
                break;
            case TunnokTool.Drill:
                // Paints a double spiral. The angle around the axis counts twice, which gives two
                // light and two dark stripes, and the term in z shifts them along the bit, by
                // about three quarters of a turn over its length of 0.42. This relies on Barrel
                // having laid the axis along z.
                Barrel(mesh, _blade, (0.15f, -0.1f), (0.11f, 0.01f), (0.07f, 0.12f), (0, 0.32f))
                    .PaintedFaces(
                        (center, _, color) =>
                            MathF.Sin(2 * MathF.Atan2(center.X, center.Y) + center.Z * 22) > 0
                                ? color
                                : Slate.Lighten(0.2f)
                    )
                    .Glowing(0.3f);
                break;
            case TunnokTool.Laser:
                mesh.Crystal(0.085f, 0.24f, look.Trim.Lighten(0.3f), 4).Turned(x: 90).At(0, 0, -0.03f).Glowing(0.85f);
                break;
        }
    }

    /// <summary>
    /// Takes pairs of radius and distance along +z. The lathe turns its profile about the y axis,
    /// and the quarter turn lays that axis forward.
    /// </summary>
    private static MeshBuilder Barrel(MeshBuilder mesh, Color color, params (float Radius, float Z)[] profile) =>
        mesh.Lathe(color, 7, profile).Smooth().Turned(x: 90);
}
