/*
 * Passes every press and release straight to the object; subclasses may override either.
 */
namespace Tunnoks.Game.Map;

public class MapInteractStrategy : IInteractStrategy
{
    public virtual void OnPointerUp(MineObject mineObject) => mineObject.OnPointerUp();

    public virtual void OnPointerDown(MineObject mineObject) => mineObject.OnPointerDown();
}
