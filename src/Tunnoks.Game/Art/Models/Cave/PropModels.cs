/*
 * Makes the node for a prop from a mesh and, for the lamp and the crystal, some lights. Create
 * picks the shape by type and hands CaveMeshes a name and a method that draws on the builder and
 * palette it receives. Types without an arm of their own become an outcrop that covers the given
 * size in cells.
 */
namespace Tunnoks.Game.Art;

/// <summary>What stands on the map and can never be dug. It is made of the mine's own bedrock, so that it looks so.</summary>
public static class PropModels
{
    /// <summary>
    /// Only outcrops use size. The lamp's halo has a fixed place of its own, so moving the post in
    /// LampPost does not move it.
    /// </summary>
    public static Node Create(PropMineObjectType type, Vector2Int size) =>
        type switch
        {
            PropMineObjectType.FlashLight => new Node
            {
                new MeshNode(CaveMeshes.Get(nameof(LampPost), LampPost)),
                CaveLights.Halo(CaveLights.Lamplight, new(0.16f, 0.86f, -0.1f), size: 1.5f),
                CaveLights.Pool(CaveLights.Lamplight, radius: 1.5f),
            },
            PropMineObjectType.Crystal => new Node
            {
                new MeshNode(CaveMeshes.Get(nameof(Geode), Geode)),
                CaveLights.Pool(CavePalette.Current.Accent, radius: 1.2f),
            },
            _ => new MeshNode(
                CaveMeshes.Get(type.ToString(), (mesh, palette) => Outcrop(mesh, palette, size, (int)type))
            ),
        };

    // Low at the back, where it would hide the cells behind it.
    private static void Outcrop(MeshBuilder mesh, CavePalette palette, Vector2Int size, int seed)
    {
        // Seeded by type, so a type gets the same rocks each time. An added draw changes the rocks
        // that come after it.
        var rng = new Rng(seed);
        // Centres the grid on the origin: for size (3, 2) the corner is (-1, 0, -0.5), and the
        // columns stand at -1, 0 and 1 before 0.92 draws them together.
        var corner = new Vector3(1 - size.X, 0, 1 - size.Y) / 2;
        for (var row = 0; row < size.Y; row++)
        {
            for (var column = 0; column < size.X; column++)
            {
                var place = (corner + new Vector3(column, 0, row)) * 0.92f;
                mesh.Crag(0.56f, rng.Range(0.42f, 0.7f), palette, rng.Range(0, 99)).At(place);
                if (row == 0 || column == 0)
                    continue;

                // A peak stands where four cells meet, so a 3 by 2 prop has two and a prop one
                // cell wide has none.
                var peak = (corner + new Vector3(column - 0.5f, 0, row - 0.5f)) * 0.92f;
                var height = rng.Range(0.85f, 1.15f);
                mesh.Crag(0.62f, height, palette, rng.Range(0, 99)).At(peak);
                if (rng.Range(0, 2) == 0)
                    mesh.CrystalCluster(0.42f, palette.Accent)
                        .At(peak + new Vector3(0.14f, height, -0.05f))
                        .Shadowless();
            }
        }
    }

    private static void Geode(MeshBuilder mesh, CavePalette palette)
    {
        mesh.Crag(0.52f, 0.24f, palette, 3);
        mesh.CrystalCluster(1.05f, palette.Accent).At(0, 0.2f, 0);
        mesh.CrystalCluster(0.45f, palette.Accent).Turned(x: -25).At(0.1f, 0.2f, -0.24f);
    }

    private static void LampPost(MeshBuilder mesh, CavePalette palette)
    {
        mesh.Crag(0.48f, 0.22f, palette, 6);
        mesh.LanternOnPost(1.15f).At(-0.16f, 0.2f, 0);
    }
}
