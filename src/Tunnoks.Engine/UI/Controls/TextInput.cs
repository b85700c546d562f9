/*
 * The label holds the only copy of the text: Type and Backspace edit it through Text, which cuts
 * it to 64 characters, and LateUpdate places the caret from its measured width.
 */
namespace Tunnoks.Engine.UI;

/// <summary>One line that the player types after clicking it.</summary>
public class TextInput : UiNode
{
    private const int MaxLength = 64;
    private const float CaretWidth = 4;

    private readonly Label _label;
    private readonly Picture _caret;

    public TextInput(TextStyle style, Sprite? background = null)
    {
        TakesHits = true;
        if (background is not null)
            Add(new Picture(background).Stretched());
        _label = Add(new Label(style).Stretched(new Insets(style.Size / 2, 0)));
        _caret = Add(new Picture { Color = style.Color, Size = new(CaretWidth, style.Size) });
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    public void Type(string characters) => Text += characters;

    /// <summary>
    /// On empty text the range is 0..0, so it stays empty.
    /// </summary>
    public void Backspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    protected internal override void LateUpdate()
    {
        // Blinks while focused: at 2.3 seconds it shows, at 2.7 it is hidden.
        _caret.Active = Stage.Current.Canvas.FocusedInput == this && Time.Elapsed % 1 < 0.6;
        _caret.AnchoredPosition = new(_label.TextSize.X / 2 + CaretWidth, 0);
    }
}
