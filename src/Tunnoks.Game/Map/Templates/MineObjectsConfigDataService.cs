/*
 * Loads the template set once, on construction, and answers searches by key from it. Each search
 * goes to the list of one family and gives null when that family lacks the key. A subclass
 * supplies only the address from which the set is loaded.
 */
namespace Tunnoks.Game.Map;

public abstract class MineObjectsConfigDataService
{
    private readonly MineObjectsConfigData _config;

    /// <summary>
    /// The override runs before the subclass's constructor body, so the address must not depend on
    /// anything set there.
    /// </summary>
    protected MineObjectsConfigDataService() =>
        _config = ConfigAssets.Load<MineObjectsConfigData>(GetMineObjectsConfigDataAddress());

    public OtherMineObjectConfigData OtherMineObjectConfigData => _config.otherMineObjectConfigData;

    public MineObjectTemplate? ForSimpleRockType(SimpleRockType type) =>
        _config.simpleRockConfigs.GetTemplateByType(type);

    public MineObjectTemplate? ForProp(PropMineObjectType type) => _config.propConfigs.GetTemplateByType(type);

    /// <summary>
    /// Ids are compared as plain strings, so a difference in case means no match.
    /// </summary>
    public MineObjectTemplate? ForNonCell(string id) => _config.nonCellConfigs.GetTemplateByType(id);

    public MineObjectTemplate? ForLock(LockType type) => _config.lockConfigs.GetTemplateByType(type);

    public MineObjectTemplate? ForChestRock(ChestType type) => _config.chestRockConfigs.GetTemplateByType(type);

    public MineObjectTemplate? ForChest(ChestType type) => _config.chestConfigs.GetTemplateByType(type);

    /// <summary>
    /// Expects a shaft's type; MineObjectsFactory tests IsAutoShaftType before it asks.
    /// </summary>
    public MineObjectTemplate? ForAutoShaft(MineObjectType type) => _config.autoShaftConfigs.GetTemplateByType(type);

    /// <summary>What a designer may place on a new map; the rest only ever appears in play.</summary>
    public List<MineObjectTemplate> GetTemplatesForEditorMineObjects() =>
        [
            .. _config.lockConfigs.templates,
            .. _config.simpleRockConfigs.templates,
            .. _config.chestRockConfigs.templates,
            OtherMineObjectConfigData.potRockTemplate,
            OtherMineObjectConfigData.gemRockTemplate,
            .. _config.autoShaftConfigs.templates,
            OtherMineObjectConfigData.barrierTemplate,
            OtherMineObjectConfigData.nextLevelBarrier,
            .. _config.propConfigs.templates,
        ];

    /// <summary>
    /// Called during construction, before _config is set, so an override cannot use the searches
    /// above.
    /// </summary>
    protected abstract string GetMineObjectsConfigDataAddress();
}

public sealed class GameMineObjectsConfigDataService : MineObjectsConfigDataService
{
    protected override string GetMineObjectsConfigDataAddress() => ConfigDataPaths.GameMineObjectsConfigData;
}
