/*
 * Names the effects; VfxFactory keeps its pools under these values.
 */
namespace Tunnoks.Game.Navigation;

public enum VfxType
{
    GunFire = 0,
    GnomeMerge = 1,
    GnomeUpgrade = 2,
    GnomeHit = 3,
    TakeTrolley = 4,
    OpenBox = 5,
    Explosion = 6,
    OpenChest = 7,
    ClosedChest = 8,
    RockBreak = 9,
}
