/*
 * Puts an optional icon and a caption in a row on the button's face, and fits both to the face at
 * each layout.
 */
namespace Tunnoks.Game.Art;

/// <summary>The usual button: a translated caption, perhaps after an icon.</summary>
public class ActionButton : ThemedButton
{
    private readonly Picture _icon;

    public ActionButton(string textId, ButtonStyle style, Action? clicked = null)
        : base(style, clicked)
    {
        Label = new TextLocalization(textId, TextStyles.Button);
        _icon = new Picture { Active = false };
        Face.Add(new Row(Theme.SmallGap) { _icon, Label });
        Size = new(440, 136);
    }

    public Label Label { get; }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            _icon.Sprite = value;
            _icon.Active = value is not null;
            // Showing or hiding the icon changes the room left for the caption, so OnLayout must
            // run again.
            RebuildLayout();
        }
    }

    protected override void OnLayout()
    {
        _icon.Size = new(Face.Height * 0.72f);
        // Reads the icon's width, so the icon is sized first. On a face of 440 by 136 the caption
        // gets 404 alone, or about 292 beside an icon.
        Label.MaxWidth = Face.Width - Theme.Margin - (_icon.Active ? _icon.Width + Theme.SmallGap : 0);
    }
}
