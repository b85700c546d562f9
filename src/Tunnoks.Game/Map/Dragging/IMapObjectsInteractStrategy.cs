namespace Tunnoks.Game.Map;

/// <summary>What happens when a dropped object meets another.</summary>
public interface IMapObjectsInteractStrategy
{
    void MineObjectsInteract(MineObject firstMineObject, MineObject secondMineObject);

    void CollectData(MineObject? mineObject);
}
