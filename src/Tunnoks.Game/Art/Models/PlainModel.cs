/*
 * Builds a new box mesh on each call, scaling the footprint by a share; Small is Block with one
 * cell and a half share.
 */
namespace Tunnoks.Game.Art;

internal static class PlainModel
{
    public static MeshNode Block(Vector2Int footprint, float height, uint color, float share = 0.9f) =>
        new(new MeshBuilder().Box(footprint.X * share, height, footprint.Y * share, Color.Hex(color)).Build());

    public static MeshNode Small(uint color) => Block(Vector2Int.One, 0.5f, color, share: 0.5f);
}
