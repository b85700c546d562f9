/*
 * Stacks an optional caption over a gold price, and limits both to the face's width at each
 * layout.
 */
namespace Tunnoks.Game.Art;

/// <summary>A button that shows what it costs, under a caption if it has one.</summary>
public class PriceButton : ThemedButton
{
    public PriceButton(string? captionId, ButtonStyle style, Action? clicked = null)
        : base(style, clicked)
    {
        // Without a caption the label still exists, only hidden, so Caption is never null and
        // OnLayout needs no check.
        Caption = new TextLocalization(captionId ?? "", TextStyles.Body) { Active = captionId is not null };
        Price = new Amount(Icons.Gold, TextStyles.Button);
        Face.Add(new Column(spacing: -2) { Caption, Price });
        Size = new(440, captionId is null ? 124 : 164);
    }

    public Label Caption { get; }
    public Amount Price { get; }

    protected override void OnLayout()
    {
        Caption.MaxWidth = Face.Width - Theme.Gap;
        Price.MaxWidth = Face.Width - Theme.Gap;
    }
}
