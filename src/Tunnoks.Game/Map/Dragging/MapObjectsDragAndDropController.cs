namespace Tunnoks.Game.Map;

/// <summary>Carries the dragged object over the ground and finds the cell that it is dropped on.</summary>
public sealed class MapObjectsDragAndDropController(TunnoksCellMap map)
{
    public void OnMineObjectDrag(Ray ray, DragAndDropComponent dragAndDropComponent)
    {
        if (Picking.Cast(ray, LayersProvider.GroundLayer) is not { } ground)
            return;
        var dragged = dragAndDropComponent.ConnectedMineObject;
        dragAndDropComponent.SetTargetPosition(ground.Point with { Y = dragged.Position.Y }, immediately: true);
        map.ShowDragResultAction(dragged);
    }

    public void OnMineObjectEndDrag(MineObject dragged)
    {
        map.ApplyDraggedObjectToCell(
            dragged,
            MapUtil.GetNearestCellToPosition(map, dragged.Position) ?? dragged.FirstCell
        );

        // Whatever the rule made of the drop, nothing is left hanging between cells.
        if (dragged.IsAlive())
            dragged.DragAndDropComponent?.SetTargetPosition(dragged.FirstCell.Position, immediately: false);
    }
}
