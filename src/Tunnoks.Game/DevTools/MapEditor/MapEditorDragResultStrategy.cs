/*
 * Previews and carries out drops on the editor's map. While an object is dragged,
 * ShowDragResultAction lights the cells it would land on, and the list of lit cells lets
 * UndoDragResultAction clear exactly those again. ApplyDraggedObjectToCell destroys the other
 * occupants and then moves the object in. The second strategy answers interactions between objects
 * by doing nothing.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>In the editor a dropped object takes its place, and whatever stood there is gone.</summary>
public sealed class MapEditorDragResultStrategy(TunnoksCellMap tunnoksCellMap) : IDragResultStrategy
{
    private readonly List<CellView> _dragResultHighlightedCells = [];
    /// <summary>
    /// Outlives UndoDragResultAction, so that UpdateDragResultAction can draw the preview again. A
    /// drop clears it, and a finished drag is then not previewed any more.
    /// </summary>
    private MineObject? _dragResultMineObject;

    public void ShowDragResultAction(MineObject mineObject)
    {
        UndoDragResultAction();
        _dragResultMineObject = mineObject;
        if (MapUtil.GetNearestCellToPosition(tunnoksCellMap, mineObject.Position) is not { } landing)
            return;

        foreach (var cell in MapUtil.GetCellsForObjectFromCell(tunnoksCellMap, mineObject, landing))
        {
            // Another occupant lights up with all its cells, not just the covered ones, because
            // the drop destroys the whole of it. The dragged object's own cells count as free.
            if (cell.CurrentMineObject is { } other && other != mineObject)
                Highlight(other.OccupiedCellViews, Theme.Alert);
            else
                Highlight([cell], Theme.Green);
        }
    }

    public void UndoDragResultAction()
    {
        _dragResultHighlightedCells.ForEach(cell => cell.SetHighlight(false, Color.Clear));
        _dragResultHighlightedCells.Clear();
    }

    public void ApplyDraggedObjectToCell(MineObject mineObject, CellView cellView)
    {
        _dragResultMineObject = null;
        foreach (var cell in MapUtil.GetCellsForObjectFromCell(tunnoksCellMap, mineObject, cellView))
        {
            if (cell.CurrentMineObject is { } other && other != mineObject)
                tunnoksCellMap.DestroyMineObject(other);
        }
        tunnoksCellMap.MoveMineObjectTo(mineObject, cellView);
    }

    public void UpdateDragResultAction()
    {
        if (_dragResultMineObject.IsAlive())
            ShowDragResultAction(_dragResultMineObject);
    }

    private void Highlight(IEnumerable<CellView> cells, Color color)
    {
        foreach (var cell in cells)
        {
            cell.SetHighlight(true, color);
            _dragResultHighlightedCells.Add(cell);
        }
    }
}

/// <summary>Nothing merges, swaps or is collected in the editor.</summary>
public sealed class MapEditorObjectsInteractStrategy : IMapObjectsInteractStrategy
{
    public void MineObjectsInteract(MineObject firstMineObject, MineObject secondMineObject) { }

    public void CollectData(MineObject? mineObject) { }
}
