/*
 * Fixed colours for the meshes and lights of the works, each created once and shared. WorksShapes
 * and ShaftModel read them directly, so changing one recolours every shape that uses it.
 */
namespace Tunnoks.Game.Art;

/// <summary>What the forge and the shafts are built of.</summary>
internal static class WorksPalette
{
    public static Color Slate { get; } = Color.Hex(0x5a5478);
    public static Color Paving { get; } = Color.Hex(0x8a84a6);
    public static Color Ashlar { get; } = Color.Hex(0xc9c2d6);
    public static Color Brick { get; } = Color.Hex(0xd0644a);
    public static Color Mortar { get; } = Color.Hex(0x5a2c3a);
    public static Color Iron { get; } = Color.Hex(0x48476a);
    public static Color Steel { get; } = Color.Hex(0xa9b4d0);
    public static Color Copper { get; } = Color.Hex(0x35b5a4);
    /// <summary>
    /// Also the hub of every wheel from WorksShapes.Wheel, whatever rim and spoke colours are
    /// passed.
    /// </summary>
    public static Color Brass { get; } = Color.Hex(0xffc53d);
    public static Color Timber { get; } = Color.Hex(0xc2803f);
    public static Color DarkTimber { get; } = Color.Hex(0x7d4a2b);
    public static Color RottenTimber { get; } = Color.Hex(0x8a7060);
    public static Color Rust { get; } = Color.Hex(0x93553f);
    public static Color Leather { get; } = Color.Hex(0xe9c38c);
    public static Color Soot { get; } = Color.Hex(0x1c1229);
    public static Color Ember { get; } = Color.Hex(0xe8431a);
    /// <summary>
    /// Colours both the lantern's glass, where it fades up to WhiteHeat, and the half-transparent
    /// halo at a shaft's lamp.
    /// </summary>
    public static Color Flame { get; } = Color.Hex(0xff9a1f);
    public static Color WhiteHeat { get; } = Color.Hex(0xfff0a0);
}
