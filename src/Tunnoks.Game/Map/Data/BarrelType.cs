/*
 * BarrelMineObjectData saves these as integers, so their order must stay.
 */
namespace Tunnoks.Game.Map;

public enum BarrelType
{
    Default,
    MysteryBarrel,
}
