/*
 * Builds a dialog that pictures a ruined shaft, an arrow and the same shaft repaired, above a line
 * of text. Its Ok button hides the panel and changes nothing in the mine.
 */
namespace Tunnoks.Game.Economy;

public sealed class ActivateAllAutoshaftsUI : RootUIPanel
{
    public ActivateAllAutoshaftsUI()
        : base(DrawOrder.Dialogs)
    {
        // OkButton is assigned while the dialog's children are listed, so it is set by the time
        // the constructor ends.
        Dialog = new DialogFrame("ActivateShaftsFirstTitle", ButtonStyle.Alert)
        {
            new Showcase(
                new Row(spacing: -8)
                {
                    new ShaftPortrait(Mineral.Cobalt, isRepaired: false),
                    new Picture(Icons.ArrowRight, 70),
                    new ShaftPortrait(Mineral.Cobalt, isRepaired: true),
                },
                light: Theme.Lilac
            ),
            DialogFrame.Paragraph("ActivateShaftsFirstText"),
            (OkButton = new ActionButton("Ok", ButtonStyle.Confirm, Hide)),
        };
    }

    public Button OkButton { get; }
}
