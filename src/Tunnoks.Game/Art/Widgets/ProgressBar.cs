namespace Tunnoks.Game.Art;

/// <summary>A bar that fills from the left, with room for a text across it.</summary>
public class ProgressBar : Picture
{
    public ProgressBar(ButtonStyle style, float width, float height = 52)
        : base(Boxes.Track)
    {
        Size = new(width, height);
        Fill = Add(new Picture(Boxes.BarFill(style)).Stretched(Boxes.Track.Outline));
        Label = Add(new Label(TextStyles.Small).Stretched(new Insets(Theme.SmallGap, 0)));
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
