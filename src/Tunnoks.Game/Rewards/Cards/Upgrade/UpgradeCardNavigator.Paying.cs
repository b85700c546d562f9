/*
 * Handles the click on the upgrade button, from the price check to the level raise. If the player
 * can pay, UpgradeCard takes the copies and potions, saves and starts the celebration. If not, and
 * the shop is available, the missing amounts are priced in gems and kept in _gemOffer while
 * another navigator shows the offer; accepting it takes the gems and goes through the same
 * UpgradeCard. Closing or accepting the offer ends in WithdrawGemOffer, which undoes the two
 * signal connections.
 */
namespace Tunnoks.Game.Rewards;

public sealed partial class UpgradeCardNavigator
{
    /// <summary>The card and what it lacks, for as long as the offer to buy that for gems is open.</summary>
    private (UpgradeCardData Card, UpgradeShortfall Shortfall)? _gemOffer;

    private PlayerResources Wallet => App.Player.PlayerResources;

    private BigInteger PotsHeld => Wallet.GetResource(ResourceType.Pots).Value;

    private void OnUpgradeCard(UpgradeCardView view)
    {
        if (!IsActive || RecordOf(view.MetaData) is not { } record || !cardsInfoProvider.HasNextLevel(record))
            return;

        if (cardsInfoProvider.CanAffordNextLevel(record))
            UpgradeCard(record);
        else if (App.Player.UIPanelsInfo.ShopAvailable)
            ShowNotEnoughResourcesPanel(record);
    }

    /// <summary>Raises the card by one level. After a gem offer, it takes only the copies and potions that are there.</summary>
    private void UpgradeCard(UpgradeCardData record)
    {
        // The old view and the price must be made before the record changes, because both are
        // worked out from its present level.
        var before = cardsFactory.GetCardView(record);
        // After a gem offer the player may hold less than the price: with 300 potions held of 500
        // needed this takes 300, so the wallet does not go below zero.
        var potsPrice = BigInteger.Min(cardsInfoProvider.GetPotsForCardUpgrade(record), PotsHeld);

        record.CardsObtained = Math.Max(0, record.CardsObtained - record.CardsToUpgrade);
        record.Level++;
        record.Value = cardsInfoProvider.GetCardEffectValue(record, record.Level);
        cardsInfoProvider.RefreshCardsToUpgrade(record);
        Wallet.AddResources(ResourceType.Pots, -potsPrice);
        App.SavePlayer();

        // The dialog still shows the step just taken, so its two effect texts fit the celebration;
        // Go below repaints it for the next level and must come after.
        Screen.UpgradeCardCompletePanel.ShowUpgrade(
            before,
            cardsFactory.GetCardView(record),
            record,
            cardsFactory.GetRaritySprite(record.MetaData.UpgradeCardRarity),
            Dialog.CardEffectBeforeValueText,
            Dialog.CardEffectAfterValueText
        );
        mineNavigator.Value.AfterCardUpgraded();
        Go(_upgradeCardUIType);
    }

    private void ShowNotEnoughResourcesPanel(UpgradeCardData record)
    {
        var shortfall = UpgradeShortfall.Of(
            record,
            cardsInfoProvider.GetPotsForCardUpgrade(record),
            PotsHeld,
            shopInfoProvider
        );
        _gemOffer = (record, shortfall);

        List<UiNode> missing = [];
        if (shortfall.Cards > 0)
            missing.Add(Missing(ResourceType.Cards, shortfall.Cards));
        if (shortfall.Pots > 0)
            missing.Add(Missing(ResourceType.Pots, shortfall.Pots));

        var price = PriceOf(shortfall);
        var canPay = Wallet.PlayerHasEnoughResource(price.PriceResource);
        var priceTag = indicatorFactory.GetPriceIndicator(price, canPay);
        notEnoughResourcesNavigator.Init(ResourceType.None, priceTag, [.. missing], canPay);
        notEnoughResourcesNavigator.onBuyClick.Connect(OnBuyUpgradeResourcesForGems);
        notEnoughResourcesNavigator.onCloseButtonClick.Connect(WithdrawGemOffer);
        notEnoughResourcesNavigator.GoFrom(this);
    }

    private static ResourcesShopItemPriceData PriceOf(UpgradeShortfall shortfall) =>
        new(new(ResourceType.Gems, shortfall.Gems));

    private ResourceIndicator Missing(ResourceType type, BigInteger amount) =>
        indicatorFactory.GetResourceIndicator(
            type,
            amount.FormatWithSuffix(),
            false,
            ResourceIndicatorStyle.OpenChestDialog
        );

    private void OnBuyUpgradeResourcesForGems()
    {
        if (_gemOffer is not var (record, shortfall))
            return;
        // Clears the offer before anything is paid, so a second click finds none; record and
        // shortfall were copied out by the pattern above.
        WithdrawGemOffer();

        var price = PriceOf(shortfall);
        // Checks the balance again at the click and, if it is short, opens the panel for that with
        // nothing taken.
        if (!Wallet.PlayerHasEnoughResource(price.PriceResource))
        {
            buyShopItemNavigator.ShowDontHaveResourcesPanel(price, this);
            return;
        }
        Wallet.AddResources(ResourceType.Gems, -shortfall.Gems);
        UpgradeCard(record);
    }

    private void WithdrawGemOffer()
    {
        _gemOffer = null;
        notEnoughResourcesNavigator.onBuyClick.Disconnect(OnBuyUpgradeResourcesForGems);
        notEnoughResourcesNavigator.onCloseButtonClick.Disconnect(WithdrawGemOffer);
    }
}
