namespace Tunnoks.Game.Map;

public static class GnomeUpgradeCatalog
{
    private static readonly Material Gilded = new() { Coat = Color.Hex(0xffd84a).WithAlpha(0.8f), Glow = 0.15f };

    public static IReadOnlyList<MonoGnomeModelUpgrade> Create() =>
        [new NoGnomeModelUpgrade(), new MaterialGnomeModelUpgrade(GnomeUpgradeType.ChangeToYellowMaterial, Gilded)];
}
