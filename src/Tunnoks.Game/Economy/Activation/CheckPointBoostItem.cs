/*
 * Lays out an icon on the left with a value above its caption on the right. The caption is fixed
 * by its text id at construction, while the value stays unset until SetValue.
 */
namespace Tunnoks.Game.Economy;

/// <summary>One of a checkpoint's boosts: its picture, how much it gives, and of what.</summary>
public sealed class CheckPointBoostItem : Picture
{
    /// <summary>
    /// The icon starts at 14 and is 88 wide, so it ends at 102 and leaves a gap of 10 before the
    /// text.
    /// </summary>
    private const float TextInset = 112;

    private readonly Label _value;

    public CheckPointBoostItem(Sprite icon, string captionId)
        : base(Boxes.CreamWell)
    {
        Size = new(393, 124);
        Add(new Picture(icon, 88).At(Anchor.Left, 14));
        _value = Add(
            new Label(TextStyles.Button) { Color = Theme.Green, Alignment = Anchor.Left }.Stretched(
                new Insets(TextInset, 8, 10, 54)
            )
        );
        Add(
            new TextLocalization(captionId, TextStyles.InkSmall) { Alignment = Anchor.Left }.Stretched(
                new Insets(TextInset, 68, 10, 10)
            )
        );
    }

    public string Value => _value.Text;

    public void SetValue(string value) => _value.Text = value;
}
