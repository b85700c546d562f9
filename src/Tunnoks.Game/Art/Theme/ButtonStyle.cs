/*
 * Groups the three shades that Boxes turns into sprites. Top and Bottom are the ends of the face's
 * gradient, and Lip colours the edge below a button's face; chips and bar fills use only the first
 * two. The shared styles are immutable, so vary one using a with expression.
 */
namespace Tunnoks.Game.Art;

/// <summary>A family of shades, for a button and for the ribbons, bars and badges that go with it.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Lip)
{
    public static readonly ButtonStyle Confirm = Of(0x8ee84e, 0x3fae2f, 0x25761f);
    public static readonly ButtonStyle Navigate = Of(0x62b8ff, 0x2c6fe0, 0x1c4699);
    public static readonly ButtonStyle Upgrade = Of(0xffd84a, 0xf5a31a, 0xb5650f);
    public static readonly ButtonStyle Magic = Of(0xe582ff, 0xa63be0, 0x6c229b);
    public static readonly ButtonStyle Gem = Of(0x74e6ff, 0x1fa8dc, 0x146d9c);
    public static readonly ButtonStyle Alert = Of(0xff8080, 0xe23c52, 0x982040);
    public static readonly ButtonStyle Quiet = Of(0x8571c0, 0x5b4794, 0x3b2c69);
    public static readonly ButtonStyle Disabled = Of(0xa7a3b8, 0x7c7791, 0x54506a);

    private static ButtonStyle Of(uint top, uint bottom, uint lip) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
