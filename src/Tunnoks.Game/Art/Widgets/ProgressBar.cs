namespace Tunnoks.Game.Art;

/// <summary>A bar that fills from the left, with room for a text across it.</summary>
public class ProgressBar : Picture
{
    // A pale fill shows through the gaps of a thin outline, where a decimal point then reads as a colon.
    public const float TextOutlineWidth = 0.16f;

    /// <param name="text">The letters of its text, which get a heavier outline than elsewhere.</param>
    public ProgressBar(ButtonStyle style, float width, float height = 52, TextStyle? text = null)
        : base(Boxes.Track)
    {
        Size = new(width, height);
        Fill = Add(new Picture(Boxes.BarFill(style)).Stretched(Boxes.Track.Outline));
        Label = Add(
            new Label((text ?? TextStyles.Small) with { OutlineWidth = TextOutlineWidth }).Stretched(
                new Insets(Theme.SmallGap, 0)
            )
        );
    }

    public Picture Fill { get; }
    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    public void SetStyle(ButtonStyle style) => Fill.Sprite = Boxes.BarFill(style);
}
