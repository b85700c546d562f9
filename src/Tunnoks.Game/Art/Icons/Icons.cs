/*
 * Gives the game's SVG drawings as sprites. Each property calls Load in its initialiser, so all of
 * them are created together when the class is set up, and later reads return the same object.
 * Methods that take an enum value call Load each time instead. Load is the one place that turns a
 * short name into a path.
 */
namespace Tunnoks.Game.Art;

/// <summary>The drawings in content/Art. These are the common ones; each feature adds its own.</summary>
public static partial class Icons
{
    public static Sprite Gold { get; } = Load("Common/Gold");
    public static Sprite Gem { get; } = Load("Common/Gem");
    public static Sprite Potion { get; } = Load("Common/Potion");
    public static Sprite Close { get; } = Load("Common/Close");
    public static Sprite Check { get; } = Load("Common/Check");
    public static Sprite Plus { get; } = Load("Common/Plus");
    public static Sprite Lock { get; } = Load("Common/Lock");
    public static Sprite Clock { get; } = Load("Common/Clock");
    public static Sprite ArrowUp { get; } = Load("Common/ArrowUp");
    public static Sprite ArrowRight { get; } = Load("Common/ArrowRight");
    public static Sprite Video { get; } = Load("Common/Video");
    public static Sprite Star { get; } = Load("Common/Star");
    public static Sprite Pickaxe { get; } = Load("Common/Pickaxe");
    public static Sprite TunnokFace { get; } = Load("Common/TunnokFace");

    // White, to be tinted.
    public static Sprite Rays { get; } = Load("Common/Rays");
    public static Sprite Glow { get; } = Load("Common/Glow");
    public static Sprite Sparkle { get; } = Load("Common/Sparkle");

    /// <summary>
    /// The name is a path without the ending: Common/Gold becomes Art/Common/Gold.svg.
    /// </summary>
    private static SvgSprite Load(string name) => new(ContentFolder.PathOf($"Art/{name}.svg"));
}
