/*
 * Holds the templates that MineObjectsFactory reaches by name from its switches instead of
 * searching for a key. A template added here must also be set in MineObjectCatalog.Create, as
 * required properties demand, and needs an arm in the factory to be found.
 */
namespace Tunnoks.Game.Map;

/// <summary>The objects that come in one look only.</summary>
public sealed class OtherMineObjectConfigData
{
    public required MineObjectTemplate dynamiteTemplate { get; init; }
    public required MineObjectTemplate gemRockTemplate { get; init; }
    public required MineObjectTemplate potRockTemplate { get; init; }
    public required MineObjectTemplate barrierTemplate { get; init; }
    public required MineObjectTemplate nextLevelBarrier { get; init; }
    public required MineObjectTemplate goldResourceTemplate { get; init; }
    public required MineObjectTemplate gemsResourceTemplate { get; init; }
    public required MineObjectTemplate potsResourceTemplate { get; init; }
    public required MineObjectTemplate defaultBarrelTemplate { get; init; }
    public required MineObjectTemplate mysteryBarrelTemplate { get; init; }
}
