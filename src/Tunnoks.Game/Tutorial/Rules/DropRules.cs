/*
 * Limits where a dragged object may land during the tutorial. On a drop, the sealed base method
 * asks the subclass's Accepts about the target cell, then runs the normal drop or moves the object
 * back to its first occupied cell. The subclasses supply only the test, by listed position or by a
 * tunnok on the cell.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>Plays by the normal rules on some cells, and sends the dragged object home from all others.</summary>
public abstract class RestrictedDragResultStrategy(TunnoksCellMap cellMap) : GameDragResultStrategy(cellMap)
{
    public sealed override void ApplyDraggedObjectToCell(MineObject dragged, CellView cell)
    {
        if (Accepts(cell))
            base.ApplyDraggedObjectToCell(dragged, cell);
        else
            TunnoksCellMap.MoveMineObjectTo(dragged, dragged.OccupiedCellViews[0]);
    }

    protected abstract bool Accepts(CellView cell);
}

public sealed class TutorialAvailableCellsDragResultStrategy(TunnoksCellMap cellMap)
    : RestrictedDragResultStrategy(cellMap)
{
    /// <summary>
    /// Empty until SetAvailableCells is called, so before that no cell is accepted.
    /// </summary>
    private Vector2Int[] _availableCells = [];

    public void SetAvailableCells(Vector2Int[] cells) => _availableCells = cells;

    protected override bool Accepts(CellView cell) => _availableCells.Contains(cell.CellPosition);
}

public sealed class TutorialTunnokMergeDragResultStrategy(TunnoksCellMap cellMap)
    : RestrictedDragResultStrategy(cellMap)
{
    protected override bool Accepts(CellView cell) => cell.MineObjectType == MineObjectType.Tunnok;
}
