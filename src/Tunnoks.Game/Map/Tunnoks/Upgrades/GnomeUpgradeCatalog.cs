/*
 * Lists the upgrades: one that changes nothing, and one that paints the body with a single shared
 * material.
 */
namespace Tunnoks.Game.Map;

public static class GnomeUpgradeCatalog
{
    private static readonly Material Gilded = new() { Coat = Color.Hex(0xffbe24).WithAlpha(0.94f), Glow = 0.3f };

    public static IReadOnlyList<MonoGnomeModelUpgrade> Create() =>
        [new NoGnomeModelUpgrade(), new MaterialGnomeModelUpgrade(GnomeUpgradeType.ChangeToYellowMaterial, Gilded)];
}
