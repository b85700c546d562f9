/*
 * Draws a round plate with an icon on it and a caption chip at its foot, and exposes the caption
 * so that its owner can rewrite it later.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>A round offer on the cave wall, where it hides nothing of the mine.</summary>
public sealed class SideButton : TileButton
{
    public SideButton(Sprite icon, ButtonStyle style, string caption = "")
    {
        Size = new(116, 138);
        // Add returns the node it was given, so the icon becomes a child of the plate and is
        // centred on it.
        Face.Add(
                new Picture(Boxes.Button(style, BoxSprite.Round) with { Lip = 8, HasShadow = true }, 116).At(Anchor.Top)
            )
            .Add(new Picture(icon, 100).At(Anchor.Center, y: 6));
        Caption = new Label(TextStyles.Small with { Size = 30 }, caption).Stretched(new Insets(6, 0));
        CaptionPlate = Face.Add(
            new Picture(Boxes.Chip(style)) { Caption }
                .Sized(124, 46)
                .At(Anchor.Bottom)
        );
    }

    public Picture CaptionPlate { get; }
    public Label Caption { get; }
}
