/*
 * Keeps each shaft's controls in step with its data and turns finished cycles into resources.
 * InitMineObjectValues pushes rules, level and wallet into the controls, and is run again after
 * changes. In play, a filled cycle comes in through OnMineObjectFillReachEnd and is paid by
 * OnAutoShaftGetRewardClick, at once if automatic or on the player's click if not. Time away takes
 * another path: ApplyTimeToMineObject returns the income and leaves crediting to its caller.
 * Rewards and speeds come from the same rules object, so boosts apply on both paths.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Runs every shaft and the forge: keeps their controls true, pays their cycles and sells their levels.</summary>
public sealed class AutoShaftsController(
    MapController mapController,
    MineNavigator mineNavigator,
    IAutoShaftsInfoProvider rules,
    DoubleIncomeInfoService doubleIncome
) : MineObjectController(mapController)
{
    private readonly OfflineTimeRewardsUtil _elapsed = new(rules);

    private static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    /// <summary>
    /// Looked up on the map at each enumeration, so shafts that were added or replaced are seen
    /// without any list to maintain.
    /// </summary>
    private IEnumerable<AutoShaftView> Shafts =>
        MapController
            .TunnoksCellMap.GetMineObjectsListByMineObjectType(MineObjectType.AutoShafts)
            .Cast<AutoShaftView>();

    /// <summary>
    /// Only copies state into the controls and changes neither the shaft nor the wallet, so it can
    /// be repeated whenever either of them changes.
    /// </summary>
    public override void InitMineObjectValues(MineObject mineObject)
    {
        var view = (AutoShaftView)mineObject;
        var shaft = view.AutoShaftMineObjectData;
        var controls = view.AutoShaftComponent;

        var fillPerSecond = rules.GetFillPerSecond(shaft.mineObjectType);
        controls.SetLevel(shaft.level);
        controls.SetAutoFillSpeedPerSecond(fillPerSecond);
        (view as ShaftView)?.SetFillPerSecond(fillPerSecond);
        // The amount goes in before the text, because the text call takes no argument of its own.
        controls.SetRewardAmount(RewardNow(shaft));
        controls.SetRewardAmountText();

        var offer = GetPossibleUpgradeData(shaft);
        // Both the upgrade button and the possible-fill display depend on this one test, made
        // against the wallet as it is now.
        var canPay = Player.PlayerResources.PlayerHasEnoughResource(new(offer.ResourceType, offer.Price));
        controls.SetPossibleUpgradeLevelCount(offer.Level);
        controls.SetUpgradeButtonActive(canPay);
        controls.SetPossibleFillActive(canPay);
        controls.SetUpgradePrice(offer.Price);
        controls.SetUpgradeStageLevel(offer.UpgradeStageStartLevel, offer.UpgradeStageEndLevel);
        controls.SetRewardVisible(shaft.isRewardShowing);
    }

    /// <summary>
    /// Goes through the map controller, whereas UpdateVisuals calls this controller's own method
    /// directly.
    /// </summary>
    public override void UpdateFillValue()
    {
        foreach (var view in Shafts)
            MapController.InitMineObjectsValues(view);
    }

    public override void SubscribeMineObject(MineObject mineObject)
    {
        if (mineObject is not AutoShaftView { AutoShaftComponent: var controls } view)
            return;

        controls.onUpgradeClick.Connect(OnAutoShaftUpgradeClick);
        controls.onActivateShaftClick.Connect(mineNavigator.ShowActivateAutoShaftsUI);
        view.onPointerUp.Connect(OnAutoShaftClick);
        controls.onGetRewardButtonClick.Connect(OnAutoShaftGetRewardClick);
        controls.onAutomatizeButtonClick.Connect(OnAutoShaftAutomatizeClick);
    }

    /// <summary>
    /// Must mirror SubscribeMineObject line for line: a handler connected there and missing here
    /// would go on answering for a removed shaft.
    /// </summary>
    public override void UnsubscribeMineObject(MineObject mineObject)
    {
        if (mineObject is not AutoShaftView { AutoShaftComponent: var controls } view)
            return;

        controls.onUpgradeClick.Disconnect(OnAutoShaftUpgradeClick);
        controls.onActivateShaftClick.Disconnect(mineNavigator.ShowActivateAutoShaftsUI);
        view.onPointerUp.Disconnect(OnAutoShaftClick);
        controls.onGetRewardButtonClick.Disconnect(OnAutoShaftGetRewardClick);
        controls.onAutomatizeButtonClick.Disconnect(OnAutoShaftAutomatizeClick);
    }

    /// <summary>
    /// Three cases meet here. A closed shaft has been dug through and offers activation, an
    /// automatic one is paid as if clicked, and an open manual one gets nothing from this method.
    /// </summary>
    public override void OnMineObjectFillReachEnd(MineObject mineObject)
    {
        var view = (AutoShaftView)mineObject;
        if (!view.IsOpen())
        {
            view.ShowActivateAutoShaftButton();
            MapController.UpdateTunnoksActiveRocks();
            MapController.ShakeScreen();
        }
        else if (view.AutoShaftMineObjectData.isAutomatic)
        {
            OnAutoShaftGetRewardClick(view.AutoShaftComponent);
        }
    }

    public override void OnMineObjectAlmostFillReachEnd(MineObject mineObject) =>
        (mineObject as ShaftView)?.MoveWagonOut();

    /// <summary>The gold that an automatic shaft made in the span. A manual one only gets its wagon ready.</summary>
    public override BigInteger ApplyTimeToMineObject(MineObject mineObject, double seconds, long startTime)
    {
        var view = (AutoShaftView)mineObject;
        var shaft = view.AutoShaftMineObjectData;
        if (!shaft.isActivated)
            return 0;

        // The whole part of the fill is finished cycles and the rest is the bar's new position:
        // 3.25 means 3 cycles and a bar at 0.25.
        var fill = _elapsed.GetFillPerTime(seconds, shaft);
        var cycles = (long)fill;
        // Only the part of the span before double income ends counts as doubled. With 100 seconds
        // from the start time and 40 seconds of bonus left, this is 40; a bonus that ended earlier
        // gives zero or less, and so no doubled cycles.
        var doubledSeconds = Math.Min(doubleIncome.DoubleIncomeEndTime - startTime, (long)seconds);
        var doubledCycles = doubledSeconds > 0 ? _elapsed.GetFilledTimes(doubledSeconds, shaft) : 0;

        var income = BigInteger.Zero;
        if (cycles > 0)
        {
            // The reward is asked for without double income, since doubled cycles are counted a
            // second time instead: 10 cycles of which 4 are doubled pay 14 rewards. Asking for the
            // current reward here could double them twice.
            if (shaft.isAutomatic)
                income = rules.GetAutoShaftReward(shaft, long.MaxValue) * (cycles + doubledCycles);
            else
                view.SetRewardButtonVisible(true);
            CustomLogger.SendLog($"+ {income} for {shaft.mineObjectType}", LogOrigin.OfflineIncome);
        }

        // A shaft whose reward is waiting keeps its bar as it is, because its next cycle starts
        // only once that reward is taken.
        if (!shaft.isRewardShowing)
            view.FilledIndicatorComponent?.SetFillValue(fill - cycles, instantly: true);
        CustomLogger.SendLog($"FilledTimes: {cycles}", LogOrigin.OfflineIncome);
        return income;
    }

    public void UpdateVisuals()
    {
        foreach (var view in Shafts)
            InitMineObjectValues(view);
    }

    public void SetCorrectAutomizeButtonImages()
    {
        foreach (var view in Shafts.OfType<ShaftView>())
        {
            var shaft = view.AutoShaftMineObjectData;
            // The card level needed depends on the mine as well as the shaft, so the buttons must
            // be set again when either the mine or the player's resources change.
            var cardLevel = rules.GetAutoShaftUpgradeCardLevel(shaft.mineObjectType, Player.LevelIndex);
            view.AutoShaftComponent.SetCorrectAutomizeButtonImage(
                mineNavigator.HasResourcesToAutomizeAutoshaft(shaft, cardLevel),
                mineNavigator.CanAutomatizeAutoshaft(shaft)
            );
        }
    }

    /// <summary>
    /// Depends on the gold held at the call, so two calls around a payment can give different
    /// offers.
    /// </summary>
    public UpgradeData GetPossibleUpgradeData(AutoShaftMineObjectData shaft) =>
        UpgradeData.Offer(rules, shaft, Player.PlayerResources.GetResource(ResourceType.Golds).Value);

    /// <summary>What the whole cycles that fit into the seconds would pay, over all working shafts.</summary>
    public BigInteger GetActivatedAutoShaftsRewardsForTime(int seconds)
    {
        var income = BigInteger.Zero;
        foreach (var shaft in Shafts.Select(view => view.AutoShaftMineObjectData).Where(shaft => shaft.isActivated))
            income += RewardNow(shaft) * new BigInteger(rules.GetFillPerSecond(shaft.mineObjectType) * seconds);
        return income;
    }

    public void AutomatizeAutoShaft(AutoShaftMineObjectData shaft)
    {
        // Throws if the shaft is not on the map, so callers must pass the data object of a placed
        // shaft.
        var view = Shafts.First(candidate => candidate.AutoShaftMineObjectData == shaft);
        var controls = view.AutoShaftComponent;
        controls.SetAutomatizeButtonVisible(false);
        controls.SetActiveShaftCheckImageVisible(true);
        // Must be set before the waiting reward is collected below. The payment then takes the
        // automatic branch, straight into the wallet, and the single save at the end stores both.
        shaft.isAutomatic = true;

        if (shaft.isRewardShowing && view is ShaftView withWagon)
        {
            withWagon.OnRewardButtonClick(controls);
            OnAutoShaftGetRewardClick(controls);
        }
        mineNavigator.SaveGame();
    }

    /// <summary>
    /// A click anywhere on a shaft that is not yet activated works like its activation button; on
    /// an activated one it does nothing.
    /// </summary>
    private void OnAutoShaftClick(MineObject mineObject)
    {
        if (mineObject is AutoShaftView view && !view.IsActivated())
            view.AutoShaftComponent.OnActivateShaftClick();
    }

    private void OnAutoShaftGetRewardClick(AutoShaftComponent controls)
    {
        var shaft = controls.AutoShaftMineObjectData;
        if (shaft.rewardResourceType == ResourceType.None)
            return;

        // The waiting state is cleared before paying, so the save at the end cannot store a reward
        // that is both paid and still waiting.
        controls.SetRewardVisible(false);
        shaft.isRewardShowing = false;
        controls.ConnectedMineObject.FilledIndicatorComponent?.SetDefaultValue();

        // The amount is worked out at collection, so double income depends on the time of the
        // click and not on when the cycle finished.
        var pile = new ResourceMineObjectData(shaft.rewardResourceType, RewardNow(shaft));
        if (shaft.isAutomatic)
        {
            // Not saved, on purpose: after a crash, the time since the last save pays this cycle. A wallet written
            // by itself would have it paid twice, and the whole game is too much to write every other second.
            Player.PlayerResources.AddResources(pile.ResourceType, pile.Value);
            return;
        }

        mineNavigator.AddResourcesVisual(pile, controls.RewardButtonTransform.Position);
        mineNavigator.SaveGame();
    }

    private void OnAutoShaftAutomatizeClick(AutoShaftComponent controls) =>
        mineNavigator.OnAutomatizeShaftClick(controls.AutoShaftMineObjectData);

    // The wallet is not tested here: every change of it disables the button of an offer that it cannot pay.
    private void OnAutoShaftUpgradeClick(AutoShaftComponent controls)
    {
        var view = (AutoShaftView)controls.ConnectedMineObject;
        var shaft = view.AutoShaftMineObjectData;
        // Taken before LevelUp, because price and target level follow from the current level.
        // Asked for afterwards, it would charge for the next upgrade.
        var offer = GetPossibleUpgradeData(shaft);

        view.LevelUp(offer.Level);
        // Reads the level after LevelUp, so the indicator shows a stage multiplier only if the new
        // level is exactly where a stage begins.
        view.ShowLevelUpIndicator(rules.GetAutoShaftUpgradeMultiplier(shaft.mineObjectType, shaft.level));
        MapController.InitMineObjectsValues(view);
        mineNavigator.AddResources(offer.ResourceType, -offer.Price);
        mineNavigator.OnUpgradeShaftButtonClick(view);
    }

    /// <summary>
    /// Passing the current time lets a running double income apply. Time away must not use this, as
    /// it counts doubled cycles itself.
    /// </summary>
    private BigInteger RewardNow(AutoShaftMineObjectData shaft) => rules.GetAutoShaftReward(shaft, UnixTime.CurrentUtc);
}
