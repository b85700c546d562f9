/*
 * Builds the flat ground as two kinds of mesh, kept by CaveMeshes under a name: Row for the
 * flagstones of one map row and Approach for the earth before the first row. Row lays its stones
 * from x = 0 upwards, while Approach is centred on x = 0, so CaveView places them differently.
 * Both finish by passing their points through NearWalls, which needs the distance from the middle
 * of the floor.
 */
namespace Tunnoks.Game.Art;

/// <summary>The ground: flagstones, one to a cell, and the trodden earth that leads up to them.</summary>
internal static class CaveFloor
{
    /// <summary>
    /// CaveView repeats the variants in order. The number must stay even, or the light and dark
    /// stones would not alternate where variant 5 meets variant 0.
    /// </summary>
    public const int RowVariants = 6;

    // Just under the shadows, which lie at 0.
    private const float Level = -0.01f;
    private const float DetailLevel = -0.005f;

    /// <summary>One row of flagstones, the first of them on the origin.</summary>
    public static Mesh Row(int columns, int variant) =>
        CaveMeshes.Get(
            $"Floor {columns} {variant}",
            (mesh, palette) =>
            {
                // One generator serves the whole row, so an extra draw in one stone changes the
                // look of those after it.
                var rng = new Rng(variant);
                for (var column = 0; column < columns; column++)
                {
                    var color = palette.Floor.Darken((column + variant) % 2 * 0.05f + rng.Range(-0.02f, 0.02f));
                    mesh.Group(_ => Flagstone(mesh, color, palette, rng)).At(column, 0, 0);
                }
                mesh.All().Painted((point, color) => NearWalls(color, point.X - (columns - 1) / 2f, columns, palette));
            }
        );

    /// <summary>The earth from the origin back towards the player.</summary>
    public static Mesh Approach(int columns, int depth) =>
        CaveMeshes.Get(
            $"Approach {columns}",
            (mesh, palette) =>
            {
                var earth = Color.Lerp(palette.Floor, palette.Wall, 0.2f);
                // One strip to a column gives NearWalls points across the width to colour, not
                // just the two outer edges.
                for (var column = 0; column < columns; column++)
                    mesh.Tile(1, depth, earth).At(column - (columns - 1) / 2f, Level, -depth / 2f);

                var rng = new Rng(columns);
                for (var i = 0; i < 40; i++)
                {
                    // Each disc lies 0.0001 above the last so that overlapping ones don't flicker.
                    // The fortieth reaches -0.0011, still under the shadows at 0.
                    mesh.Disc(rng.Range(0.1f, 0.45f), earth.Darken(rng.Range(-0.07f, 0.09f)), sides: 6)
                        .Turned(y: i * 31)
                        .At(rng.Range(-0.45f, 0.45f) * columns, DetailLevel + i * 1e-4f, rng.Range(-8, -0.5f));
                }
                mesh.All()
                    .Painted((point, color) => NearWalls(color, point.X, columns, palette))
                    .Painted((point, color) => Color.Lerp(color, palette.Gloom, -point.Z / depth));
            }
        );

    private static void Flagstone(MeshBuilder mesh, Color color, CavePalette palette, Rng rng)
    {
        // The corners run left near, left far, right far, right near, so sides 0 and 1 in the loop
        // below are the left and far edges.
        Vector3[] outer =
        [
            new(-0.5f, Level, -0.5f),
            new(-0.5f, Level, 0.5f),
            new(0.5f, Level, 0.5f),
            new(0.5f, Level, -0.5f),
        ];
        var inner = Array.ConvertAll(
            outer,
            corner => corner * new Vector3(rng.Range(0.88f, 0.95f), 1, rng.Range(0.86f, 0.94f))
        );
        var joint = Color.Lerp(color, palette.Wall, 0.2f);

        mesh.Facet(color, inner);
        for (var side = 0; side < 4; side++)
        {
            // The left and far edges catch the light.
            var next = (side + 1) % 4;
            var edge = side < 2 ? color.Lighten(0.1f) : Color.Lerp(color, joint, 0.5f);
            // The test for outer corners needs exact equality, which holds because Row moves the
            // stone to its column only after this has run.
            mesh.Facet(edge, outer[side], outer[next], inner[next], inner[side])
                .Painted((point, own) => outer.Contains(point) ? joint : own);
        }

        if (rng.Range(0, 3) == 0)
        {
            // The spot reaches at most 0.26 + 0.13 = 0.39 from the middle, inside the inner face,
            // whose corners are at least 0.43 out.
            var spot = rng.InUnitCircle() * 0.26f;
            mesh.Disc(rng.Range(0.06f, 0.13f), Color.Lerp(color, joint, 0.6f), sides: 5)
                .At(spot.X, DetailLevel, spot.Y);
        }
    }

    private static Color NearWalls(Color color, float fromMiddle, int columns, CavePalette palette)
    {
        // Nearness is 0 in the middle and 1 at the floor's edge. The fifth power keeps the tint to
        // the sides: 0.3 at the edge, but under 0.01 halfway there.
        var nearness = MathF.Abs(fromMiddle) / (columns / 2f);
        return Color.Lerp(color, palette.Wall, 0.3f * MathF.Pow(nearness, 5));
    }
}
