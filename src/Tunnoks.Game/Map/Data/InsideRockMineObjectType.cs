/*
 * Selects both the rock class that is read back and the reward that a new rock is given.
 */
namespace Tunnoks.Game.Map;

/// <summary>What a broken rock leaves on its cell.</summary>
public enum InsideRockMineObjectType
{
    None = 0,
    DefaultRock = 1,
    Gems = 2,
    Pot = 3,
    Chest = 4,
}

public static class InsideRockMineObjectTypeUtil
{
    /// <summary>
    /// True for the contents that GetRockInsideMineObject turns into a ResourceMineObjectData.
    /// </summary>
    public static bool IsResourceType(this InsideRockMineObjectType type) =>
        type is InsideRockMineObjectType.DefaultRock or InsideRockMineObjectType.Gems or InsideRockMineObjectType.Pot;
}
