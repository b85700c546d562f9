namespace Tunnoks.Game.Art;

/// <summary>
/// A round mark with a count or a word, growing into a capsule when that is long, but never wider than its widest.
/// </summary>
public sealed class Badge : UiNode
{
    private readonly Label _label;
    private readonly float _diameter;

    public Badge(ButtonStyle style, string text = "", float diameter = 58, float widest = float.PositiveInfinity)
    {
        _diameter = diameter;
        _label = new Label(TextStyles.Small with { Size = MathF.Max(Label.SmallestFontSize, diameter * 0.58f) }, text)
        {
            MaxWidth = widest - diameter / 2,
        };
        Add(new Picture(Boxes.Chip(style)).Stretched());
        Add(_label);
        RebuildLayout();
    }

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            RebuildLayout();
        }
    }

    protected override float MeasureWidth() =>
        MathF.Max(_diameter, MathF.Min(_label.Width, _label.MaxWidth) + _diameter / 2);

    protected override float MeasureHeight(float width) => _diameter;
}
