namespace Tunnoks.Engine.Input;

/// <summary>The 9:16 game area, in the same units at any window size, with y up from its bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);
}
