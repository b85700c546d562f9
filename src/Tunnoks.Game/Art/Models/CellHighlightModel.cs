namespace Tunnoks.Game.Art;

/// <summary>A rounded frame on the floor of one cell, white so that it can be tinted.</summary>
public static class CellHighlightModel
{
    private const float Side = 0.94f;
    private const float Line = 0.08f;
    private const float Lift = 0.03f;

    private static readonly Mesh Frame = new MeshBuilder()
        .Tile(Side, Side, Color.White.WithAlpha(0.5f))
        .At(0, Lift, 0)
        .Tile(Side, Line, Color.White)
        .At(0, Lift * 2, (Side - Line) / 2)
        .Around(4)
        .Build();

    public static MeshNode Create() => new(Frame) { Material = Material.Translucent with { Glow = 1 } };
}
