namespace Tunnoks.Tests.Map;

public sealed class TunnokModelTests
{
    // In the mine a Tunnok is a few dozen pixels tall, and a crowd of them is drawn in every frame.
    [Fact]
    public void A_Tunnok_in_the_mine_is_drawn_with_fewer_sides_than_its_portrait_and_as_tall()
    {
        using var game = TestGame.InMine(1);
        var cell = game.Rocks[0].FirstCell.CellPosition;
        var inMine = game.PutTunnok(TunnokModels.Count, cell.X, cell.Y).Model!.Figure;
        var portrait = new TunnokPortrait(TunnokModels.Count, size: 100).Rig!.FigureParts;

        static int Triangles(IEnumerable<MeshNode> parts) => parts.Sum(part => part.Mesh.TriangleCount);
        Assert.InRange(Triangles(inMine), Triangles(portrait) / 2, Triangles(portrait) * 9 / 10);
        Assert.All(
            inMine.Zip(portrait),
            pair => Assert.Equal(pair.Second.Mesh.Bounds.Size.Y, pair.First.Mesh.Bounds.Size.Y, tolerance: 0.01f)
        );
    }
}
