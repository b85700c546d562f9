namespace Tunnoks.Game.Art;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float SmallGap = 14;
    public const float Gap = 28;
    public const float Margin = 36;
    public const float OutlineWidth = 7;

    public static readonly Color Ink = Color.Hex(0x241638);
    public static readonly Color Violet = Color.Hex(0x55437f);
    public static readonly Color DeepViolet = Color.Hex(0x33265a);
    public static readonly Color Lilac = Color.Hex(0xcbbcf2);
    public static readonly Color Cream = Color.Hex(0xffe9b8);
    public static readonly Color Brown = Color.Hex(0x6b3f22);
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Green = Color.Hex(0x8ee84e);
    public static readonly Color Gem = Color.Hex(0x2fc7f0);
    public static readonly Color Potion = Color.Hex(0xd04df0);
    public static readonly Color Alert = Color.Hex(0xef5160);

    /// <summary>The tint of a price that can't be paid.</summary>
    public static readonly Color Unaffordable = Color.Hex(0xff7d88);

    /// <summary>What lies between a dialog and the screen beneath it.</summary>
    public static readonly Color Shade = Color.Hex(0x120a20);
}
