/*
 * Checks the meshes that a MeshBuilder makes by measuring the result: volume, bounds, number of
 * triangles and corners. The solids share one table of drawing steps and expected volumes, whose
 * keys become the cases of the theory, so a new entry there is tested without further code.
 */
namespace Tunnoks.Tests.Engine;

public sealed class MeshTests
{
    private static readonly Color _white = Color.White;

    /// <summary>
    /// The volumes follow from the shapes. The cone with 4 sides stands on a square of area 2, so 2
    /// * 3 / 3 = 2. The bevel takes about 0.11 off the edges of a box of 8. The torus fits a tube
    /// 0.4 across, not 0.4 in radius: 2 * π² * 0.2² is about 0.79. Round shapes come out slightly
    /// small because their sides are flat.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> _solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, _white), 6),
        ["bevelled box"] = (mesh => mesh.Box(2, 2, 2, _white, bevel: 0.1f), 7.89f),
        ["sphere"] = (mesh => mesh.Sphere(1, _white, 48), 4.17f),
        ["cone"] = (mesh => mesh.Cone(1, 3, _white, 4), 2),
        ["torus"] = (mesh => mesh.Torus(1, 0.4f, _white, 48, 24), 0.78f),
        ["rod pointing down"] = (mesh => mesh.Rod(Vector3.UnitY, -Vector3.UnitY, 1, _white, 4), 4),
        ["rock"] = (mesh => mesh.Rock(1, _white, seed: 3, roughness: 0), 2.54f),
        ["concave outline"] = (mesh => mesh.Extrude(_white, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["mirrored pair"] = (mesh => mesh.Box(1, 1, 1, _white).At(2, 0, 0).Mirrored(), 2),
        ["ring of copies"] = (mesh => mesh.Box(1, 1, 1, _white).At(3, 0, 0).Around(5), 5),
    };

    public static TheoryData<string> Solids => [.. _solids.Keys];

    // A hole, or a face turned inside out, changes the volume as measured from a point far away.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (draw, volume) = _solids[name];
        var mesh = draw(new()).At(5, 6, 7).Build();

        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position).Chunk(3);

        // Each triangle spans a tetrahedron with the origin. Its signed volume adds or subtracts
        // by the way the triangle faces, and over a closed mesh the sum is the volume of the
        // solid.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), tolerance: 0.02f);
    }

    [Fact]
    public void A_change_reaches_only_the_last_shape_or_group()
    {
        var mesh = new MeshBuilder()
            .Box(2, 2, 2, _white)
            .Group(group => group.Box(1, 1, 1, _white).Box(1, 1, 1, _white).At(0, 3, 0))
            .At(10, 0, 0)
            .Build();

        // The first box stays between -1 and 1. The group of small boxes moves up by 3 and along
        // by 10, so it ends at 10.5 and 3.5.
        Assert.Equal(Box3.Between(new(-1), new(10.5f, 3.5f, 1)), mesh.Bounds);
    }

    // Fewer sides and fewer rings, in the same proportion as a round shape drawn with the sides kept.
    [Theory]
    [InlineData(0.6f, 10, 6)]
    [InlineData(0.6f, 12, 7)]
    [InlineData(0.6f, 5, MeshBuilder.FewestSidesKept)]
    [InlineData(0.1f, 8, MeshBuilder.FewestSidesKept)]
    public void A_model_seen_small_rounds_its_larger_shapes_with_fewer_sides(float detail, int sides, int kept)
    {
        // Counts triangles, so that a shape drawn with less detail can be compared with one at
        // full detail that asks for the kept sides directly. For 12 sides at 0.6 that is 7.2, so
        // 7; 8 sides at 0.1 would be 0.8 and end at FewestSidesKept.
        int Triangles(float detail, int sides, Func<MeshBuilder, int, MeshBuilder> draw) =>
            draw(new MeshBuilder(detail), sides).Build().TriangleCount;
        MeshBuilder Sphere(MeshBuilder mesh, int sides) => mesh.Sphere(1, _white, sides);
        MeshBuilder Dome(MeshBuilder mesh, int sides) => mesh.Dome(1, _white, sides);
        MeshBuilder Cylinder(MeshBuilder mesh, int sides) => mesh.Cylinder(1, 1, _white, sides);

        Assert.All(
            new[] { Sphere, Dome, Cylinder },
            draw => Assert.Equal(Triangles(1, kept, draw), Triangles(detail, sides, draw))
        );
    }

    // The outline glows whatever the light, so its corners need no normals of their own, even at a sharp edge.
    [Fact]
    public void An_outline_has_one_vertex_at_each_corner_of_its_shape()
    {
        var mesh = new MeshBuilder().Box(1, 2, 3, _white).Outlined(0.1f, Color.Black).Build();

        // The box is white and only its outline black, so the colour tells their vertices apart.
        var outline = mesh.Vertices.ToArray().Where(vertex => vertex.Color == new Vector4(0, 0, 0, 1)).ToList();

        Assert.Equal(8, outline.Count);
        Assert.All(outline, vertex => Assert.Equal(1, vertex.Glow));
    }
}
