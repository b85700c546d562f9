/*
 * Ties a component to the view it serves; Init must supply that view before ConnectedMineObject is
 * read, or the getter throws.
 */
namespace Tunnoks.Game.Map;

public abstract class MineObjectComponent : Component
{
    private MineObject? _connectedMineObject;

    public MineObject ConnectedMineObject =>
        _connectedMineObject ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    public virtual void Init(MineObject connectedMineObject) => _connectedMineObject = connectedMineObject;

    public virtual void SetMineObjectLocked(bool isAvailable) { }
}
