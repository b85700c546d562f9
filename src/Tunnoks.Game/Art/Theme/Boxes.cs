namespace Tunnoks.Game.Art;

/// <summary>The grounds that the UI is built on. Vary one with <c>with</c>.</summary>
public static class Boxes
{
    public static readonly BoxSprite VioletPanel = new(Theme.Violet, Theme.DeepViolet, 48)
    {
        Lip = 12,
        LipColor = Color.Hex(0x2a1e4b),
        HasShadow = true,
    };

    public static readonly BoxSprite CreamPanel = new(Color.Hex(0xfff5da), Theme.Cream, 40)
    {
        Lip = 10,
        LipColor = Color.Hex(0xdcb476),
        HasShadow = true,
    };

    /// <summary>A hollow in a violet panel.</summary>
    public static readonly BoxSprite DarkWell = new(Color.Hex(0x2a1e4b), Color.Hex(0x30235a), 32)
    {
        Outline = 0,
        IsSunken = true,
    };

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly BoxSprite CreamWell = DarkWell with
    {
        Top = Color.Hex(0xf0cf92),
        Bottom = Color.Hex(0xf6dba6),
    };

    /// <summary>A see-through capsule for a figure or a caption over the mine.</summary>
    public static readonly BoxSprite Pill = Flat(Theme.Ink.WithAlpha(0.82f), BoxSprite.Round);

    /// <summary>The empty part of a bar.</summary>
    public static readonly BoxSprite Track = new(Color.Hex(0x2d2050), Color.Hex(0x403070), BoxSprite.Round)
    {
        Outline = 5,
        IsSunken = true,
    };

    public static BoxSprite Flat(Color color, float radius) => new(color, color, radius) { Outline = 0 };

    public static BoxSprite Button(ButtonStyle style, float radius = 34) =>
        new(style.Top, style.Bottom, radius)
        {
            Lip = 12,
            LipColor = style.Lip,
            HasGloss = true,
        };

    /// <summary>The ground of a card or a piece of goods.</summary>
    public static BoxSprite Tile(ButtonStyle style) =>
        Button(style) with
        {
            Lip = 10,
            HasGloss = false,
            HasShadow = true,
        };

    /// <summary>A small outlined capsule: a badge, a tag.</summary>
    public static BoxSprite Chip(ButtonStyle style) => new(style.Top, style.Bottom, BoxSprite.Round) { Outline = 5 };

    /// <summary>The full part of a bar.</summary>
    public static BoxSprite BarFill(ButtonStyle style) => Chip(style) with { Outline = 0, HasGloss = true };

    /// <summary>Puts a sprite behind a node's children, following its size.</summary>
    public static T WithBackground<T>(this T node, Sprite sprite)
        where T : UiNode
    {
        node.Add(new Picture(sprite) { IgnoresLayout = true }.Stretched()).SiblingIndex = 0;
        return node;
    }
}
