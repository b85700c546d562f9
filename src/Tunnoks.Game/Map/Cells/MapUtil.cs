namespace Tunnoks.Game.Map;

/// <summary>The searches that decide where things end up. Of equally near cells, the first in the map's order wins.</summary>
public static class MapUtil
{
    private const int ForgeDepth = 2;

    /// <summary>The cell under a point, or the nearest one on this side of the next checkpoint.</summary>
    public static CellView? GetNearestCellToPosition(TunnoksCellMap map, Vector3 position) =>
        CellsWithinReach(map).MinBy(cell => Vector3.DistanceSquared(cell.Position, position));

    /// <summary>The cells that the object would cover from this origin, less those off the map.</summary>
    public static List<CellView> GetCellsForObjectFromCell(CellMapBase map, MineObject mineObject, CellView origin)
    {
        List<CellView> cells = [];
        for (var y = 0; y < mineObject.SizeOnMap.Y; y++)
        {
            for (var x = 0; x < mineObject.SizeOnMap.X; x++)
            {
                if (map.CellAt(origin.CellPosition + new Vector2Int(x, y)) is { } cell)
                    cells.Add(cell);
            }
        }
        return cells;
    }

    public static CellView? GetNearestFitableCellViewForMineObject(
        TunnoksCellMap map,
        MineObject mineObject,
        CellView nearestToCell
    ) =>
        Nearest(
            map.Cells.Where(origin =>
                GetCellsForObjectFromCell(map, mineObject, origin).TrueForAll(cell => cell.IsEmpty)
            ),
            nearestToCell
        );

    public static CellView? GetNearestEmptyCell(TunnoksCellMap map, CellView nearestToCell) =>
        Nearest(CellsWithinReach(map).Where(IsVacant), nearestToCell);

    /// <summary>Loot is no obstacle to a drop, which collects it to make room.</summary>
    public static CellView? GetNearestMovePossibleCell(TunnoksCellMap map, CellView nearestToCell) =>
        Nearest(
            CellsWithinReach(map).Where(cell => IsVacant(cell) || cell.MineObjectType.IsCollectableType()),
            nearestToCell
        );

    /// <summary>Where an object goes that was dropped on a taken cell: it stays put if it is beside that cell already.</summary>
    public static CellView? GetNearestOrMineObjectFirstCell(
        TunnoksCellMap map,
        MineObject mineObject,
        CellView nearestToCellView
    ) =>
        IsOnOrBeside(mineObject.FirstCell, nearestToCellView)
            ? mineObject.FirstCell
            : GetNearestMovePossibleCell(map, nearestToCellView);

    /// <summary>What a Tunnok on this cell can dig.</summary>
    public static List<MineObject> GetNearDestructibleObjectsFromCell(TunnoksCellMap map, CellView cell) =>
        [
            .. map
                .Cells.Where(other => IsOnOrBeside(other, cell))
                .Select(other => other.CurrentMineObject)
                .OfType<MineObject>()
                .Where(occupant => occupant.MineObjectData.isDestructible),
        ];

    /// <summary>Barrels fill the row in front of the forge from the left, then snake up the mine.</summary>
    public static CellView? GetCellForBarrel(TunnoksCellMap map)
    {
        if (map.BarrelShaftView is not { } forge)
            return null;

        var (firstRow, lastColumn) = (forge.FirstCell.CellPosition.Y + ForgeDepth, map.MapData.MapColumns);
        for (var row = firstRow; row <= map.MapData.MapRows; row++)
        {
            for (var step = 0; step <= lastColumn; step++)
            {
                var column = int.IsEvenInteger(row - firstRow) ? step : lastColumn - step;
                if (map.CellAt(new(column, row)) is { IsEmpty: true } cell)
                    return cell;
            }
        }
        return map.Cells.FirstOrDefault(cell => cell.IsEmpty);
    }

    /// <summary>Whether a Tunnok could stand next to the cell's occupant. A checkpoint is never reached from behind.</summary>
    public static bool IsCellReachableByGnome(TunnoksCellMap map, CellView cell) =>
        cell.CurrentMineObject is { } occupant
        && occupant
            .OccupiedCellViews.SelectMany(covered =>
                GetAdjacentCells(map, covered, includeUpperCells: occupant.MineObjectType != MineObjectType.Barrier)
            )
            .Any(IsPossiblePutGnomeOnCell);

    /// <summary>Whether dynamite dropped on the cell would go off.</summary>
    public static bool CanBeBlasted(TunnoksCellMap map, CellView cell) =>
        cell.CurrentMineObject is { MineObjectData.isDestructible: true } && IsCellReachableByGnome(map, cell);

    public static List<CellView> GetAdjacentCells(TunnoksCellMap map, CellView cell, bool includeUpperCells)
    {
        Vector2Int[] sides = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
        return
        [
            .. sides
                .Skip(includeUpperCells ? 0 : 1)
                .Select(side => map.CellAt(cell.CellPosition + side))
                .OfType<CellView>(),
        ];
    }

    public static bool IsPossiblePutGnomeOnCell(CellView? cell) =>
        cell?.MineObjectType
            is MineObjectType.Empty
                or MineObjectType.Tunnok
                or MineObjectType.Barrel
                or MineObjectType.Dynamite
                or MineObjectType.Resources
                or MineObjectType.Chest;

    /// <summary>Diagonal neighbours are not beside each other.</summary>
    public static bool IsOnOrBeside(CellView first, CellView second) => SquaredDistance(first, second) <= 1;

    private static IEnumerable<CellView> CellsWithinReach(TunnoksCellMap map)
    {
        var lastRow = map is { IgnoreBarriers: false, NextBarrierView: { } barrier }
            ? barrier.FirstCell.CellPosition.Y
            : int.MaxValue;
        return map.Cells.Where(cell => cell.CellPosition.Y <= lastRow);
    }

    private static bool IsVacant(CellView cell) => cell.CurrentMineObject is null or { IsDragged: true };

    private static CellView? Nearest(IEnumerable<CellView> candidates, CellView to) =>
        candidates.Where(cell => cell != to).MinBy(cell => SquaredDistance(cell, to));

    private static int SquaredDistance(CellView first, CellView second)
    {
        var (x, y) = first.CellPosition - second.CellPosition;
        return x * x + y * y;
    }
}
