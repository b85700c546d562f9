/*
 * Sorts object types into groups and ranks them for clicks. The groups rest on two tests,
 * IsMergableType for the concrete shafts and IsAutoShaftType, which adds the shared AutoShafts
 * type.
 */
using static Tunnoks.Game.Map.MineObjectType;

namespace Tunnoks.Game.Map;

public static class MineObjectTypeUtil
{
    /// <summary>
    /// Must stay above the two arrays below, as static fields are initialised in textual order and
    /// both spread this one.
    /// </summary>
    private static readonly MineObjectType[] NumberedShafts =
    [
        AutoShaftFirst,
        AutoShaftSecond,
        AutoShaftThird,
        AutoShaftFourth,
        AutoShaftFifth,
        AutoShaftSixth,
        AutoShaftSeventh,
        AutoShaftEighth,
        AutoShaftNinth,
        AutoShaftTenth,
        AutoShaftEleventh,
    ];

    private static readonly MineObjectType[] ConcreteShafts = [BarrelShaft, .. NumberedShafts];

    /// <summary>
    /// The index is the priority, so a Tunnok at 20 takes the click from a Rock at 4. A type left
    /// out would get -1 and rank below Empty.
    /// </summary>
    private static readonly MineObjectType[] ByRisingClickPriority =
    [
        Empty,
        MineObjectType.NonCellMineObject,
        Prop,
        MineObjectType.Lock,
        Rock,
        BarrelShaft,
        MineObjectType.Barrier,
        NextLevelBarrier,
        AutoShafts,
        .. NumberedShafts,
        Tunnok,
        Dynamite,
        Barrel,
        MysteryBarrel,
        MysteryBoxCannon,
        FreeTunnokCannon,
        Resources,
        Chest,
    ];

    /// <summary>
    /// Concrete types only, the forge first; AutoShafts is not among them.
    /// </summary>
    public static IReadOnlyList<MineObjectType> GetAutoShaftsTypes() => ConcreteShafts;

    /// <summary>
    /// Also true for the forge, so code that treats BarrelShaft apart has to test for it first.
    /// </summary>
    public static bool IsAutoShaftType(this MineObjectType type) => type == AutoShafts || type.IsMergableType();

    public static bool IsIntervalRewardsType(this MineObjectType type) => type is FreeTunnokCannon or MysteryBoxCannon;

    /// <summary>Whether the map files this type in the shared list of shafts. Nothing to do with merging Tunnoks.</summary>
    public static bool IsMergableType(this MineObjectType type) =>
        type is BarrelShaft or (>= AutoShaftFirst and <= AutoShaftEleventh);

    public static bool IsCollectableType(this MineObjectType type) => type is Resources or Chest;

    /// <summary>
    /// AutoShaftThird (14) becomes AutoShafts (8), as does the forge, while a Rock comes back
    /// unchanged.
    /// </summary>
    public static MineObjectType ConvertToMergableType(this MineObjectType type) =>
        type.IsMergableType() ? AutoShafts : type;

    /// <summary>The translated name of the forge or of a shaft.</summary>
    public static string ConvertToString(this MineObjectType type) =>
        Localization.GetTranslation(
            type switch
            {
                BarrelShaft => "Forge",
                AutoShaftFirst => "Cobalt",
                AutoShaftSecond => "Peridot",
                AutoShaftThird => "Garnet",
                AutoShaftFourth => "Kyanite",
                AutoShaftFifth => "Tourmaline",
                AutoShaftSixth => "Malachite",
                _ => throw new ArgumentException(),
            }
        );

    /// <summary>Of two objects under the pointer, the one with the higher priority gets the click.</summary>
    public static int GetClickPriority(this MineObjectType type) => Array.IndexOf(ByRisingClickPriority, type);
}
