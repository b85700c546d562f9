/*
 * Stacks a rarity name under the icon and amount by giving the base class a ready-made column as
 * its body, while counting and fixed texts stay with the base.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>How many cards of one rarity a chest holds, with the rarity's name beneath.</summary>
public sealed class PossibleCardsResourceIndicator : ResourceIndicator
{
    private readonly Label _cardRarityText = new(TextStyles.Small with { Size = 30 }) { MaxWidth = 236 };

    public PossibleCardsResourceIndicator()
        : this(new Picture(null, 84), new Label(TextStyles.Button) { MaxWidth = 140 }, new Column()) { }

    /// <summary>
    /// The base receives the column while it is still empty; the row and the rarity text are added
    /// here.
    /// </summary>
    private PossibleCardsResourceIndicator(Picture image, Label valueText, Column body)
        : base(ResourceType.Cards, image, valueText, body)
    {
        body.Add(new Row(spacing: 6) { image, valueText });
        body.Add(_cardRarityText);
    }

    public void SetRarityText(string text) => _cardRarityText.Text = text;
}
