namespace Tunnoks.Game.Art;

/// <summary>A raised button that sinks when pressed and greys when it is not interactable. Fill its face.</summary>
public class ThemedButton : Button
{
    private const float Sink = 8;

    private readonly Picture _box;
    private readonly float _radius;
    private (ButtonStyle? Style, bool IsPressed) _shown;
    private ButtonStyle _style;
    private bool _isPressed;

    public ThemedButton(ButtonStyle style, Action? clicked = null, float radius = 34)
        : base(clicked)
    {
        _style = style;
        _radius = radius;
        _box = Add(new Picture());
        Face = Add(new UiNode());
        Refresh();
    }

    public ButtonStyle Style
    {
        get => _style;
        set
        {
            _style = value;
            Refresh();
        }
    }

    // Only the button's own flag counts: those of a closing dialog must not flash grey.
    public override bool Interactable
    {
        set
        {
            base.Interactable = value;
            Refresh();
        }
    }

    /// <summary>Greys it while it still takes clicks: a price that can't be paid, but whose click offers a way.</summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The style it is drawn in just now.</summary>
    public ButtonStyle ShownStyle => _shown.Style ?? Style;

    /// <summary>The top of the button, inside the outline and above the lip.</summary>
    public UiNode Face { get; }

    protected override void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        Refresh();
    }

    private void Refresh()
    {
        var style = Interactable && !LooksDisabled ? Style : ButtonStyle.Disabled;
        if (ReferenceEquals(style, _shown.Style) && _isPressed == _shown.IsPressed)
            return;
        _shown = (style, _isPressed);

        var sink = _isPressed ? Sink : 0;
        var box = Boxes.Button(style, _radius);
        _box.Sprite = box with { Lip = box.Lip - sink };
        _box.Stretched(new Insets(0, sink, 0, 0));
        Face.Stretched(new Insets(box.Outline, box.Outline + sink, box.Outline, box.Outline + box.Lip - sink));
    }
}
