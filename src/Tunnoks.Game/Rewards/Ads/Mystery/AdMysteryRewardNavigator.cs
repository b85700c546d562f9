/*
 * Offers a mystery reward in exchange for a rewarded ad. SetRewardData must come first; Go then
 * grants the reward outright if ads are disabled, or opens the panel. The watch button hands over
 * to the AdOffer, which calls back into GrantReward or OnAdMissed, while closing the panel reports
 * the offer as minimised and leaves without the reward.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Offers the contents of an ad barrel. The barrel is gone already, so closing the panel gives them up.</summary>
public sealed class AdMysteryRewardNavigator(
    TunnoksApp app,
    UIService uiService,
    RenderObjectToUIController renderObjectToUIController,
    MapController mapController,
    GnomesFactory gnomesFactory,
    IndicatorFactory indicatorFactory,
    WatchAdNavigator watchAdNavigator,
    DisableAdsNavigator disableAdsNavigator
) : Navigator(app, uiService)
{
    private const string AnalyticsId = "box";

    private readonly AdOffer _ad = new(watchAdNavigator, RewardPlacement.MysteryBarrel);
    private MineObjectData? _rewardMineObjectData;

    /// <summary>
    /// Throws if Go or an offer is reached before SetRewardData.
    /// </summary>
    private MineObjectData Reward => _rewardMineObjectData ?? throw new InvalidOperationException("No reward is set");

    private WatchAdRewardPanel Panel => UIService.WatchAdRewardUI.WatchAdRewardPanel;

    /// <summary>
    /// Built afresh at each use from the current reward. A pile reports its resource type and
    /// formatted amount, anything else its object type and "1".
    /// </summary>
    private AdReward Offer =>
        Reward is ResourceMineObjectData pile
            ? new(AnalyticsId, pile.ResourceType.ToString(), pile.Value.FormatWithSuffix())
            : new(AnalyticsId, Reward.mineObjectType.ToString(), "1");

    public void SetRewardData(MineObjectData reward) => _rewardMineObjectData = reward;

    public override void Go()
    {
        base.Go();
        // Go also runs when the ad flow returns here. The offer is still running then, and its
        // callback is about to settle the outcome, so the panel must not open again.
        if (App.Player.IsAdDisabled)
            GrantReward();
        else if (!_ad.IsRunning)
            ShowPanel();
    }

    /// <summary>
    /// Also runs after a grant without a panel, when none of these handlers was connected.
    /// </summary>
    public override void ExitNavigator()
    {
        Panel.onWatchAdClick.Disconnect(OnWatchAdClick);
        Panel.onDisableAdButtonClick.Disconnect(OnDisableAdButtonClick);
        Panel.onPanelClosed.Disconnect(OnPanelClosed);
        Panel.HidePanel();
        base.ExitNavigator();
    }

    /// <summary>
    /// The impression names the mine object's type even for a pile, whereas the later funnel events
    /// name its resource type.
    /// </summary>
    private void ShowPanel()
    {
        (Offer with { RewardType = Reward.mineObjectType.ToString() }).ReportImpression();
        if (Reward is ResourceMineObjectData pile)
            ShowPile(pile);
        else if (Reward is GnomeMineObjectData tunnok)
            ShowTunnok(tunnok);

        Panel.Show();
        Panel.onWatchAdClick.Connect(OnWatchAdClick);
        Panel.onDisableAdButtonClick.Connect(OnDisableAdButtonClick);
        Panel.onPanelClosed.Connect(OnPanelClosed);
        // The portrait stays visible while the panel animates away, so the camera is switched off
        // only after that.
        Panel.onHidePanelComplete.Connect(renderObjectToUIController.DisableCamera);
    }

    private void ShowPile(ResourceMineObjectData pile)
    {
        var name = pile.ResourceType.ToLocalizedString().ToUpperInvariant();
        Panel.SetSprite(indicatorFactory.GetResourceSprite(pile.ResourceType));
        Panel.SetRewardValueText(pile.Value.FormatWithSuffix());
        Panel.SetRewardNameText($"{name} {Localization.GetTranslation("Delivery")}");
    }

    private void ShowTunnok(GnomeMineObjectData tunnok)
    {
        var texture = UIService.WatchAdRewardUI.WatchAdRenderTexture;
        renderObjectToUIController.RenderObjectToRenderTexture(texture, gnomesFactory.GetGnomeForAdReward(tunnok));
        Panel.ShowRewardRenderTexture();
        Panel.SetRewardValueText($"{Localization.GetTranslation("Level")} {tunnok.level}");
        Panel.SetRewardNameText(Localization.GetTranslation("GnomesDelivery"));
    }

    private void OnWatchAdClick() => _ad.Watch(this, Offer, GrantReward, OnAdMissed);

    private void OnDisableAdButtonClick() => disableAdsNavigator.GoFrom(this);

    private void OnAdMissed(AdMiss miss)
    {
        // A cancelled or failed ad, or a missing connection, sets the cannon active again;
        // NotReady leaves it as it is.
        if (miss != AdMiss.NotReady)
            mapController.SetMysteryCannonActive(true);
    }

    private void OnPanelClosed()
    {
        Offer.Report(RVAnalyticsEventType.RVMinimized);
        mapController.SetMysteryCannonActive(true);
        ExitNavigator();
    }

    // The mine saves as soon as it is active again.
    private void GrantReward()
    {
        mapController.SetMysteryCannonActive(true);
        // The reward normally lands on the map as a mine object. When no cell is found for it, a
        // pile is paid straight into the player's resources instead.
        if (MapUtil.GetCellForBarrel(mapController.TunnoksCellMap) is { } cell)
        {
            mapController.AddMineObjectOnMap(Reward, cell);
            mapController.UpdateTunnoksActiveRocks();
        }
        else if (Reward is ResourceMineObjectData pile)
        {
            App.Player.PlayerResources.AddResources(pile.ResourceType, pile.Value);
        }

        // Leaving comes last, so that the reward is already in place when the mine saves.
        ExitNavigator();
    }
}
