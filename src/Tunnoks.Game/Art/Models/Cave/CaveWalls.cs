/*
 * Builds the rock on the four sides of the floor, as meshes kept by CaveMeshes: Side for a
 * repeatable stretch of the left wall, Mouth for the player's end and FarEnd for the exit's end.
 * CaveView lines up the stretches and flips Side for the right wall. Mouth and FarEnd pass the top
 * of each crag to AddCrag, which varies it and blends it into the gloom with distance.
 */
namespace Tunnoks.Game.Art;

/// <summary>The bedrock around the floor.</summary>
internal static class CaveWalls
{
    private const float ExitHalfWidth = 1.5f;
    private const float ExitDepth = 2;

    /// <summary>A stretch of the left wall, from the floor's edge at x = 0: a ledge, then ever higher crags.</summary>
    public static Mesh Side(int rows, int variant) =>
        CaveMeshes.Get(
            $"Side {variant}",
            (mesh, palette) =>
            {
                var rng = new Rng(variant);
                mesh.Tile(3, rows, palette.Wall.Darken(0.45f)).At(-1.5f, -0.02f, rows / 2f - 0.5f).Shadowless();
                // With four rows the crags stand at -0.5, 0.3, 1.1, 1.9 and 2.7. The next stretch
                // starts at 3.5, again 0.8 on, so the ledge runs through without a seam. They rise
                // no higher than LedgeHeight, on which decorations are placed.
                for (var z = -0.5f; z < rows - 0.6f; z += 0.8f)
                {
                    mesh.Crag(
                            rng.Range(0.5f, 0.58f),
                            CaveView.LedgeHeight - rng.Range(0, 0.1f),
                            palette,
                            rng.Range(0, 99)
                        )
                        .At(rng.Range(-0.52f, -0.44f), 0, z);
                }
                for (var z = 0; z < rows; z++)
                {
                    mesh.Crag(rng.Range(0.62f, 0.8f), rng.Range(0.9f, 1.6f), palette, rng.Range(0, 99))
                        .Painted((_, color) => Color.Lerp(color, palette.Gloom, 0.4f))
                        .At(rng.Range(-1.3f, -1.15f), 0, z);
                }
            }
        );

    /// <summary>The rock that closes in behind the first row and leaves a way in down the middle.</summary>
    public static Mesh Mouth(int columns) =>
        CaveMeshes.Get(
            $"Mouth {columns}",
            (mesh, palette) =>
            {
                var rng = new Rng(columns);
                for (var z = 1.4f; z < 10; z += 1.1f)
                {
                    // The way in narrows with distance from the floor until it is 1.8 to each
                    // side. With 8 columns the gap is 3.35 at z = 1.4, 2.525 at 2.5, then 1.8 from
                    // 3.6 on.
                    var gap = MathF.Max(1.8f, columns / 2f - z * 0.75f + 0.4f);
                    for (var x = gap; x < columns / 2f + 0.3f; x += 1.1f)
                    {
                        var height = 0.4f + 0.35f * (x - gap);
                        // Two calls instead of a mirrored copy, so each side draws its own random
                        // shape.
                        AddCrag(mesh, palette, rng, new(x, height, -z), gloom: z * 0.06f);
                        AddCrag(mesh, palette, rng, new(-x, height, -z), gloom: z * 0.06f);
                    }
                }
            }
        );

    /// <summary>The rock that rises beyond the last row, around the niche of the exit.</summary>
    public static Mesh FarEnd(int columns, int depth) =>
        CaveMeshes.Get(
            $"Far end {columns}",
            (mesh, palette) =>
            {
                var rng = new Rng(depth);
                mesh.Tile(columns + 4, ExitDepth + 1, palette.Wall.Darken(0.4f)).At(0, -0.02f, (ExitDepth + 1) / 2);
                for (var z = 0.7f; z < depth * 0.6f; z += 1.15f)
                {
                    for (var x = -columns / 2f - rng.Range(0.2f, 0.8f); x < columns / 2f + 1; x += 1.2f)
                    {
                        // Leaves the niche free: up to z = 2.6, crags within 2 of the middle are
                        // skipped. With steps of 1.15 that affects the rows at 0.7 and 1.85; from
                        // 3.0 on the rock closes behind the exit.
                        if (z > ExitDepth + 0.6f || MathF.Abs(x) > ExitHalfWidth + 0.5f)
                            AddCrag(mesh, palette, rng, new(x, 0.8f + z * 0.5f, z), gloom: z * 0.075f);
                    }
                }
            }
        );

    private static void AddCrag(MeshBuilder mesh, CavePalette palette, Rng rng, Vector3 top, float gloom)
    {
        // The varied height serves twice: as the height of the crag, which is then set down at y =
        // 0, and as the place of the crystals, so that they sit on its top.
        var place = top + new Vector3(rng.Range(-0.15f, 0.15f), rng.Range(-0.1f, 0.4f), rng.Range(-0.15f, 0.15f));
        mesh.Crag(rng.Range(0.75f, 0.95f), place.Y, palette, rng.Range(0, 99))
            .Painted((_, color) => Color.Lerp(color, palette.Gloom, gloom))
            .At(place with { Y = 0 });
        if (rng.Range(0, 4) == 0)
            mesh.CrystalCluster(rng.Range(0.6f, 1.1f), palette.Accent).At(place).Shadowless();
    }
}
