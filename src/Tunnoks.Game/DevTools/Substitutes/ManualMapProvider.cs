/*
 * Builds a mine from a few objects at set cells and random rocks around them. GetNewLevelData
 * makes an empty grid, asks FixedObjects what belongs at set cells, fills free cells with rocks
 * from RandomRock, and then takes the strength of destructible objects from the injected rules.
 * The level index plays no part, so asking twice for one level gives two different mines. Draws
 * come from the shared Rng.Game, so their number and order affect whatever else draws from it.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>Makes up a random test mine. Bind it in place of the game's provider to work without the level files.</summary>
public sealed class ManualMapProvider(IMineObjectsInfoProvider mineObjectsInfoProvider) : IMapProvider
{
    private const int Columns = 9;
    private const int FirstRockRow = 6;
    private const int CheckpointRow = 15;
    private const int RocksInTenCells = 6;

    public MapData GetEmptyMapData(int rows) => MapData.Empty(Columns, rows);

    public LevelData GetNewLevelData(int levelIndex)
    {
        var map = GetEmptyMapData(rows: Rng.Game.Range(25, 35));
        // Rows count from zero, so a map of 30 rows has its exit barrier in row 29.
        var fixedObjects = FixedObjects(lastRow: map.MapRows - 1);
        foreach (var cell in map.cellDatas)
        {
            var row = cell.cellPosition.Y;
            // The rows the checkpoint's footprint covers stay free of rock across the full width,
            // starting at row 15.
            var isBesideCheckpoint = row >= CheckpointRow && row < CheckpointRow + Footprints.Checkpoint.Y;
            // The draw comes last, so rows that cannot hold rock use up no random number. Draws of
            // 0 to 5 give a rock.
            var hasRock = row >= FirstRockRow && !isBesideCheckpoint && Rng.Game.Range(0, 10) < RocksInTenCells;

            // A fixed object wins over a rock, and RandomRock is not called for its cell. A cell
            // with neither holds null.
            cell.mineObjectData = fixedObjects.GetValueOrDefault(cell.cellPosition) ?? (hasRock ? RandomRock() : null);
            // The strength depends on type and level, so it is set once the object exists and
            // replaces the zero its builder gave. Null fails the pattern, so empty cells are
            // passed over.
            if (cell.mineObjectData is { isDestructible: true } data)
                data.FillValue = mineObjectsInfoProvider.GetDestructionValue(data);
        }
        return new() { MapData = map };
    }

    /// <summary>
    /// The objects are made anew on each call, so no two mines share their state. Columns run from
    /// 0 to 8.
    /// </summary>
    private static Dictionary<Vector2Int, MineObjectData> FixedObjects(int lastRow) =>
        new()
        {
            [new(2, CheckpointRow)] = ClosedBarrier(MineObjectType.Barrier),
            [new(0, CheckpointRow)] = new PropMineObjectData(PropMineObjectType.BarrierWallLeft),
            [new(7, CheckpointRow)] = new PropMineObjectData(PropMineObjectType.BarrierWallRight),
            [new(2, 1)] = new BarrelShaftMineObjectData(
                MineObjectType.BarrelShaft,
                level: 1,
                ResourceType.Golds,
                AutoShaftOrientation.Left,
                isAutomatic: true,
                isOpen: true,
                isActivated: true,
                isRewardShowing: false
            ),
            [new(0, 5)] = RuinedShaft(MineObjectType.AutoShaftFirst, level: 1, AutoShaftOrientation.Left),
            [new(6, 10)] = RuinedShaft(MineObjectType.AutoShaftSecond, level: 2, AutoShaftOrientation.Right),
            [new(3, lastRow)] = ClosedBarrier(MineObjectType.NextLevelBarrier),
        };

    private static LevelBarrierData ClosedBarrier(MineObjectType type) =>
        new(type, isOpen: false, fillValue: 0, level: 1);

    private static AutoShaftMineObjectData RuinedShaft(
        MineObjectType type,
        int level,
        AutoShaftOrientation orientation
    ) =>
        new(
            type,
            level,
            ResourceType.Golds,
            orientation,
            isAutomatic: false,
            isOpen: false,
            isActivated: false,
            isRewardShowing: false
        );

    private static RockMineObjectData RandomRock()
    {
        var level = Rng.Game.Range(1, 4);
        // Draws of 0 and 1 give pots, 2 and 3 give gems, and the rest give gold.
        var (resource, inside) = Rng.Game.Range(0, 20) switch
        {
            < 2 => (ResourceType.Pots, InsideRockMineObjectType.Pot),
            < 4 => (ResourceType.Gems, InsideRockMineObjectType.Gems),
            _ => (ResourceType.Golds, InsideRockMineObjectType.DefaultRock),
        };
        // The amount grows with the level: a level 3 rock with a draw of 200 holds 600.
        var reward = new ResourceMineObjectData(resource, level * Rng.Game.Range(100, 500));
        return new(MineObjectType.Rock, level, inside, reward, fillValue: 0);
    }
}
