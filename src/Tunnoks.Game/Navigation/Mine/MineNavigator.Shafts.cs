/*
 * Links the autoshafts on the map with the cards that automate them. A shaft's type and the
 * player's level give a card rarity, the rarity gives the card, and the card upgrade navigator
 * judges whether it can be upgraded and paid for. The map controller's AutoShaftsController does
 * the automating and makes the offers for ordinary upgrades, which GetAvailableToUpgradeAutoShaft
 * searches.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    public void OnAutomatizeShaftClick(AutoShaftMineObjectData shaft)
    {
        var upgrade = children.UpgradeCard;
        upgrade.SetParentNavigator(this);
        // The parent, the card and the shaft must be set before Go, which opens the screen in its
        // form for automating a shaft.
        upgrade.SetCardToUpgrade(
            cardsFactory.GetCardViewForAutoShaftUpgrade(shaft, CardRarityOf(shaft)),
            copyCard: false
        );
        upgrade.SetAutoShaftMineObjectData(shaft);
        upgrade.Go(UpgradeCardUIType.AutomatizeShaft);
    }

    public bool HasResourcesToAutomizeAutoshaft(AutoShaftMineObjectData shaft) =>
        children.UpgradeCard.HasResourcesToUpgradeCard(CardOf(shaft));

    /// <summary>
    /// Asks about the resources for reaching the given level, where the overload without one asks
    /// about the card's upgrade as such.
    /// </summary>
    public bool HasResourcesToAutomizeAutoshaft(AutoShaftMineObjectData shaft, int level) =>
        children.UpgradeCard.HasResourcesToUpgradeCardToLevel(CardOf(shaft), level);

    public bool CanAutomatizeAutoshaft(AutoShaftMineObjectData shaft) =>
        children.UpgradeCard.CanUpgradeCard(CardOf(shaft));

    public void AutomatizeAutoShaft(AutoShaftMineObjectData shaft) =>
        mapController.AutoShaftsController.AutomatizeAutoShaft(shaft);

    /// <summary>The deepest working shaft whose upgrade stage the player can finish with one purchase.</summary>
    public AutoShaftView? GetAvailableToUpgradeAutoShaft() =>
        ObjectsOfType<AutoShaftView>(MineObjectType.AutoShafts)
            .Where(shaft => shaft.IsActivated())
            .OrderByDescending(shaft => shaft.Position.Z)
            .FirstOrDefault(CanFinishUpgradeStage);

    /// <summary>
    /// Takes no payment itself: it tells the hints that the button was followed and saves the game.
    /// </summary>
    public void OnUpgradeShaftButtonClick(AutoShaftView autoShaftView)
    {
        _gameHintController?.OnHintFollowed(autoShaftView.AutoShaftComponent.UpgradeAutoShaftButton);
        SaveGame();
    }

    /// <summary>A card has changed the rules, so everything that shows or runs on them is worked out again.</summary>
    public void AfterCardUpgraded()
    {
        SetTunnoksCount();
        UpdateTunnoksButton();
        mapController.AutoShaftsController.UpdateFillValue();
        mapController.IntervalRewardsController.UpdateFillValue();
        mapController.AutoShaftsController.SetCorrectAutomizeButtonImages();
    }

    private bool CanFinishUpgradeStage(AutoShaftView shaft)
    {
        if (shaft.MineObjectData is not AutoShaftMineObjectData data)
            return false;

        // The offer says how many levels one purchase brings and what it costs. A shaft at level 8
        // with 2 levels on offer reaches 10, so it passes when the stage ends at 10 and the gold
        // is there, but not when the stage ends at 25.
        var offer = mapController.AutoShaftsController.GetPossibleUpgradeData(data);
        return data.level + offer.Level >= offer.UpgradeStageEndLevel && CanPay(offer.Price);
    }

    /// <summary>
    /// The rarity depends on the level as well as the shaft's type, so it is looked up each time
    /// and not kept.
    /// </summary>
    private UpgradeCardRarity CardRarityOf(AutoShaftMineObjectData shaft) =>
        autoShaftsInfoProvider.GetAutoShaftUpgradeCardRarity(shaft.mineObjectType, Player.LevelIndex);

    /// <summary>
    /// May be null, and the callers pass that on to the upgrade navigator as it is.
    /// </summary>
    private UpgradeCardMetaData? CardOf(AutoShaftMineObjectData shaft) =>
        children.Cards.GetCardForAutoShaftUpgrade(shaft, CardRarityOf(shaft));
}
