/*
 * Names each kind of map object; MineObjectDataFactory chooses the record class by it.
 */
namespace Tunnoks.Game.Map;

/// <summary>The numbers are stored in saves and level maps.</summary>
public enum MineObjectType
{
    Empty = 0,
    Prop = 1,
    Tunnok = 2,
    BarrelShaft = 3,
    Barrel = 4,
    Dynamite = 5,
    Resources = 6,
    Chest = 7,
    AutoShafts = 8,
    Barrier = 9,
    NextLevelBarrier = 10,
    Rock = 11,
    /// <summary>
    /// IsMergableType tests the numbered shafts as one range, 12 to 22, so no other kind may take a
    /// number between them.
    /// </summary>
    AutoShaftFirst = 12,
    AutoShaftSecond = 13,
    AutoShaftThird = 14,
    AutoShaftFourth = 15,
    AutoShaftFifth = 16,
    AutoShaftSixth = 17,
    AutoShaftSeventh = 18,
    AutoShaftEighth = 19,
    AutoShaftNinth = 20,
    AutoShaftTenth = 21,
    AutoShaftEleventh = 22,
    FreeTunnokCannon = 23,
    MysteryBoxCannon = 24,
    MysteryBarrel = 25,
    NonCellMineObject = 26,
    Lock = 27,
}
