/*
 * Shows a caption above a row with the current value, an arrow and the next value. Show fills the
 * row through CardEffectText, while the caption is left to the plate's user.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>What a card changes, with its value now and after the upgrade.</summary>
public sealed class CardEffectPlate : Picture
{
    /// <summary>
    /// Widest space for one value. When the second stands alone it may take twice this, 272.
    /// </summary>
    private const float ValueRoom = 136;

    public CardEffectPlate()
        : base(CardFact.Plate)
    {
        Size = new(CardFact.PlateWidth, 200);
        Add(
            new Column(Theme.SmallGap)
            {
                (Caption = new Label(TextStyles.Note) { MaxWidth = CardFact.PlateWidth - Theme.Gap }),
                new Row(spacing: 10)
                {
                    (Before = new Label(TextStyles.Heading) { MaxWidth = ValueRoom }),
                    (Arrow = new Picture(Icons.ArrowRight, 52)),
                    (After = new Label(TextStyles.Title) { Color = Theme.Green }),
                },
            }
        );
    }

    public Label Caption { get; }

    public Label Before { get; }

    public Label After { get; }

    private Picture Arrow { get; }

    public void Show(float before, float after, UpgradeCardOperation operation, string symbol, bool showOnlySecondValue)
    {
        Arrow.Active = !showOnlySecondValue;
        Before.Active = !showOnlySecondValue;
        // A value of 0 means there is no effect to show, as when the level has no row.
        After.Active = after != 0;
        // The sign follows the next value, so both labels match: 0 and 25 with Add and "%" give
        // "+0%" and "+25%".
        Before.Text = Before.Active ? CardEffectText.Format(before, after, operation, symbol) : "";
        After.Text = CardEffectText.Format(after, after, operation, symbol);
        After.MaxWidth = showOnlySecondValue ? 2 * ValueRoom : ValueRoom;
    }
}
