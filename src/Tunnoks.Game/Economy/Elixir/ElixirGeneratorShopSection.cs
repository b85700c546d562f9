/*
 * Connects the generator service to its panel. UpdateView copies the service's state into the
 * widgets, and runs on construction, on each second's tick, after a boost and after a collection.
 * Presses go the other way: collecting and the paid boost call the service, while the ad button is
 * left to ElixirGeneratorAdsBoost, which is also told when the shop opens and closes. The section
 * keeps no generator state of its own, so a redraw is enough to bring it up to date.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Keeps the generator's panel in the shop true to the second, and answers its buttons.</summary>
public sealed class ElixirGeneratorShopSection : Column
{
    private static readonly TimeSpan MarkerAfter = TimeSpan.FromHours(4);

    private readonly ElixirGeneratorService _generator;
    private readonly SecondTickerService _secondTicker;
    private readonly ElixirGeneratorAdsBoost _adsBoost;
    private readonly NotEnoughResourcesNavigator _notEnoughResources;
    private readonly Lazy<ShopNavigator> _shopNavigator;
    private readonly GlobalClickService _globalClick;

    public ElixirGeneratorShopSection(
        ElixirGeneratorService generator,
        SecondTickerService secondTicker,
        ElixirGeneratorAdsBoost adsBoost,
        NotEnoughResourcesNavigator notEnoughResources,
        Lazy<ShopNavigator> shopNavigator,
        GlobalClickService globalClick
    )
    {
        _generator = generator;
        _secondTicker = secondTicker;
        _adsBoost = adsBoost;
        _notEnoughResources = notEnoughResources;
        _shopNavigator = shopNavigator;
        _globalClick = globalClick;

        Panel = Add(new ElixirGeneratorPanel());
        Active = ABTestService.IsElixirGeneratorActive;
        // Outside the experiment the service does not start the generator, so the section stays
        // hidden and connects to nothing.
        if (!Active)
            return;

        Panel.CollectButton.onClick.Connect(OnCollectButtonClicked);
        Panel.AdsButton.Button.onClick.Connect(adsBoost.ShowAd);
        Panel.AdsButton.WatchAdStateTick.Connect(adsBoost.OnAdStateUpdate);
        Panel.PaidButton.onClick.Connect(OnPaidBoostClicked);
        Panel.InfoButton.onClick.Connect(OnInfoClicked);
        secondTicker.SecondPassed.Connect(UpdateView);
        generator.OnBoost.Connect(UpdateView);
        globalClick.Click.Connect(HideInfo);
        UpdateView();
    }

    public ElixirGeneratorPanel Panel { get; }

    /// <summary>
    /// Reads the wallet and the price afresh on each call, so the label's colour and the check at
    /// the press follow the current balance.
    /// </summary>
    public bool HasEnoughGemsForBoost =>
        Wallet.PlayerHasEnoughResource(new PlayerResource(ResourceType.Gems, _generator.PaidBoostCost));

    private static PlayerResources Wallet => TunnoksApp.Instance.Player.PlayerResources;

    public void OnShopOpen() => _adsBoost.OnElixirGeneratorOpen();

    public void OnShopClose() => _adsBoost.OnElixirGeneratorClose();

    public void UpdateView()
    {
        var window = TimeSpan.FromSeconds(_generator.ElixirMaxGeneratorTime);
        // The time since the last collection keeps growing after the window is full, so it is
        // capped here. With a window of 8 hours, 10 hours away shows as 8 and the bar stops at 1.
        var brewed = TimeSpan.FromSeconds(
            Math.Min(_generator.AccumulationTotalTime, _generator.ElixirMaxGeneratorTime)
        );
        Panel.Window.Label.Text = brewed.GetPastTimeText();
        Panel.Window.Value = (float)(brewed / window);
        // Compares the capped time, so the marker would never appear with a window of 4 hours or
        // less.
        Panel.Marker.Active = brewed > MarkerAfter;
        Panel.Level.Text = Localization.Format("ElixirGeneratorLevelLabel", _generator.CurrentLevel);
        Panel.Income.Text = Localization.Format(
            "ElixirGeneratorIncomeInfo",
            _generator.GetNextReward(),
            Duration(_generator.ElixirGenerationInterval)
        );

        var potions = _generator.AccumulatedElixirs;
        Panel.CollectButton.Active = potions > 0;
        Panel.CollectDisabledButton.Active = potions <= 0;
        Panel.CollectButton.Label.Text = Localization.Format("ElixirCollectButton", potions);
        UpdateBoostButtons();
    }

    /// <summary>
    /// The ticker, the generator and the click service come from outside and would go on calling a
    /// destroyed section. The panel's own signals belong to its child and are left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        _secondTicker.SecondPassed.Disconnect(UpdateView);
        _generator.OnBoost.Disconnect(UpdateView);
        _globalClick.Click.Disconnect(HideInfo);
    }

    /// <summary>
    /// Leaves one of the three boost buttons active: full wins, then the ad if it has not been used
    /// today, then gems.
    /// </summary>
    private void UpdateBoostButtons()
    {
        var isFull = _generator.IsAccumulationComplete;
        Panel.AdsButton.Active = !isFull && _generator.IsAdsBoostAvailable;
        Panel.PaidButton.Active = !isFull && !_generator.IsAdsBoostAvailable;
        Panel.NotReadyButton.Active = isFull;

        var windowLeft = _generator.GenerationStopTime - UnixTime.CurrentUtc;
        // Promises no more time than the window can still take: with 1800 seconds left, a boost of
        // 7200 is shown as 1800. Past the stop time the difference is negative and becomes 0.
        var boost = Duration(Math.Clamp(windowLeft, 0, _generator.ElixirBoostSeconds));
        Panel.AdsButton.SetText(Localization.Format("ElixirBoostButtonAd1", boost));
        Panel.PaidButton.Label.Text = Localization.Format("ElixirBoostButtonPaid", boost, _generator.PaidBoostCost);
        Panel.PaidButton.Label.Color = HasEnoughGemsForBoost ? Color.White : Theme.Unaffordable;
    }

    private void OnCollectButtonClicked()
    {
        _generator.Collect(Panel.Still.GetCenter());
        // Collecting raises no signal, so the view is refreshed by hand instead of waiting for the
        // next tick.
        UpdateView();
    }

    private void OnPaidBoostClicked()
    {
        if (!HasEnoughGemsForBoost)
        {
            _notEnoughResources.InitForCurrency(ResourceType.Gems);
            _notEnoughResources.GoFrom(_shopNavigator.Value);
            return;
        }

        // The gems go first because Boost ends by saving the player, which puts the payment and
        // its effect in the same save. Boost also raises OnBoost, which refreshes the view.
        Wallet.AddResources(ResourceType.Gems, -_generator.PaidBoostCost);
        _generator.Boost();
        // Sent after the boost, so the duration includes the seconds it added: 1000 seconds of
        // brewing and a boost of 7200 are reported as 8200.
        new AnalyticsEventInfo("elixir_boost")
        {
            ["level"] = _generator.CurrentLevel,
            ["type"] = "gems",
            ["price"] = _generator.PaidBoostCost,
            ["duration"] = _generator.AccumulationTotalTime,
        }.Send();
    }

    private void OnInfoClicked() => Panel.InfoBubble.Active = true;

    private void HideInfo() => Panel.InfoBubble.Active = false;

    private static string Duration(long seconds) =>
        TimeSpan.FromSeconds(seconds).GetPastTimeTextWithoutZeroSeconds().TrimEnd();
}
