namespace Tunnoks.Game.Art;

/// <summary>Rocks stand on the ground around the origin and fill one cell.</summary>
public static class RockModels
{
    public static Node Simple(SimpleRockType type) => PlainModel.Block(Vector2Int.One, 0.6f, 0x9a9fb8);

    public static Node Gems() => PlainModel.Block(Vector2Int.One, 0.6f, 0x2fc7f0);

    public static Node Potions() => PlainModel.Block(Vector2Int.One, 0.6f, 0xd04df0);

    public static Node Chest(ChestType type) => PlainModel.Block(Vector2Int.One, 0.6f, 0xb5650f);
}
