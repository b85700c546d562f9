/*
 * Lays out an icon and a label in a row, both scaled from the text style's size.
 */
namespace Tunnoks.Game.Art;

/// <summary>An icon and a figure side by side: a price, a reward, a time.</summary>
public sealed class Amount : Row
{
    private const float IconShare = 1.25f;

    private readonly Picture _icon;

    public Amount(Sprite? icon, TextStyle style, string text = "")
        : base(spacing: style.Size * 0.22f)
    {
        _icon = Add(new Picture(null, style.Size * IconShare));
        Label = Add(new Label(style, text));
        Icon = icon;
    }

    public Label Label { get; }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        // A null sprite also hides the picture.
        set => (_icon.Sprite, _icon.Active) = (value, value is not null);
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Off, the figure turns red.</summary>
    public bool IsAffordable
    {
        get => Label.Color != Theme.Unaffordable;
        // The label's colour is the only record of this state, so setting it replaces any other
        // tint.
        set => Label.Color = value ? Color.White : Theme.Unaffordable;
    }

    public float MaxWidth
    {
        // Takes the width for the whole row and gives the label what the icon and a gap leave: 412
        // with an icon of 62.5 leaves 335.5.
        set => Label.MaxWidth = value - _icon.Width - Theme.SmallGap;
    }
}
