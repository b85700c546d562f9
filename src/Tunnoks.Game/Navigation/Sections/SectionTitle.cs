namespace Tunnoks.Game.Navigation;

/// <summary>The place of a section's title in the list. It stays behind while the title itself is pinned above.</summary>
public sealed class SectionTitle : UiNode
{
    public const float TitleHeight = 96;

    private const float TitleWidth = 1000;

    private readonly Label _text;

    public SectionTitle(string titleId)
    {
        Size = new(TitleWidth, TitleHeight);
        _text = new TextLocalization(titleId, TextStyles.Heading with { Size = 46, Color = Theme.Cream })
        {
            MaxWidth = 760,
        };
        var plate = new Row(Theme.Gap) { Ornament(), _text, Ornament() };
        plate.Padding = new(Theme.Margin, 0);
        TitleTransform = Add(
            plate.Sized(0, 84).WithBackground(Boxes.Chip(ButtonStyle.Quiet) with { Outline = 6, HasShadow = true })
        );
    }

    public UiNode TitleTransform { get; }

    public void SetText(string text) => _text.Text = text;

    private static Picture Ornament() => new(Icons.Sparkle, 34) { Color = Theme.Gold };
}
