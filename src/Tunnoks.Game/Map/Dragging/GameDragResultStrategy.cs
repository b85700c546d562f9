/*
 * Keeps one preview at a time: showing first undoes the last one, then records the dragged object,
 * the object under it and the highlighted cells, which is all that undoing needs to put things
 * back. Updating replays the preview for the recorded object. The drop itself doesn't read this
 * state; it looks only at the cell it is given, and either moves the object there or passes the
 * pair to the map to interact.
 */
namespace Tunnoks.Game.Map;

/// <summary>Shows what a drop would do while the pointer moves, and hands the drop to the rule that applies.</summary>
public class GameDragResultStrategy(TunnoksCellMap tunnoksCellMap) : IDragResultStrategy
{
    private static readonly Color Welcome = new(0, 1, 0);

    private readonly List<CellView> _highlightedCells = [];
    private MineObject? _dragged;
    private MineObject? _hovered;

    protected TunnoksCellMap TunnoksCellMap { get; } = tunnoksCellMap;

    public void ShowDragResultAction(MineObject mineObject)
    {
        // Lets this run again on each move without piling up highlights or leaving the last
        // hovered object displaced.
        UndoDragResultAction();
        _dragged = mineObject;
        if (mineObject is GnomeView { ActiveRock: not null } tunnok)
            tunnok.SetActiveRock(null);
        if (mineObject.MineObjectData.isStackable)
            ShowAllMergableObjects(mineObject);

        var target = MapUtil.GetNearestCellToPosition(TunnoksCellMap, mineObject.Position);
        // Over no cell, an empty cell or the object's own cell, only the merge candidates stay
        // lit.
        if (target?.CurrentMineObject is not { } occupant || occupant == mineObject)
            return;

        // Recorded before the branches, so that the undo reaches the occupant whichever preview is
        // chosen. The first match wins: a pair that can merge is never previewed as a swap.
        _hovered = occupant;
        if (mineObject.MineObjectData.MergesWith(occupant.MineObjectData))
            occupant.OnMergeShow();
        else if (mineObject.MineObjectData.SwapsWith(occupant.MineObjectData))
            PreviewSwap(occupant, target);
        else if (mineObject is DynamiteView dynamite && MapUtil.CanBeBlasted(TunnoksCellMap, target))
            PreviewBlast(dynamite, occupant, target);
        else if (occupant.MineObjectType.IsCollectableType())
            HighlightCell(target);
        else if (MapUtil.GetNearestOrMineObjectFirstCell(TunnoksCellMap, mineObject, target) is { } destination)
            HighlightCell(destination);
    }

    public void UndoDragResultAction()
    {
        foreach (var cell in _highlightedCells)
            cell.SetHighlight(false, Welcome);
        _highlightedCells.Clear();

        // The hovered object may have been destroyed since it was previewed. If it is alive, each
        // kind of preview is taken back without asking which one was shown.
        if (_hovered.IsAlive())
        {
            _hovered.OnMergeHide();
            // Sends an object that a swap preview pushed aside back to its own cell.
            _hovered.DragAndDropComponent?.SetTargetPosition(_hovered.FirstCell.Position, immediately: false);
            (_dragged as DynamiteView)?.HideDamageImpactOnRock(_hovered);
        }
        (_dragged, _hovered) = (null, null);
    }

    public void UpdateDragResultAction()
    {
        // After an undo nothing is recorded, so there is nothing to replay.
        if (_dragged.IsAlive())
            ShowDragResultAction(_dragged);
    }

    public virtual void ApplyDraggedObjectToCell(MineObject mineObject, CellView cellView)
    {
        // An object dropped on a cell it already occupies counts as moving there, not as meeting
        // itself.
        if (cellView.CurrentMineObject is { } occupant && occupant != mineObject)
        {
            TunnoksCellMap.MineObjectsInteract(mineObject, occupant);
            return;
        }
        (mineObject as GnomeView)?.SetActiveRock(null);
        TunnoksCellMap.MoveMineObjectTo(mineObject, cellView);
    }

    private void ShowAllMergableObjects(MineObject dragged)
    {
        foreach (var other in TunnoksCellMap.GetMineObjectsListByMineObjectType(dragged.MineObjectType))
        {
            if (other == dragged || !other.MineObjectData.IsSameKindAs(dragged.MineObjectData))
                continue;
            foreach (var cell in other.OccupiedCellViews)
                HighlightCell(cell);
        }
    }

    private void PreviewSwap(MineObject displaced, CellView target)
    {
        // With no cell to slide to, the swap shows no preview, though the drop may still swap.
        if (MapUtil.GetNearestMovePossibleCell(TunnoksCellMap, target) is not { } landing)
            return;
        displaced.DragAndDropComponent?.SetTargetPosition(landing.Position, immediately: false);

        // The loot is taken for good, so that the cell is empty by the time of the drop.
        if (landing.MineObjectType.IsCollectableType())
        {
            TunnoksCellMap.CollectDataFromMineObject(landing.CurrentMineObject);
            TunnoksCellMap.onMapEdited.Raise();
        }
    }

    private void PreviewBlast(DynamiteView dynamite, MineObject rock, CellView target)
    {
        dynamite.ShowDamageImpactOnRock(rock);
        HighlightCell(target);
    }

    private void HighlightCell(CellView cell)
    {
        // Each lit cell goes on the list, as the undo turns off only what is listed. A cell listed
        // twice is just turned off twice.
        cell.SetHighlight(true, Welcome);
        _highlightedCells.Add(cell);
    }
}
