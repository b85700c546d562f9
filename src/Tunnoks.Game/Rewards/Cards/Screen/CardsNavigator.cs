/*
 * Drives the cards screen from opening to exit. Go connects the screen's signals, builds the card
 * views if none exist yet, then refreshes each view and assigns it to the found, not found or
 * closed section. The views stay in _cardViews between openings. A click passes the card to
 * UpgradeCardNavigator with this navigator as parent, and ExitNavigator undoes the connections and
 * raises OnExit. GetPossibleUpgradedCards needs no open screen, but it does write to the player's
 * card records.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Runs the cards screen, and counts the cards that wait for an upgrade.</summary>
public sealed class CardsNavigator(
    TunnoksApp app,
    UIService uiService,
    CardsFactory cardsFactory,
    ICardsInfoProvider cardsInfoProvider,
    UpgradeCardNavigator upgradeCardNavigator
) : Navigator(app, uiService)
{
    private readonly List<UpgradeCardView> _cardViews = [];
    /// <summary>
    /// Go clears this and ExitNavigator sets it again, so a second Go without an exit in between
    /// passes false to Show, unless SetScrollToTop(true) is called first.
    /// </summary>
    private bool _scrollToTopOnOpening = true;

    public Signal OnExit { get; } = new();

    private CardsUI Screen => UIService.CardsUI;

    public void SetScrollToTop(bool scrollToTop) => _scrollToTopOnOpening = scrollToTop;

    public override void Go()
    {
        base.Go();
        Screen.onCloseButtonClick.Connect(ExitNavigator);
        Screen.onCardClick.Connect(OnCardClick);

        // Must precede the counter below, which takes the catalogue size from the views: 5 owned
        // records and 30 views read "5/30".
        GenerateCardViews();
        Screen.CardsSectionsPanel.Show(_scrollToTopOnOpening);
        Screen.CardsSectionsPanel.SetCardsCount($"{App.Player.UpgradeCards.Count}/{_cardViews.Count}");
        _scrollToTopOnOpening = false;
        UpdateCardViews();
    }

    public override void ExitNavigator()
    {
        Screen.onCloseButtonClick.Disconnect(ExitNavigator);
        Screen.onCardClick.Disconnect(OnCardClick);
        Screen.CardsSectionsPanel.Hide();
        _scrollToTopOnOpening = true;
        base.ExitNavigator();
        // Raised last, after the base exit and the reset of the scroll flag, so a listener that
        // opens the screen again starts from the top.
        OnExit.Raise();
    }

    /// <summary>Builds a view for every card of the catalogue, unless they exist.</summary>
    public void GenerateCardViews()
    {
        if (_cardViews.Count > 0)
            return;
        foreach (var card in cardsInfoProvider.GetPossibleCards(excludeMaxLevel: false).Values)
        {
            // The view starts with a generated record and a provisional section; UpdateCardViews
            // supplies the player's record and the real section.
            var view = cardsFactory.GetCardView(CardsFactory.GenerateUpgradeCardData(card));
            _cardViews.Add(view);
            Screen.CardsSectionsPanel.AddItem(view, CardsSectionType.NotFound);
        }
    }

    public UpgradeCardMetaData? GetCardForAutoShaftUpgrade(AutoShaftMineObjectData shaft, UpgradeCardRarity rarity) =>
        cardsInfoProvider.FindShaftCard(shaft.mineObjectType, rarity);

    /// <summary>The number on the cards button. Chest rolls rely on the refresh that comes with it.</summary>
    public int GetPossibleUpgradedCards()
    {
        var inPlay = App.Player.UpgradeCards.Values.Where(record => !IsClosed(record.MetaData)).ToList();
        // The count below does not need this, as CanAffordNextLevel asks the provider directly. It
        // is for GetPossibleCards, which leaves out owned cards whose CardsToUpgrade is 0. Closed
        // cards are not refreshed here.
        inPlay.ForEach(cardsInfoProvider.RefreshCardsToUpgrade);
        return inPlay.Count(cardsInfoProvider.CanAffordNextLevel);
    }

    /// <summary>
    /// A card that requires 3 is closed at level index 2 and open at 3.
    /// </summary>
    private bool IsClosed(UpgradeCardMetaData card) => card.MineLevelRequired > App.Player.LevelIndex;

    private void UpdateCardViews()
    {
        foreach (var view in _cardViews)
        {
            var card = view.MetaData;
            var isClosed = IsClosed(card);
            // A closed card is treated as not owned even if the player has a record of it, so it
            // shows generated data and no upgrade hint.
            var owned = isClosed ? null : App.Player.UpgradeCards.GetValueOrDefault(card.Id);
            if (owned is not null)
                cardsInfoProvider.RefreshCardsToUpgrade(owned);

            view.SetData(owned ?? CardsFactory.GenerateUpgradeCardData(card));
            view.SetClosed(isClosed, isClosed ? card.MineLevelRequired : 0);
            view.SetCanUpgrade(owned is not null && cardsInfoProvider.CanAffordNextLevel(owned));
            // The section is decided anew on each opening, since the player may have gained cards
            // or changed mines since the last one.
            Screen.CardsSectionsPanel.AddItem(
                view,
                isClosed ? CardsSectionType.Closed
                    : owned is null ? CardsSectionType.NotFound
                    : CardsSectionType.Found
            );
        }
    }

    private void OnCardClick(UpgradeCardView view)
    {
        // A closed card reacts only if the player has already upgraded it.
        if (!IsActive || (IsClosed(view.MetaData) && !App.Player.HasUpgradedCard(view.MetaData)))
            return;
        upgradeCardNavigator.SetParentNavigator(this);
        upgradeCardNavigator.SetCardToUpgrade(view, copyCard: true);
        upgradeCardNavigator.Go(UpgradeCardUIType.UpgradeCard);
    }
}
