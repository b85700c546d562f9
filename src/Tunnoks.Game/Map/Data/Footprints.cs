/*
 * Derives the cells an object covers from its type alone, so no size has to be saved.
 */
namespace Tunnoks.Game.Map;

/// <summary>How many columns and rows each kind of object covers, from its origin cell towards +x and +y.</summary>
public static class Footprints
{
    public static Vector2Int Checkpoint => new(5, 3);
    public static Vector2Int Exit => new(3, 2);

    public static Vector2Int Of(LockType type) =>
        type switch
        {
            LockType.Lock_2x2 => new(2, 2),
            LockType.Lock_3x3 => new(3, 3),
            _ => Vector2Int.One,
        };

    /// <summary>
    /// The barrier walls are matched by name before the range arms can claim them. Types outside
    /// both ranges cover 2 by 2.
    /// </summary>
    public static Vector2Int Of(PropMineObjectType type) =>
        type switch
        {
            PropMineObjectType.BarrierWallLeft or PropMineObjectType.BarrierWallRight => new(2, 3),
            < PropMineObjectType.Rock1_0_2x2 => Vector2Int.One,
            >= PropMineObjectType.Rock2_0_3x2 and <= PropMineObjectType.Rock4_270_2x3 => IsQuarterTurned(type)
                ? new(2, 3)
                : new(3, 2),
            _ => new(2, 2),
        };

    /// <summary>
    /// An even distance from Rock1_0_2x2 means unturned and an odd one a quarter turn, so the enum
    /// must keep alternating.
    /// </summary>
    private static bool IsQuarterTurned(PropMineObjectType rock) =>
        int.IsOddInteger(rock - PropMineObjectType.Rock1_0_2x2);
}
