/*
 * Frames a chest renderer for use in a dialog and lays a name badge over its lower edge.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A dialog's window on a chest, with the chest's name under it.</summary>
public sealed class ChestShowcase : UiNode
{
    private const float WindowHeight = 420;

    private readonly Badge _caption;

    public ChestShowcase()
    {
        Size = new(DialogFrame.ContentWidth, WindowHeight);
        Renderer = ChestRenderer.ForDialog();
        Add(new Showcase(Renderer, WindowHeight));
        // Hidden until SetCaption gives it a text, so a dialog that sets no name shows no empty
        // badge.
        _caption = Add(new Badge(ButtonStyle.Quiet, diameter: 72) { Active = false }.CenteredOn(Anchor.Bottom, y: 14));
    }

    public ChestRenderer Renderer { get; }

    public void SetCaption(string text) => (_caption.Text, _caption.Active) = (text, true);
}
