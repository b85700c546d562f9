namespace Tunnoks.Game.Art;

/// <summary>White outlined styles suit any ground and take a label's tint; the ink styles are for cream.</summary>
public static class TextStyles
{
    public static readonly TextStyle Small = Outlined(32);
    public static readonly TextStyle Body = Outlined(40);
    public static readonly TextStyle Button = Outlined(50);
    public static readonly TextStyle Heading = Outlined(54);
    public static readonly TextStyle Title = Outlined(66);
    public static readonly TextStyle Amount = Golden(72);
    public static readonly TextStyle Banner = Golden(104);

    /// <summary>Quiet, unoutlined text on violet.</summary>
    public static readonly TextStyle Note = new(36, Theme.Lilac);

    public static readonly TextStyle Ink = new(42, Theme.Brown);
    public static readonly TextStyle InkSmall = new(34, Theme.Brown);
    public static readonly TextStyle InkHeading = new(52, Theme.Ink);

    private static TextStyle Outlined(float size) => new(size, Color.White) { Outline = Theme.Ink };

    private static TextStyle Golden(float size) =>
        new(size, Color.Hex(0xfff6c2)) { Outline = Theme.Ink, FootColor = Color.Hex(0xffbf2e) };
}
