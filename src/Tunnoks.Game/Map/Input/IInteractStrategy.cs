namespace Tunnoks.Game.Map;

/// <summary>Decides which taps reach the map's objects.</summary>
public interface IInteractStrategy
{
    void OnPointerUp(MineObject mineObject);

    void OnPointerDown(MineObject mineObject);
}
