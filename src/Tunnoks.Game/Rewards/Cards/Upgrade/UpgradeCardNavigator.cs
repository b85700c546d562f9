/*
 * Opens one of two dialogs for a card, fills it from the player's record and reacts to its
 * buttons. A caller first hands over a view with SetCardToUpgrade, and the shaft as well if one is
 * to be automated, then calls Go with the dialog type. Go connects the screen's signals and paints
 * the dialog, and ExitNavigator disconnects them and hides it. An upgrade calls Go again, so
 * _upgradeCardOriginal and _copyCard keep serving until they are set anew. The public queries read
 * the player's cards and work without an open dialog.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>
/// Picks the dialog that the navigator's Dialog property returns; the automating one also gets its
/// requirements filled in.
/// </summary>
public enum UpgradeCardUIType
{
    UpgradeCard = 0,
    AutomatizeShaft = 1,
}

/// <summary>Runs the two dialogs in which a card is upgraded: its own, and the one that automates a shaft.</summary>
public sealed partial class UpgradeCardNavigator(
    TunnoksApp app,
    UIService uiService,
    ICardsInfoProvider cardsInfoProvider,
    IAutoShaftsInfoProvider autoShaftsInfoProvider,
    IShopInfoProvider shopInfoProvider,
    IndicatorFactory indicatorFactory,
    CardsFactory cardsFactory,
    NotEnoughResourcesNavigator notEnoughResourcesNavigator,
    BuyShopItemNavigator buyShopItemNavigator,
    Lazy<MineNavigator> mineNavigator
) : Navigator(app, uiService)
{
    private UpgradeCardView? _upgradeCardOriginal;
    private bool _copyCard;
    private AutoShaftMineObjectData? _autoShaftMineObjectData;
    private UpgradeCardUIType _upgradeCardUIType;

    private UpgradeCardUI Screen => UIService.UpgradeCardsUI;

    /// <summary>
    /// Follows _upgradeCardUIType, so that field must be set before anything here writes to the
    /// dialog.
    /// </summary>
    private UpgradeCardPanel Dialog =>
        _upgradeCardUIType == UpgradeCardUIType.AutomatizeShaft
            ? Screen.AutoShaftUpgradeRequirementsPanel
            : Screen.UpgradeCardPanel;

    /// <param name="copyCard">Whether the view stays where it is. Otherwise the dialog takes it over.</param>
    public void SetCardToUpgrade(UpgradeCardView view, bool copyCard) =>
        (_upgradeCardOriginal, _copyCard) = (view, copyCard);

    public void SetAutoShaftMineObjectData(AutoShaftMineObjectData shaft) => _autoShaftMineObjectData = shaft;

    public void Go(UpgradeCardUIType type)
    {
        Go();
        // Without a view there is nothing to show: the navigator has been entered by then, but
        // this call connects no signal and paints no dialog.
        if (_upgradeCardOriginal is not { } original)
        {
            Log.Error("Card to upgrade is not set");
            return;
        }

        Screen.onUpgradePanelClose.Connect(ExitNavigator);
        Screen.onUpgradeCardClick.Connect(OnUpgradeCard);
        Screen.onAutomatizeButtonClick.Connect(OnAutomatizeShaftButtonClick);
        Screen.onGoToStoreButtonClick.Connect(OnGoToStoreButtonClick);
        _upgradeCardUIType = type;

        // A copy leaves the caller's view in its place, while the original itself moves into the
        // dialog, which destroys it once another view is set.
        SetCardToPanel(_copyCard ? cardsFactory.GetCardView(original.CardData) : original);
        if (type == UpgradeCardUIType.AutomatizeShaft)
            ShowRequirements(original.MetaData);
    }

    public override void ExitNavigator()
    {
        // An open gem offer would otherwise keep its handlers connected and could still upgrade
        // the card after the dialog is gone.
        WithdrawGemOffer();
        Screen.onUpgradePanelClose.Disconnect(ExitNavigator);
        Screen.onUpgradeCardClick.Disconnect(OnUpgradeCard);
        Screen.onAutomatizeButtonClick.Disconnect(OnAutomatizeShaftButtonClick);
        Screen.onGoToStoreButtonClick.Disconnect(OnGoToStoreButtonClick);
        Screen.HideUpgradePanel();
        base.ExitNavigator();
    }

    public bool HasResourcesToUpgradeCard(UpgradeCardMetaData? card) =>
        RecordOf(card) is { } record && cardsInfoProvider.CanAffordNextLevel(record);

    /// <summary>Whether the player's copies and potions cover every step up to that level together.</summary>
    public bool HasResourcesToUpgradeCardToLevel(UpgradeCardMetaData? card, int level)
    {
        if (RecordOf(card) is not { } record)
            return false;

        // The steps are the levels to be reached: from level 3 to 6, Range(4, 3) gives 4, 5 and 6.
        // A target at or below the present level gives no steps, so both sums are 0 and nothing is
        // needed.
        var steps = Enumerable.Range(record.Level + 1, Math.Max(0, level - record.Level)).ToList();
        // Adds the potions as long, because the sum of several int prices could pass the int
        // range, where Sum throws.
        return steps.Sum(step => cardsInfoProvider.GetCardsNumberToUpgradeCard(record, step)) <= record.CardsObtained
            && steps.Sum(step => (long)cardsInfoProvider.GetPotsForCardUpgrade(record, step)) <= PotsHeld;
    }

    /// <summary>Whether the card is high enough to automate its shaft in this mine.</summary>
    public bool CanUpgradeCard(UpgradeCardMetaData? card) =>
        RecordOf(card) is { } record && record.Level >= RequiredLevel(record.MetaData);

    /// <summary>
    /// Null means that the player has no such card, or that none was given; the callers treat both
    /// as not owned.
    /// </summary>
    private UpgradeCardData? RecordOf(UpgradeCardMetaData? card) =>
        card is null ? null : App.Player.UpgradeCards.GetValueOrDefault(card.Id);

    private int RequiredLevel(UpgradeCardMetaData card) =>
        cardsInfoProvider.GetCardLevelRequirementForAutomatizeAutoShaft(
            card.UpgradeCardSubjectType,
            App.Player.LevelIndex
        );

    private void SetCardToPanel(UpgradeCardView view)
    {
        var owned = RecordOf(view.MetaData);
        // An owned card is refreshed first, as CardsToUpgrade decides below on the price and the
        // top level. A card not owned is shown through a new record that is not stored with the
        // player.
        if (owned is not null)
            cardsInfoProvider.RefreshCardsToUpgrade(owned);
        view.SetData(owned ?? CardsFactory.GenerateUpgradeCardData(view.MetaData));
        view.SetCanUpgrade(HasResourcesToUpgradeCard(view.MetaData));
        view.SetClickable(false);

        Dialog.SetGoToStoreButtonVisible(owned is null);
        Dialog.SetUpgradeButtonVisible(owned is not null);
        SetCardDataToPanel(view.CardData, isOwned: owned is not null);
        Dialog.SetCard(view);
        Dialog.SetRaritySprite(cardsFactory.GetRaritySprite(view.MetaData.UpgradeCardRarity));
        Dialog.Show(immediately: false, onComplete: null);
    }

    private void SetCardDataToPanel(UpgradeCardData record, bool isOwned)
    {
        // No copies needed marks the top, but only above level 1, so a level 1 record that asks
        // for none does not pass for finished.
        var isMaxLevel = record is { CardsToUpgrade: 0, Level: > 1 };
        Dialog.SetUpgradePrice(isOwned && !isMaxLevel ? PriceOfNextLevel(record) : []);
        Dialog.SetUpgradeAffordable(isOwned && cardsInfoProvider.CanAffordNextLevel(record));

        var before = cardsInfoProvider.GetCardEffectValue(record, record.Level);
        var after = cardsInfoProvider.GetCardEffectValue(record, record.Level + 1);
        var (operation, symbol) = (record.MetaData.UpgradeCardOperation, record.MetaData.Symbol);

        // At the top there is no next value, and the row shows what the card gives now. Below it, a card that gives
        // nothing yet shows the value that changes nothing, so that every level reads as before and after.
        if (isMaxLevel)
            Dialog.SetUpgradeEffect(before: 0, after: before, operation, symbol, showOnlySecondValue: true);
        else
            Dialog.SetUpgradeEffect(
                before == 0 ? NoEffect(operation) : before,
                after,
                operation,
                symbol,
                showOnlySecondValue: after == 0
            );
        Dialog.SetIsMaxLevel(isMaxLevel);
    }

    /// <summary>
    /// A factor of 1 leaves a product unchanged, and 0 serves the other operations.
    /// </summary>
    private static float NoEffect(UpgradeCardOperation operation) => operation == UpgradeCardOperation.Multiply ? 1 : 0;

    private ResourceIndicator[] PriceOfNextLevel(UpgradeCardData record)
    {
        var enoughCards = UpgradeCardsUtil.IsPlayerHasEnoughCards(record, out var held, out var needed);
        var enoughPots = UpgradeCardsUtil.IsPlayerHasEnoughPots(record, out var pots, cardsInfoProvider);
        return
        [
            indicatorFactory.GetResourceIndicator(
                ResourceType.Cards,
                $"{held}/{needed}",
                enoughCards,
                ResourceIndicatorStyle.Dialog
            ),
            indicatorFactory.GetResourceIndicator(
                ResourceType.Pots,
                BigIntegerFormatter.FormatWithSuffix(pots),
                enoughPots,
                ResourceIndicatorStyle.Dialog
            ),
        ];
    }

    /// <summary>
    /// Runs after SetCardToPanel and overrules its choice of the upgrade button. A card not owned
    /// leaves the store button, one below the required level gets the upgrade button, and one that
    /// meets it gets the automate button.
    /// </summary>
    private void ShowRequirements(UpgradeCardMetaData card)
    {
        var dialog = Screen.AutoShaftUpgradeRequirementsPanel;
        var isOwned = RecordOf(card) is not null;
        var isLevelMet = CanUpgradeCard(card);

        dialog.SetCardRarity(
            autoShaftsInfoProvider.GetAutoShaftUpgradeCardRarity(card.UpgradeCardSubjectType, App.Player.LevelIndex)
        );
        dialog.SetCardRarityRequirementChecked(isOwned);
        dialog.SetCardLevelRequirement(RequiredLevel(card));
        dialog.SetCardLevelRequirementChecked(isLevelMet);
        dialog.SetCardEffectVisible(isOwned);
        dialog.SetUpgradeButtonVisible(isOwned && !isLevelMet);
        dialog.SetAutomatizeButtonVisible(isLevelMet);
    }

    private void OnGoToStoreButtonClick()
    {
        ExitUntilRoot();
        mineNavigator.Value.GoToShop(ShopItemType.None);
    }

    private void OnAutomatizeShaftButtonClick()
    {
        // With no shaft set, the click only closes the dialog.
        if (_autoShaftMineObjectData is { } shaft)
            mineNavigator.Value.AutomatizeAutoShaft(shaft);
        ExitNavigator();
    }
}
