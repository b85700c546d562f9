/*
 * Reached only when no collider under the point belongs to a MineObject.
 */
namespace Tunnoks.Game.Map;

public interface IPointerUpDownHandler
{
    void OnPointerUp();

    void OnPointerDown();
}
