namespace Tunnoks.Game.Map;

/// <summary>What a drag previews and what a drop does.</summary>
public interface IDragResultStrategy
{
    void ShowDragResultAction(MineObject mineObject);

    void UndoDragResultAction();

    void ApplyDraggedObjectToCell(MineObject mineObject, CellView cellView);

    /// <summary>Shows the preview anew, after the map has changed under it.</summary>
    void UpdateDragResultAction();
}
