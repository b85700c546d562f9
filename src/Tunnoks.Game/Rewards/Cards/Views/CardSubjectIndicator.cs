/*
 * Lays an icon and a short text side by side; the icon starts empty and is set through Image by
 * whoever builds the heading.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The heading of a card: what it improves.</summary>
public sealed class CardSubjectIndicator : Row
{
    private readonly Label _text;

    public CardSubjectIndicator()
        : base(spacing: 6)
    {
        Image = Add(new Picture(null, 46));
        _text = Add(new Label(TextStyles.Small) { MaxWidth = 216 });
    }

    public Picture Image { get; }

    public void SetText(string text) => _text.Text = text;
}
