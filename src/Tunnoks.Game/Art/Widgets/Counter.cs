namespace Tunnoks.Game.Art;

/// <summary>A figure on a dark capsule, with its icon over the left end.</summary>
public class Counter : Picture
{
    private const float CapsuleHeight = 72;
    private const float IconSize = 96;

    public Counter(Sprite icon, float width = 280, float roomAtRight = 0)
        : base(Boxes.Pill)
    {
        Size = new(width, CapsuleHeight);
        Label = Add(new Label(TextStyles.Body).Stretched(new Insets(IconSize * 0.72f, 0, 16 + roomAtRight, 0)));
        Icon = Add(new Picture(icon, IconSize).CenteredOn(Anchor.Left, IconSize * 0.22f));
    }

    public Picture Icon { get; }
    public Label Label { get; }
}
