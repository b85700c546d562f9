namespace Tunnoks.Game.Rewards;

/// <summary>A dialog's window on a chest, with the chest's name under it.</summary>
public sealed class ChestShowcase : UiNode
{
    private const float WindowHeight = 420;

    public ChestShowcase()
    {
        Size = new(DialogFrame.ContentWidth, WindowHeight);
        Renderer = ChestRenderer.ForDialog();
        Add(new Showcase(Renderer, WindowHeight));
        Caption = Add(
            new Label(TextStyles.Heading) { MaxWidth = DialogFrame.ContentWidth - 2 * Theme.Margin }.CenteredOn(
                Anchor.Bottom,
                y: 14
            )
        );
    }

    public ChestRenderer Renderer { get; }

    public Label Caption { get; }
}
