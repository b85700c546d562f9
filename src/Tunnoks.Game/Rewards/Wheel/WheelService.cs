/*
 * Carries a spin from the click to the shown prize, and refreshes the HUD's wheel button and the
 * panel once a second. Opening the panel connects its signals, and closing it disconnects them
 * through ExitNavigator. A click leads to StartSpin, directly or as the callback handed to an ad;
 * it draws a slot, lets TakeReward pay and save, and only then turns the wheel. SpinComplete leads
 * to FinishSpin, which animates the prize and frees the panel. The two halves share _isBusy and
 * _rewardResource.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Runs the wheel of fortune. A prize is paid and saved before the wheel turns, so no exit can lose it.</summary>
public sealed class WheelService : Navigator
{
    private const float PauseAfterPrizeSeconds = 0.5f;

    /// <summary>
    /// Static because the initializer of _analyticsUtil reads it, and a field initializer cannot
    /// use an instance field.
    /// </summary>
    private static readonly AdReward _offer = new("wheel", "Wheel", 1);

    private readonly SecondTickerService _secondTickerService;
    private readonly WheelInfoService _wheel;
    private readonly MapController _mapController;
    private readonly Lazy<MineNavigator> _mine;
    private readonly AdsAnalyticsUtil _analyticsUtil = new(_offer.Id, _offer.RewardType);
    private readonly AdOffer _ad;
    /// <summary>
    /// Set by StartSpin and cleared by FinishSpin. In between, the view hides both spin buttons and
    /// blocks closing.
    /// </summary>
    private bool _isBusy;
    /// <summary>
    /// Kept after payment so that FinishSpin knows what to animate. Null stands for a Tunnok, which
    /// goes to the map and has no counter to fly to.
    /// </summary>
    private PlayerResource? _rewardResource;

    public WheelService(
        TunnoksApp app,
        UIService uiService,
        SecondTickerService secondTickerService,
        WatchAdNavigator watchAdNavigator,
        WheelInfoService wheelInfoService,
        MapController mapController,
        Lazy<MineNavigator> mine
    )
        : base(app, uiService)
    {
        (_secondTickerService, _wheel) = (secondTickerService, wheelInfoService);
        (_mapController, _mine) = (mapController, mine);
        _ad = new(watchAdNavigator, RewardPlacement.WheelSpin) { Window = _analyticsUtil };
    }

    private MineUI Hud => UIService.MineUI;

    private bool HasRoomForTunnok =>
        _mapController.CanAddTunnok && MapUtil.GetCellForBarrel(_mapController.TunnoksCellMap) is not null;

    public override void Go()
    {
        base.Go();
        _secondTickerService.SecondPassed.Connect(OnSecondPassed);
        Hud.onOpenWheelPanelClick.Connect(OnOpenWheelPanelClick);
        UpdateWheelPanelView();
    }

    /// <summary>
    /// Disconnects just the panel's signals. The second tick and the HUD's open button are left
    /// connected, so the counts go on refreshing and the panel can be opened again.
    /// </summary>
    public override void ExitNavigator()
    {
        Hud.SpinClick.Disconnect(OnSpinClick);
        Hud.SpinComplete.Disconnect(OnSpinComplete);
        Hud.CloseWheel.Disconnect(OnCloseWheel);
        Hud.AdStateUpdateWheel.Disconnect(OnAdStateUpdate);
        base.ExitNavigator();
    }

    private void OnSecondPassed()
    {
        _wheel.RefreshWheelState();
        UpdateWheelPanelView();
    }

    private void OnOpenWheelPanelClick()
    {
        Go();
        Hud.SpinClick.Connect(OnSpinClick);
        Hud.SpinComplete.Connect(OnSpinComplete);
        Hud.CloseWheel.Connect(OnCloseWheel);
        Hud.AdStateUpdateWheel.Connect(OnAdStateUpdate);

        _wheel.RefreshSlots(HasRoomForTunnok);
        Hud.UpdateWheelSlots(_wheel.Slots);
        Hud.ShowWheelPanel();
        _analyticsUtil.OnWindowOpen();
    }

    private void OnCloseWheel()
    {
        _analyticsUtil.OnWindowClose();
        ExitNavigator();
    }

    private void OnAdStateUpdate(bool isAvailable)
    {
        if (isAvailable && !_ad.IsRunning)
            _analyticsUtil.TrySendImpressionEvent();
    }

    private void OnSpinClick()
    {
        if (_wheel.HasFree)
            StartSpin();
        else
            _ad.Watch(this, _offer, StartSpin);
    }

    private void StartSpin()
    {
        // Room is tested again here, as the map may have changed since the panel was opened.
        _wheel.RefreshSlots(HasRoomForTunnok);
        var slot = _wheel.GetReward();
        TakeReward(slot);
        Hud.SpinWheel(slot.Index);
        _isBusy = true;
        UpdateWheelPanelView();
    }

    private void TakeReward(WheelSlot slot)
    {
        // The counters would give the prize away while the wheel still turns.
        Hud.LockResources(!slot.IsTunnok);
        // For Time, a Value of 30 asks the map for 30 * 60 = 1800 seconds of production, and its
        // result is the amount of gold. An unknown type throws before the save.
        _rewardResource = slot.Type switch
        {
            WheelReward.Tunnok or WheelReward.SuperTunnok => null,
            WheelReward.Gems => new(ResourceType.Gems, slot.Value),
            WheelReward.Time => new(
                ResourceType.Golds,
                _mapController.ApplyTimeInSeconds(slot.Value * TimeSpan.SecondsPerMinute, UnixTime.CurrentUtc)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot.Type, null),
        };

        if (_rewardResource is { } prize)
            App.Player.PlayerResources.AddResources(prize.ResourceType, prize.Value);
        else
            _mapController.ShootMineObjectFromBarrelShaft(
                new GnomeMineObjectData(slot.Value),
                BarrelType.Default,
                false
            );
        App.SavePlayer();
    }

    private void OnSpinComplete() => FinishSpin().Forget();

    private async Task FinishSpin()
    {
        if (_rewardResource is { } prize)
            await AnimateRewardCollection(prize);

        _isBusy = false;
        UpdateWheelPanelView();
    }

    private async Task AnimateRewardCollection(PlayerResource prize)
    {
        // Ends the lock that TakeReward set, so that the counter can move when the prize arrives.
        Hud.LockResources(false);
        var source = new Vector3(Hud.GetWheelEffectsSource(), 0);
        await Hud.CollectResourcesAnimated(prize.ResourceType, prize.Value, source, PositionType.Viewport);

        // The shafts went on paying while the counters stood still.
        foreach (var resource in App.Player.PlayerResources.Resources)
            _mine.Value.UpdateResources(resource.ResourceType);
        // _isBusy is still set during this pause, so the next spin has to wait for it too.
        await Wait.Seconds(PauseAfterPrizeSeconds);
    }

    private void UpdateWheelPanelView()
    {
        Hud.SetWheelAvailable(_wheel.IsUnlocked);
        // A locked wheel shows no marker, even if a free spin is waiting.
        Hud.SetWheelMarkerVisibility(_wheel.IsUnlocked && _wheel.HasFree);
        Hud.SetWheelButtonRemainingSpins(_wheel.HasFree, _wheel.AdsCount, _wheel.MaxAdsCount);
        Hud.UpdateWheelPanelView(_isBusy, _wheel.HasFree, _wheel.AdsCount, _wheel.MaxAdsCount, _wheel.RefillTime);
    }
}
