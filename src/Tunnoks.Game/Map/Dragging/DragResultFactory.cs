/*
 * Builds the strategy that decides what a drag previews and what a drop does, over the map the
 * controller holds at the time of the call. A type without an arm of its own gets the ordinary
 * game rules.
 */
namespace Tunnoks.Game.Map;

public enum DragResultStrategyType
{
    Game,
    MapEditor,
    TutorialAvailableCells,
    TutorialTunnokMerge,
}

public sealed class DragResultFactory(MapController mapController)
{
    public IDragResultStrategy CreateStrategy(DragResultStrategyType type)
    {
        var map = mapController.TunnoksCellMap;
        return type switch
        {
            DragResultStrategyType.MapEditor => new MapEditorDragResultStrategy(map),
            DragResultStrategyType.TutorialAvailableCells => new TutorialAvailableCellsDragResultStrategy(map),
            DragResultStrategyType.TutorialTunnokMerge => new TutorialTunnokMergeDragResultStrategy(map),
            _ => new GameDragResultStrategy(map),
        };
    }
}
