namespace Tunnoks.Game.Rewards;

/// <summary>One line beside the card in its dialog, on a dark plate.</summary>
public sealed class CardFact : Picture
{
    public const float PlateWidth = 372;

    private const float IconSize = 64;

    public CardFact(Sprite icon)
        : base(Plate)
    {
        Size = new(PlateWidth, 96);
        Icon = Add(new Picture(icon, IconSize).At(Anchor.Left, Theme.SmallGap));
        Label = Add(new Label(TextStyles.Body with { Size = 36 }).Stretched(new Insets(IconSize + 20, 0, 18, 0)));
    }

    public static Sprite Plate { get; } = Boxes.Flat(Theme.Ink.WithAlpha(0.78f), 26);

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Makes the line a requirement: hangs an empty box on its corner and returns the box's check mark.</summary>
    public Picture AddCheckBox()
    {
        var box = Add(new Picture(Boxes.Chip(ButtonStyle.Quiet), 56).CenteredOn(Anchor.TopRight, -12, -4));
        return box.Add(new Picture(Icons.Check, 72).CenteredOn(Anchor.Center, 4, 6));
    }
}
