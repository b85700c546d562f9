namespace Tunnoks.Game.Art;

/// <summary>The shapes that rocks, props and cave walls share. All stand on the origin.</summary>
internal static class StoneShapes
{
    /// <summary>A rounded boulder, lighter towards its top.</summary>
    public static MeshBuilder Boulder(
        this MeshBuilder mesh,
        float radius,
        float height,
        Color color,
        int seed,
        int sides = 7
    ) =>
        mesh.Lathe(color.Darken(0.36f), sides, (0.88f, 0), (1, 0.38f), (0.8f, 0.8f), (0.36f, 1))
            .WithoutUnderside()
            .Jittered(0.11f, seed)
            .Hewn(radius, height, seed)
            .FadedUpTo(color.Lighten(0.22f))
            .Mottled(0.06f, seed);

    /// <summary>A flat-topped crag of bedrock, under the mine's cap.</summary>
    public static MeshBuilder Crag(this MeshBuilder mesh, float radius, float height, CavePalette palette, int seed) =>
        mesh.Lathe(palette.Wall.Darken(0.3f), 6, (1, 0), (0.97f, 0.74f), (0.78f, 1))
            .WithoutUnderside()
            .Warped(point => point + Bulge(point, seed))
            .Hewn(radius, height, seed)
            .FadedUpTo(palette.Wall.Lighten(0.08f))
            .PaintedFaces(
                (center, normal, color) =>
                    normal.Y > 0.97f ? Color.Lerp(palette.Wall, palette.Cap, 0.62f + 0.12f * (seed % 4))
                    : center.Y > 0.76f * height ? Color.Lerp(color, palette.Cap, 0.4f)
                    : color
            )
            .Mottled(0.05f, seed);

    /// <summary>A tall crystal between two leaning ones.</summary>
    public static MeshBuilder CrystalCluster(this MeshBuilder mesh, float height, Color color)
    {
        MeshBuilder Shard(float share) =>
            mesh.Crystal(0.2f * height * MathF.Sqrt(share), height * share, color.Darken(0.25f))
                .WithoutUnderside()
                .FadedUpTo(color.Lighten(0.38f));

        return mesh.Group(_ =>
            {
                Shard(1).Turned(x: 8, z: 5);
                Shard(0.66f).Turned(z: 38).At(-0.12f * height, 0, -0.06f * height);
                Shard(0.56f).Turned(x: -14, z: -40).At(0.12f * height, 0, -0.1f * height);
            })
            .Glowing(0.62f);
    }

    // Turned by its seed, so that no two show the same face, and with its foot back on the floor.
    private static MeshBuilder Hewn(this MeshBuilder mesh, float radius, float height, int seed) =>
        mesh.Turned(y: seed * 47)
            .Warped(point => point.Y < 0.15f ? point with { Y = 0 } : point)
            .Scaled(radius, height, radius);

    // Pushes whole edges in and out, which keeps the top level.
    private static Vector3 Bulge(Vector3 point, int seed) =>
        point with { Y = 0 } * 0.13f * MathF.Sin(seed * 1.7f + 2.6f * MathF.Atan2(point.X, point.Z));
}
