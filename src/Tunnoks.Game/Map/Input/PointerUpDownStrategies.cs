/*
 * Filters that stand between a tapped MineObject and the controller of its kind. MapController
 * gives both to whichever strategy it currently holds, and the strategy either calls the
 * controller's matching method or does nothing. The variants let through everything, only a chosen
 * set of types, or nothing.
 */
namespace Tunnoks.Game.Map;

/// <summary>Decides whether a tap on an object reaches the controller of its kind.</summary>
public interface IPointerUpDownStrategy
{
    void MineObjectPointerDown(MineObject mineObject, MineObjectController controller);

    void MineObjectPointerUp(MineObject mineObject, MineObjectController controller);
}

public sealed class GamePointerUpDownStrategy : IPointerUpDownStrategy
{
    public void MineObjectPointerDown(MineObject mineObject, MineObjectController controller) =>
        controller.OnMineObjectPointerDown(mineObject);

    public void MineObjectPointerUp(MineObject mineObject, MineObjectController controller) =>
        controller.OnMineObjectPointerUp(mineObject);
}

public sealed class AvailableTypePointerUpDownStrategy : IPointerUpDownStrategy
{
    /// <summary>
    /// Empty until SetAvailableTypes is called, so at first no tap gets through.
    /// </summary>
    private MineObjectType[] _availableTypes = [];

    /// <summary>
    /// Replaces the former set with a copy, so later changes to the caller's collection have no
    /// effect.
    /// </summary>
    public void SetAvailableTypes(IEnumerable<MineObjectType> types) => _availableTypes = [.. types];

    public void MineObjectPointerDown(MineObject mineObject, MineObjectController controller)
    {
        // Compares the object's own type, without the ConvertToMergableType step that the
        // controller lookup applies.
        if (_availableTypes.Contains(mineObject.MineObjectType))
            controller.OnMineObjectPointerDown(mineObject);
    }

    public void MineObjectPointerUp(MineObject mineObject, MineObjectController controller)
    {
        if (_availableTypes.Contains(mineObject.MineObjectType))
            controller.OnMineObjectPointerUp(mineObject);
    }
}

public sealed class ForbiddenPointerUpDownStrategy : IPointerUpDownStrategy
{
    public void MineObjectPointerDown(MineObject mineObject, MineObjectController controller) { }

    public void MineObjectPointerUp(MineObject mineObject, MineObjectController controller) { }
}
