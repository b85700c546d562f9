/*
 * Shows the notice about a missing connection and waits for OK. WatchAdNavigator starts it from
 * its own parent and passes the confirmation on as onNoInternet.
 */
namespace Tunnoks.Game.Rewards;

public sealed class NoInternetConnectionNavigator(TunnoksApp app, UIService uiService) : Navigator(app, uiService)
{
    /// <summary>Raised once the parent is active again.</summary>
    public Signal onConfirmed { get; } = new();

    private NotificationPanel Notice => UIService.WatchAdRewardUI.CheckInternetConnectionPanel;

    public override void Go()
    {
        base.Go();
        Notice.onOkButtonClick.Connect(OnOkButtonClick);
        Notice.Show(false);
    }

    private void OnOkButtonClick()
    {
        // Go connects anew on each visit, so a handler left here would confirm twice next time.
        Notice.onOkButtonClick.Disconnect(OnOkButtonClick);
        ExitNavigator();
        onConfirmed.Raise();
    }
}
