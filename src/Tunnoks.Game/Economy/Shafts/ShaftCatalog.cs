/*
 * Builds the config list of mine objects, the forge first and then the shafts. Each template joins
 * a name, starting data from Sample and a way to create the view, which for a shaft fetches its
 * services when the factory runs.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The templates of the forge and of the six shafts.</summary>
public static class ShaftCatalog
{
    public static AutoShaftConfigData Create() =>
        new([
            Forge(),
            Shaft(MineObjectType.AutoShaftFirst, Mineral.Cobalt),
            Shaft(MineObjectType.AutoShaftSecond, Mineral.Peridot),
            Shaft(MineObjectType.AutoShaftThird, Mineral.Garnet),
            Shaft(MineObjectType.AutoShaftFourth, Mineral.Kyanite),
            Shaft(MineObjectType.AutoShaftFifth, Mineral.Tourmaline),
            Shaft(MineObjectType.AutoShaftSixth, Mineral.Malachite),
        ]);

    private static MineObjectTemplate Forge() =>
        new("Forge", Sample(MineObjectType.BarrelShaft), Template<MineObject>.Of<BarrelShaftView>());

    /// <summary>
    /// The enum member's name becomes the template's name, so renaming the member renames the
    /// template.
    /// </summary>
    private static MineObjectTemplate Shaft(MineObjectType type, Mineral mineral) =>
        new(
            type.ToString(),
            Sample(type),
            new(services => new ShaftView(type, mineral, services.Get<IndicatorFactory>(), services.Get<IVfxService>()))
        );

    /// <summary>
    /// A new object starts at level 1, closed, idle and not automatic.
    /// </summary>
    private static AutoShaftMineObjectData Sample(MineObjectType type) =>
        new(
            type,
            level: 1,
            ResourceType.Golds,
            AutoShaftOrientation.Left,
            isAutomatic: false,
            isOpen: false,
            isActivated: false,
            isRewardShowing: false
        );
}
