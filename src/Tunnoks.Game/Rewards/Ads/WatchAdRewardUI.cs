namespace Tunnoks.Game.Rewards;

/// <summary>Holds the mystery barrel's offer and the two notices that explain why no ad is shown.</summary>
public sealed class WatchAdRewardUI : UiNode
{
    public WatchAdRewardUI()
    {
        this.Stretched();
        WatchAdRewardPanel = Add(new WatchAdRewardPanel(WatchAdRenderTexture));
        Add(AdNotReadyPanel);
        Add(CheckInternetConnectionPanel);
    }

    public RenderTarget WatchAdRenderTexture { get; } = new(420, 420);
    public WatchAdRewardPanel WatchAdRewardPanel { get; }

    public NotificationPanel AdNotReadyPanel { get; } =
        new MessagePanel(DrawOrder.AdNotices, "AdNotReadyTitle", "AdNotReadyText", Icons.SleepingScreen);

    public NotificationPanel CheckInternetConnectionPanel { get; } =
        new MessagePanel(DrawOrder.AdNotices, "NoInternetTitle", "NoInternetText", Icons.NoNetwork);
}
