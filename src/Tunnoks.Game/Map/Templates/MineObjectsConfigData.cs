/*
 * Gathers the seven families that are searched by key and the set of single templates. Each
 * property is required, so MineObjectCatalog.Create does not compile if one is left out.
 */
namespace Tunnoks.Game.Map;

public sealed class MineObjectsConfigData
{
    public required AutoShaftConfigData autoShaftConfigs { get; init; }
    public required ChestConfigData chestConfigs { get; init; }
    public required ChestRockConfigData chestRockConfigs { get; init; }
    public required LockConfigData lockConfigs { get; init; }
    public required NonCellConfigData nonCellConfigs { get; init; }
    public required PropConfigData propConfigs { get; init; }
    public required SimpleRockConfigData simpleRockConfigs { get; init; }
    public required OtherMineObjectConfigData otherMineObjectConfigData { get; init; }
}
