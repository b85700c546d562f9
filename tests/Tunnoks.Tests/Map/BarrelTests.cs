/*
 * Checks how barrels are shot from the forge, opened and counted, and that what stands behind the
 * forge can be seen. Mines are sketched as rows of characters from the top down, parted by
 * slashes, so the last row is y = 0. The visibility test projects meshes to the screen and counts
 * the corners that fall inside the forge's triangles.
 */
namespace Tunnoks.Tests.Map;

public sealed class BarrelTests
{
    [Fact]
    public void Barrels_snake_up_from_the_forge_and_a_shot_with_no_cell_left_reports_it()
    {
        using var mine = new SketchedMine(".#./.g.");

        // The lowest row fills from left to right, passing over the taken cell, and the row above
        // from right to left.
        string[] fillings = [".#./bg.", ".#./bgb", ".#b/bgb", "b#b/bgb"];
        foreach (var filling in fillings)
        {
            Assert.True(Shoot(mine, new GnomeMineObjectData(1)));
            mine.AssertShows(filling);
        }

        Assert.False(Shoot(mine, new GnomeMineObjectData(1)));
    }

    [Fact]
    public void A_Tunnok_counts_against_the_limit_from_the_moment_its_barrel_is_shot()
    {
        // Nine Tunnoks and one in a barrel make the limit of 10. Cells are still free, as the gems
        // that follow show, so only the limit can refuse the first shot.
        using var mine = new SketchedMine("1111..b../11111");

        Assert.False(Shoot(mine, new GnomeMineObjectData(1)));
        Assert.True(Shoot(mine, new ResourceMineObjectData(ResourceType.Gems, 1)));
        Assert.Equal(10, mine.Map.CurrentGnomesCount);
    }

    [Fact]
    public void A_clicked_barrel_lets_out_a_Tunnok_that_sets_to_work()
    {
        using var mine = new SketchedMine("br");

        mine.Click(0, 0);

        Assert.Equal(1, mine.At(1, 0).TimerComponent?.FillPerSecond);
        mine.Game.CrashAndRestart();
        mine.AssertShows("1r");
    }

    /// <summary>
    /// With ads on, the barrel is gone as soon as the ad's screen opens; with ads off, a level 3
    /// Tunnok stands in its place at once.
    /// </summary>
    [Theory]
    [InlineData(false, ".", typeof(AdMysteryRewardNavigator))]
    [InlineData(true, "3", typeof(MineNavigator))]
    public void An_ad_barrel_asks_for_its_ad_unless_ads_are_off(bool adsDisabled, string after, Type screen)
    {
        using var mine = new SketchedMine("a");
        mine.Game.Player.IsAdDisabled = adsDisabled;

        mine.Click(0, 0);

        mine.AssertShows(after);
        Assert.IsType(screen, mine.Screen);
    }

    private static bool Shoot(SketchedMine mine, MineObjectData content) =>
        mine.Map.ShootMineObjectFromBarrelShaft(content, BarrelType.Default, isAdBarrel: false);

    [Fact]
    public void What_lands_behind_the_forge_stands_clear_of_it()
    {
        using var mine = new SketchedMine("..b1a2b..");
        mine.Game.Play(1);

        var forge = Triangles(mine, Opaque(mine.Game.Forge.Body));
        foreach (var x in Enumerable.Range(2, 5))
        {
            var standing = mine.At(x, 0);
            var parts = standing is GnomeView tunnok ? tunnok.Model?.Figure ?? [] : Opaque(standing.Body);
            var points = parts.SelectMany(part => Corners(mine, part)).ToList();
            var hidden = points.Count(point => forge.Any(triangle => triangle.Contains(point)));
            Assert.True(
                hidden <= points.Count / 50,
                $"{hidden} of {points.Count} corners at ({x}, 0) are behind the forge."
            );
        }
    }

    private static List<MeshNode> Opaque(Node model) =>
        [.. model.FindAll<MeshNode>().Where(part => part.IsActiveInTree && part.Material.Blend == Blend.Opaque)];

    /// <summary>
    /// Gives one point per vertex, in mesh order, because Triangles looks them up by the mesh's
    /// indices.
    /// </summary>
    private static IEnumerable<Vector2> Corners(SketchedMine mine, MeshNode part) =>
        part
            .Mesh.Vertices.ToArray()
            .Select(vertex => mine.Camera.WorldToScreen(Vector3.Transform(vertex.Position, part.WorldMatrix)));

    private static List<ScreenTriangle> Triangles(SketchedMine mine, List<MeshNode> parts) =>
        [
            .. parts.SelectMany(part =>
            {
                var corners = Corners(mine, part).ToArray();
                var indices = part.Mesh.Indices.ToArray();
                return Enumerable
                    .Range(0, indices.Length / 3)
                    .Select(i => new ScreenTriangle(
                        corners[indices[3 * i]],
                        corners[indices[3 * i + 1]],
                        corners[indices[3 * i + 2]]
                    ));
            }),
        ];

    private readonly record struct ScreenTriangle(Vector2 A, Vector2 B, Vector2 C)
    {
        public bool Contains(Vector2 point)
        {
            var (ab, bc, ca) = (Side(A, B, point), Side(B, C, point), Side(C, A, point));
            // A point is inside when it lies on the same side of all three edges. Both signs are
            // accepted, since triangles may wind either way on the screen. For (0,0), (4,0), (0,4)
            // the point (1,1) gives 4, 8, 4 and is inside; (2,0) gives a 0 on the first edge and
            // is not.
            return (ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0);
        }

        private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
