/*
 * Finds the template that fits a record, builds a view from it and hands the view that record. The
 * choice goes by the record's class, its key or its mineObjectType, and ends either in a search of
 * a family or in one of the single templates. Rocks and barrels have a second switch of their own.
 */
namespace Tunnoks.Game.Map;

/// <summary>Makes the view of any record but a Tunnok's, which <see cref="GnomesFactory"/> builds.</summary>
public sealed class MineObjectsFactory(MineObjectsConfigDataService configs, IAssets assets)
{
    private OtherMineObjectConfigData Others => configs.OtherMineObjectConfigData;

    /// <summary>None for a record that has no template.</summary>
    public MineObject? GetMineObject(MineObjectData data)
    {
        if (GetMineObjectTemplate(data) is not { } template)
            return null;
        // Init receives the caller's record and not the template's sample, so level, amount and
        // contents come from the map. It runs before the view is returned, so callers get a view
        // that already has its data.
        var view = assets.InstantiateTemplate(template.View);
        view.Init(data);
        return view;
    }

    public List<MineObjectTemplate> GetTemplatesForMapEditor() => configs.GetTemplatesForEditorMineObjects();

    /// <summary>
    /// The order of the arms matters. Shafts are tested first, by mineObjectType, whatever class
    /// their record has; dynamite and barriers come last, as records that no class pattern has
    /// claimed. A simple rock with gems inside, for example, matches the RockMineObjectData arm and
    /// gets gemRockTemplate, since a rock's contents are checked before its look. A rock marked as
    /// holding a chest gets a template only if it is a ChestRockMineObjectData.
    /// </summary>
    public MineObjectTemplate? GetMineObjectTemplate(MineObjectData data) =>
        data switch
        {
            _ when data.mineObjectType.IsAutoShaftType() => configs.ForAutoShaft(data.mineObjectType),
            PropMineObjectData prop => configs.ForProp(prop.PropMineObjectType),
            BarrelMineObjectData barrel => GetBarrelTemplate(barrel),
            ResourceMineObjectData { ResourceType: ResourceType.Golds } => Others.goldResourceTemplate,
            ResourceMineObjectData { ResourceType: ResourceType.Gems } => Others.gemsResourceTemplate,
            ResourceMineObjectData { ResourceType: ResourceType.Pots } => Others.potsResourceTemplate,
            ChestMineObjectData chest => configs.ForChest(chest.ChestType),
            RockMineObjectData rock => GetRockMineObjectTemplate(rock),
            NonCellMineObjectData decoration => configs.ForNonCell(decoration.NonCellObjectId),
            LockMineObjectData padlock => configs.ForLock(padlock.LockType),
            { mineObjectType: MineObjectType.Dynamite } => Others.dynamiteTemplate,
            { mineObjectType: MineObjectType.Barrier } => Others.barrierTemplate,
            { mineObjectType: MineObjectType.NextLevelBarrier } => Others.nextLevelBarrier,
            _ => null,
        };

    /// <summary>
    /// A barrel type without an arm here gives null, and GetMineObject then makes no view for it.
    /// </summary>
    public MineObjectTemplate? GetBarrelTemplate(BarrelMineObjectData barrel) =>
        barrel.barrelType switch
        {
            BarrelType.Default => Others.defaultBarrelTemplate,
            BarrelType.MysteryBarrel => Others.mysteryBarrelTemplate,
            _ => null,
        };

    // A gold rock that was made without a look of its own gets the first, as it would once saved and read back.
    private MineObjectTemplate? GetRockMineObjectTemplate(RockMineObjectData rock) =>
        rock.InsideRockMineObjectType switch
        {
            InsideRockMineObjectType.DefaultRock => configs.ForSimpleRockType(
                (rock as SimpleRockMineObjectData)?.Type ?? default
            ),
            InsideRockMineObjectType.Gems => Others.gemRockTemplate,
            InsideRockMineObjectType.Pot => Others.potRockTemplate,
            InsideRockMineObjectType.Chest when rock is ChestRockMineObjectData chestRock => configs.ForChestRock(
                chestRock.Type
            ),
            _ => null,
        };
}
