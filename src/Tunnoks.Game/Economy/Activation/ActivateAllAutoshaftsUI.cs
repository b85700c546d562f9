namespace Tunnoks.Game.Economy;

public sealed class ActivateAllAutoshaftsUI : RootUIPanel
{
    public ActivateAllAutoshaftsUI()
        : base(DrawOrder.Dialogs)
    {
        Dialog = new DialogFrame("ActivateShaftsFirstTitle", ButtonStyle.Alert)
        {
            new Showcase(
                new Row(spacing: -14)
                {
                    new ShaftPortrait(350) { Mineral = Mineral.Cobalt, IsRepaired = false },
                    new Picture(Icons.ArrowRight, 80),
                    new ShaftPortrait(350) { Mineral = Mineral.Cobalt },
                },
                light: Theme.Lilac
            ),
            DialogFrame.Paragraph("ActivateShaftsFirstText"),
            (OkButton = new ActionButton("Ok", ButtonStyle.Confirm, Hide)),
        };
    }

    public Button OkButton { get; }
}
