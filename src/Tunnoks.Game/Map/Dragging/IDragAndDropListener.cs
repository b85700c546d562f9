/*
 * Hears a drag begin, move and end; the empty default bodies let a listener implement only what it
 * needs.
 */
namespace Tunnoks.Game.Map;

public interface IDragAndDropListener
{
    void OnMineObjectDrag(Ray ray, DragAndDropComponent dragAndDropComponent) { }

    void OnMineObjectEndDrag(Ray ray, DragAndDropComponent dragAndDropComponent) { }

    void OnMineObjectBeginDrag(Ray ray, DragAndDropComponent dragAndDropComponent) { }
}
