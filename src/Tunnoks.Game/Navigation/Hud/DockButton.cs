namespace Tunnoks.Game.Navigation;

/// <summary>One of the big buttons beside the hire button: a picture that stands out over its top, and a caption.</summary>
public sealed class DockButton : ThemedButton
{
    private const float IconSize = 136;

    public DockButton(Sprite icon, string captionId)
        : base(ButtonStyle.Navigate, radius: 40)
    {
        Size = new(224, 164);
        Icon = Face.Add(new Picture(icon, IconSize).At(Anchor.Top, y: 38));
        LockedIcon = Face.Add(new Picture(icon.Greyed(), IconSize) { Active = false }.At(Anchor.Top, y: 38));
        LockedIcon.Add(new Picture(Icons.Lock, 76).At(Anchor.BottomRight, 30, 4));
        Face.Add(
            new TextLocalization(captionId, TextStyles.Body with { Size = 38 })
                .Sized(0, 46)
                .Across(Anchor.Bottom, margin: 10, y: 2)
        );
    }

    public Picture Icon { get; }
    public Picture LockedIcon { get; }
}
