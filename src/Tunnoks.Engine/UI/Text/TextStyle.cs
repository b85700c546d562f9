namespace Tunnoks.Engine.UI;

/// <summary>How letters look. The size is the largest: a label shrinks its text to fit.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>An outline that also drops a little below the letters.</summary>
    public Color? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of their size.</summary>
    public float OutlineWidth { get; init; } = 0.11f;

    /// <summary>Fades the letters towards this colour at their foot.</summary>
    public Color? FootColor { get; init; }
}
