namespace Tunnoks.Game.Art;

/// <summary>The floor, the walls and the light of one mine. Cell (x, y) lies at (x, 0, y).</summary>
public sealed class CaveView : Node
{
    public CaveView(int columns, int rows, int mineNumber) =>
        Add(
            new MeshNode(
                new MeshBuilder()
                    .Tile(columns, rows, Color.Hex(0xc9935c))
                    .At((columns - 1) / 2f, 0, (rows - 1) / 2f)
                    .Build()
            )
        );
}
