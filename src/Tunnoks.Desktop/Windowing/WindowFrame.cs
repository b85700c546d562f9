namespace Tunnoks.Desktop;

/// <summary>What the window manager puts round the game's picture: a title bar at the top and borders, in pixels.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>Where the picture starts within the frame.</summary>
    public Vector2Int Inset => new(Left, Top);

    /// <summary>What the frame adds to the picture's size.</summary>
    public Vector2Int Size => new(Left + Right, Top + Bottom);
}
