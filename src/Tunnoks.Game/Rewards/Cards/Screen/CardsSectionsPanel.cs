/*
 * Lays out the card views in three titled sections under a header with a counter. AddItem connects
 * each view's click before the base class places it, and the panel passes those clicks on through
 * its own onCardClick. Which section a card belongs to and what the counter says are decided by
 * CardsNavigator.
 */
namespace Tunnoks.Game.Rewards;

public enum CardsSectionType
{
    Found = 0,
    NotFound = 1,
    Closed = 2,
}

public sealed class CardsSection(CardsSectionType type, string titleId)
    : ItemsSection<UpgradeCardView, CardsSectionType>(
        type,
        titleId,
        new Grid(columns: 3, Theme.Margin) { Alignment = Anchor.TopLeft }
    );

public sealed class CardsSectionsPanel : SectionsPanel<UpgradeCardView, CardsSectionType>
{
    public CardsSectionsPanel(CameraController cameraController)
        : base(
            cameraController,
            "Cards",
            DrawOrder.CardsScreen,
            new CardsSection(CardsSectionType.Found, "CardsFound"),
            new CardsSection(CardsSectionType.NotFound, "CardsNotFound"),
            new CardsSection(CardsSectionType.Closed, "CardsClosed")
        ) => CardsCount = Header.Add(new Counter(Icons.CardCopies, width: 172).At(Anchor.Left, 38)).Label;

    public Signal<UpgradeCardView> onCardClick { get; } = new();

    public Label CardsCount { get; }

    public override void AddItem(UpgradeCardView item, CardsSectionType sectionType)
    {
        item.onClick.Connect(OnCardClick);
        base.AddItem(item, sectionType);
    }

    public void SetCardsCount(string text) => CardsCount.Text = text;

    /// <summary>
    /// Empties the sections but leaves the counter text as it was.
    /// </summary>
    public void Clear()
    {
        foreach (var section in Sections)
            section.Clear();
    }

    /// <summary>
    /// The click signal is typed for the base CardView. The cast relies on AddItem, which accepts
    /// and connects only UpgradeCardView items.
    /// </summary>
    private void OnCardClick(CardView card) => onCardClick.Raise((UpgradeCardView)card);
}
