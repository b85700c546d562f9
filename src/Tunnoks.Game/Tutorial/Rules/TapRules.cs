/*
 * Decides which map objects answer a tap during the tutorial: one strategy swallows both pointer
 * events, the others forward pointer-up to MapInteractStrategy only for an object that qualifies.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class ForbiddenInteractStrategy : IInteractStrategy
{
    public void OnPointerUp(MineObject mineObject) { }

    public void OnPointerDown(MineObject mineObject) { }
}

public sealed class AvailableTypeInteractStrategy(MineObjectType[] availableTypes) : MapInteractStrategy
{
    /// <summary>
    /// Only pointer-up is filtered; pointer-down keeps its inherited behaviour.
    /// </summary>
    public override void OnPointerUp(MineObject mineObject)
    {
        if (availableTypes.Contains(mineObject.MineObjectType))
            base.OnPointerUp(mineObject);
    }
}

public sealed class AvailableMysteryBarrelInteractStrategy : MapInteractStrategy
{
    public override void OnPointerUp(MineObject mineObject)
    {
        if (TutorialWorld.IsMysteryBarrel(mineObject))
            base.OnPointerUp(mineObject);
    }
}
