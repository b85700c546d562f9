namespace Tunnoks.Game.Navigation;

public enum PositionType
{
    /// <summary>A point of the mine.</summary>
    World = 0,

    /// <summary>A point of the screen, from 0 to 1 on both axes.</summary>
    Viewport = 1,
}
