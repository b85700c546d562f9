/*
 * Draws the checkpoint's stonework, its doors and the left wall into a MeshBuilder. Gatehouse,
 * Doors and Wall are the entry points, each for a mesh of its own, so the doors can go while the
 * towers stay. Symmetric parts are drawn once, on the +x side, and mirrored. The gate faces -z,
 * and towers, doors and rampart take their depth from Front, so they move together when it
 * changes.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>A gate between two towers, with a paved yard behind it and a rampart to either side.</summary>
internal static class CheckpointShapes
{
    private const float Front = -1.45f;
    /// <summary>
    /// A tower is 0.96 wide, so its inner side is at 1.52, just clear of the door leaf that ends at
    /// 1.5.
    /// </summary>
    private const float TowerX = 2;
    private const float TowerZ = Front + 0.5f;
    private const float TowerHeight = 1.75f;
    /// <summary>
    /// Width of one leaf; the mirrored pair closes an opening of 3.
    /// </summary>
    private const float DoorWidth = 1.5f;

    private static readonly Color _pennant = Color.Hex(0xe0405a);

    /// <summary>
    /// Just above the coals, which Tower draws 0.305 over its own height. The lights are nodes, not
    /// part of the mirrored mesh, so both sides are listed.
    /// </summary>
    public static Vector3[] Braziers { get; } =
    [new(-TowerX, TowerHeight + 0.36f, TowerZ), new(TowerX, TowerHeight + 0.36f, TowerZ)];

    public static void Gatehouse(MeshBuilder mesh, CavePalette palette)
    {
        Yard(mesh, palette);
        // Placed first and mirrored after, or the copy would fall on the same tower.
        mesh.Group(_ => Tower(mesh, palette)).At(TowerX, 0, TowerZ).Mirrored();

        // What is left of the doors once they are broken through; until then they hide it.
        mesh.Group(_ =>
            {
                // Heights are 0.9, 0.58 and 0.26 at x 1.36, 1.11 and 0.86, so the stumps get lower
                // towards the middle.
                for (var i = 0; i < 3; i++)
                    Stump(mesh, 0.9f - 0.32f * i).At(DoorWidth - 0.14f - 0.25f * i, 0, Front + 0.34f);
            })
            .Mirrored();
    }

    public static void Doors(MeshBuilder mesh, CavePalette _)
    {
        const int Logs = 5;
        const float LogWidth = DoorWidth / Logs;
        mesh.Group(_ =>
            {
                for (var i = 0; i < Logs; i++)
                {
                    // The tallest log is at the middle of the gate: 1.62 there, down to 1.34
                    // beside the tower.
                    var height = 1.62f - 0.07f * i;
                    // A log is 0.35 thick on a step of 0.3, so neighbours overlap and leave no
                    // gap. Faces centred above the shaft belong to the point and get their own
                    // colour.
                    mesh.Lathe(DarkTimber, 6, (0.175f, 0), (0.175f, height - 0.24f), (0, height))
                        .FadedUpTo(Timber.Lighten(i % 2 * 0.12f))
                        .PaintedFaces((center, _, color) => center.Y > height - 0.24f ? Leather : color)
                        .At(LogWidth * (i + 0.5f), 0, 0);
                }
                foreach (var height in (float[])[0.26f, 0.98f])
                {
                    mesh.Box(DoorWidth - 0.04f, 0.17f, 0.08f, Iron).At(DoorWidth / 2, height, -0.17f);
                    // One stud per log: they start at the first log's centre, 0.15, and use the
                    // same step of 0.3.
                    mesh.Sphere(0.045f, Steel, 4)
                        .At(LogWidth / 2, height, -0.22f)
                        .Repeated(Logs, new(LogWidth, 0, 0))
                        .Shadowless();
                }
            })
            .Mirrored();
        mesh.Group(_ => Emblem(mesh)).Turned(x: 16).At(0, 0.68f, -0.3f);
        // Comes last, to tilt and place all that was drawn above as one piece.
        mesh.All().Turned(x: 8).At(0, 0, Front + 0.24f);
    }

    /// <summary>The left one.</summary>
    public static void Wall(MeshBuilder mesh, CavePalette palette)
    {
        const float Height = 1.1f;
        mesh.Group(_ => Masonry(mesh, palette, 2, Height, 0.7f)).At(0, 0, Front + 0.45f);
        // Sunk 0.01 into the wall, whose top is at 1.1, so that no slit shows below.
        mesh.Box(0.4f, 0.26f, 0.26f, Stone(palette).Lighten(0.15f), bevel: 0.04f)
            .At(-0.72f, Height + 0.12f, Front + 0.22f)
            .Repeated(3, new(0.64f, 0, 0));
        (float X, float Z, float Height)[] crags =
        [
            (-0.5f, -0.1f, 1.25f),
            (0.42f, 0, 0.95f),
            (-0.45f, 0.9f, 0.8f),
            (0.45f, 0.92f, 0.55f),
        ];
        foreach (var (seed, crag) in crags.Index())
            mesh.Crag(0.6f, crag.Height, palette, seed + 11).At(crag.X, 0, crag.Z);
    }

    private static Color Stone(CavePalette palette) => Color.Lerp(Ashlar, palette.Wall, 0.3f);

    private static void Tower(MeshBuilder mesh, CavePalette palette)
    {
        var stone = Stone(palette);
        Masonry(mesh, palette, 0.96f, TowerHeight - 0.16f, 0.96f);
        mesh.Box(1.14f, 0.2f, 1.14f, stone, bevel: 0.04f).At(0, TowerHeight - 0.08f, 0);
        // Just over the cap, whose top is at 1.77; at the same height the two would flicker.
        mesh.Tile(0.8f, 0.8f, stone.Darken(0.3f)).At(0, TowerHeight + 0.025f, 0).Shadowless();
        mesh.Box(0.3f, 0.26f, 0.3f, stone.Lighten(0.15f), bevel: 0.04f).At(0.42f, TowerHeight + 0.13f, 0.42f).Around(4);
        mesh.Lathe(Iron, 6, (0.12f, 0), (0.08f, 0.14f), (0.24f, 0.3f)).At(0, TowerHeight, 0);
        mesh.Disc(0.19f, WhiteHeat, Ember, 6).Glowing().At(0, TowerHeight + 0.305f, 0).Shadowless();
        // The facing stones reach z -0.51, so the pennant hangs just in front of them, and the
        // star in front of the pennant.
        mesh.Extrude(_pennant, 0.03f, (-0.25f, 0), (0.25f, 0), (0.25f, -0.95f), (0, -0.75f), (-0.25f, -0.95f))
            .Glowing(0.3f)
            .At(0, 1.45f, -0.53f);
        mesh.Star(0.17f, 0.02f, Theme.Gold).Glowing(0.7f).At(0, 1.02f, -0.555f).Shadowless();
    }

    /// <summary>A block of wall that stands on the origin, faced with courses of stone.</summary>
    private static void Masonry(MeshBuilder mesh, CavePalette palette, float width, float height, float depth)
    {
        const float Joint = 0.035f;
        var (stone, rng) = (Stone(palette), new Rng(4));
        // Rounded to whole stones, which are then stretched to fit: a tower's 1.59 gets 5 courses
        // of 0.318. Both sizes must be big enough to round to at least 1.
        var (courses, blocks) = ((int)MathF.Round(height / 0.34f), (int)MathF.Round(width / 0.5f));
        var (course, block) = (height / courses, width / blocks);
        mesh.Box(width, height, depth, stone)
            .PaintedFaces((_, normal, color) => normal.Z < 0 ? color.Darken(0.45f) : color.Darken(0.12f))
            .At(0, height / 2, 0);
        for (var row = 0; row < courses; row++)
        {
            // Odd rows start half a block to the left, which staggers the joints. Stopping a
            // joint's width early keeps a rounding error from adding a stone of no width at the
            // end.
            for (var start = row % 2 * -block / 2; start < width - Joint; start += block)
            {
                // Cuts the stones at the ends: in a width of 0.96 an odd row is 0.24, 0.48 and
                // 0.24.
                var (left, right) = (Math.Max(0, start), Math.Min(width, start + block));
                mesh.Box(right - left - Joint, course - Joint, 0.06f, stone.Darken(rng.Range(-0.08f, 0.12f)))
                    .At((left + right - width) / 2, (row + 0.5f) * course, -depth / 2)
                    .Shadowless();
            }
        }
    }

    private static void Yard(MeshBuilder mesh, CavePalette palette)
    {
        const float Flag = 0.5f;
        var (paving, rng) = (Color.Lerp(Paving, palette.Floor, 0.35f), new Rng(9));
        // The dark base shows as joints through the 0.05 gaps between the flags, which lie 0.004
        // higher.
        mesh.Tile(5, 3, paving.Darken(0.3f)).At(0, 0.004f, 0).Shadowless();
        for (var x = Flag / 2 - 2.5f; x < 2.5f; x += Flag)
        {
            for (var z = Flag / 2 - 1.5f; z < 1.5f; z += Flag)
                mesh.Tile(Flag - 0.05f, Flag - 0.05f, paving.Lighten(rng.Range(0, 0.16f)))
                    .At(x, 0.008f, z)
                    .Shadowless();
        }
    }

    /// <summary>
    /// The lowest point of the broken top is 0.2 below height, so height must be more than that;
    /// the shortest in use is 0.26.
    /// </summary>
    private static MeshBuilder Stump(MeshBuilder mesh, float height) =>
        mesh.Extrude(
                DarkTimber,
                0.1f,
                (-0.11f, 0),
                (0.11f, 0),
                (0.11f, height),
                (0.02f, height - 0.14f),
                (-0.04f, height - 0.05f),
                (-0.11f, height - 0.2f)
            )
            .FadedUpTo(Timber);

    private static void Emblem(MeshBuilder mesh)
    {
        (float, float)[] shield =
        [
            (-0.42f, 0.42f),
            (0.42f, 0.42f),
            (0.42f, -0.08f),
            (0.26f, -0.34f),
            (0, -0.5f),
            (-0.26f, -0.34f),
            (-0.42f, -0.08f),
        ];
        mesh.Extrude(Brass, 0.08f, shield).Glowing(0.4f).Outlined(0.025f, Theme.Ink);
        // Smaller, so that a brass rim is left, and thicker, so that the brass doesn't cover it.
        mesh.Extrude(_pennant, 0.1f, shield).Scaled(0.8f, 0.8f, 1).Glowing(0.4f).Shadowless();
        // One upright pick, turned and then mirrored, makes the crossed pair.
        mesh.Group(_ =>
            {
                mesh.Box(0.06f, 0.52f, 0.02f, Leather);
                mesh.Extrude(
                    Color.White,
                    0.04f,
                    (-0.19f, 0.13f),
                    (0, 0.19f),
                    (0.19f, 0.13f),
                    (0.1f, 0.26f),
                    (-0.1f, 0.26f)
                );
            })
            .Turned(z: 40)
            .Mirrored()
            .Glowing(0.7f)
            .At(0, 0, -0.06f)
            .Shadowless();
    }
}
