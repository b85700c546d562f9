/*
 * Compares three accounts of where things stand: each cell's record, each cell's view and the
 * map's own list of objects. Problems goes through the cells first, then compares the two sets of
 * objects, then goes through the listed objects. It only reads, and returns one sentence for each
 * fault, so an empty list means that the accounts agree.
 */
namespace Tunnoks.Harness;

/// <summary>What is wrong between the cells and the objects on them: nothing lost, doubled or left astray.</summary>
public static class MapAudit
{
    private const float Tolerance = 1e-3f;

    public static List<string> Problems(TunnoksCellMap map)
    {
        var problems = new List<string>();
        foreach (var cell in map.Cells)
        {
            // Compared by reference, so an equal copy of the record counts as a fault. An empty
            // cell passes when both sides are null.
            if (!ReferenceEquals(cell.CurrentMineObject?.MineObjectData, cell.CellData.mineObjectData))
                problems.Add($"Cell {cell.CellPosition} shows another object than its record.");
            if (cell.CurrentMineObject is { } occupant && !occupant.OccupiedCellViews.Contains(cell))
                problems.Add($"Cell {cell.CellPosition} holds a {occupant.MineObjectType} that does not cover it.");
            if (cell.IsHighlighted)
                problems.Add($"Cell {cell.CellPosition} is still highlighted.");
        }

        // Cannons ride on the forge, and decorations stand between the cells.
        var placed = map
            .MineObjects.Where(one =>
                !one.MineObjectType.IsIntervalRewardsType() && one.MineObjectType != MineObjectType.NonCellMineObject
            )
            .ToList();
        // A set, so an object that covers several cells counts once.
        var onCells = map.Cells.Select(cell => cell.CurrentMineObject).OfType<MineObject>().ToHashSet();
        if (!onCells.SetEquals(placed))
            problems.Add($"{placed.Count} objects are on the map, and {onCells.Count} on its cells.");
        // SetEquals ignores repeats: a list of A, A against cells holding A passes above, and is
        // caught here as 1 against 2.
        if (placed.Distinct().Count() != placed.Count)
            problems.Add("An object is on the map twice.");
        foreach (var one in placed)
        {
            // Only the first fault of each object is reported. The test for no cells precedes the
            // distance test, which needs a first cell.
            if (!one.IsAlive())
                problems.Add($"A destroyed {one.MineObjectType} is still on the map.");
            else if (one.OccupiedCellViews.Count == 0)
                problems.Add($"A {one.MineObjectType} is on the map without a cell.");
            else if (one.OccupiedCellViews.Any(cell => cell.CurrentMineObject != one))
                problems.Add($"A {one.MineObjectType} covers a cell that holds something else.");
            else if (Vector3.Distance(one.FirstCell.Position, one.Position) > Tolerance)
                problems.Add($"A {one.MineObjectType} stands away from its cell {one.FirstCell.CellPosition}.");
        }
        return problems;
    }
}
