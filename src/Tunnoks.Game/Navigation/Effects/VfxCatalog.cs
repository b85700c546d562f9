/*
 * Ties each VfxType to the particle layers that draw it and to the number of copies its pool
 * starts with. VfxFactory reads these entries through the config service when it fills its pools.
 */
namespace Tunnoks.Game.Navigation;

public static class VfxCatalog
{
    public static VfxConfigData Create() =>
        new()
        {
            Configs =
            [
                Effect(VfxType.GunFire, BlastEffects.GunFire, count: 2),
                Effect(VfxType.GnomeMerge, TunnokEffects.Merge, count: 2),
                Effect(VfxType.GnomeUpgrade, TunnokEffects.Upgrade, count: 2),
                Effect(VfxType.GnomeHit, TunnokEffects.Hit, count: 10),
                Effect(VfxType.RockBreak, TunnokEffects.RockBreak, count: 3),
                Effect(VfxType.TakeTrolley, RewardEffects.TakeTrolley, count: 3),
                Effect(VfxType.OpenBox, BlastEffects.OpenBox, count: 2),
                Effect(VfxType.Explosion, BlastEffects.Explosion),
                Effect(VfxType.OpenChest, RewardEffects.OpenChest),
                Effect(VfxType.ClosedChest, RewardEffects.ClosedChest),
            ],
        };

    /// <summary>
    /// The count is a starting stock and no limit, since the pools expand. The copies of an effect
    /// are built from the same list of layers.
    /// </summary>
    private static VfxData Effect(VfxType type, IReadOnlyList<ParticleStyle> layers, int count = 1) =>
        new(type, new(() => new PoolingParticle(layers)), count);
}
