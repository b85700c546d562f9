namespace Tunnoks.Game.Economy;

/// <summary>The day's first boost of the elixir generator, which costs an ad instead of gems.</summary>
public sealed class ElixirGeneratorAdsBoost : Navigator
{
    private static readonly AdReward Reward = new("elixir", "elixir", 1);

    private readonly ElixirGeneratorService _generator;
    private readonly AdsAnalyticsUtil _window = new(Reward.Id, Reward.RewardType);
    private readonly AdOffer _ad;

    public ElixirGeneratorAdsBoost(
        TunnoksApp app,
        UIService uiService,
        WatchAdNavigator watchAdNavigator,
        ElixirGeneratorService generator
    )
        : base(app, uiService)
    {
        _generator = generator;
        _ad = new AdOffer(watchAdNavigator, RewardPlacement.ElixirGenerator) { Window = _window };
    }

    public void ShowAd() => _ad.Watch(this, Reward, OnAdCompleted, onMiss: _ => ReturnToShop());

    public void OnElixirGeneratorOpen()
    {
        if (ABTestService.IsElixirGeneratorActive)
            _window.OnWindowOpen();
    }

    public void OnElixirGeneratorClose()
    {
        if (ABTestService.IsElixirGeneratorActive)
            _window.OnWindowClose();
    }

    public void OnAdStateUpdate(bool isAvailable)
    {
        if (isAvailable)
            _window.TrySendImpressionEvent();
    }

    private void OnAdCompleted()
    {
        _generator.Boost();
        new AnalyticsEventInfo("elixir_boost")
        {
            ["level"] = _generator.CurrentLevel,
            ["type"] = "ads",
            ["duration"] = _generator.AccumulationTotalTime,
        }.Send();
        ReturnToShop();
    }

    // Only the active navigator ticks, and the shop's timers must go on. An exit would reopen it from the top.
    private void ReturnToShop()
    {
        if (ParentNavigator is { } shop)
            App.SetActiveNavigator(shop);
    }
}
