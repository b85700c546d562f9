namespace Tunnoks.Engine.UI;

/// <summary>How letters look. The size is the largest: a label shrinks its text to fit.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>An outline that also drops a little below the letters.</summary>
    public Color? Outline { get; init; }

    /// <summary>Fades the letters towards this colour at their foot.</summary>
    public Color? FootColor { get; init; }
}
