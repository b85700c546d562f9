/*
 * Lists the decoration names and turns an id into a node. The id does not affect the result: it is
 * a block 0.3 of a cell wide and 0.2 high.
 */
namespace Tunnoks.Game.Art;

public static class DecorationModels
{
    /// <summary>The names by which a map asks for them.</summary>
    public static IReadOnlyList<string> Ids { get; } =
    [
        "Torch",
        "Lantern",
        "Crystals",
        "Mushrooms",
        "Bones",
        "Crates",
        "Minecart",
        "Stalagmites",
        "Ferns",
        "Icicles",
        "LavaVent",
        "Coral",
        "Column",
        "Banner",
        "Gears",
        "GoldPile",
        "Puddle",
        "Pebbles",
        "Rails",
    ];

    public static Node Create(string id) => PlainModel.Block(Vector2Int.One, 0.2f, 0x55437f, share: 0.3f);
}
