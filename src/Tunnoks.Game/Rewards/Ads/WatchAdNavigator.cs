namespace Tunnoks.Game.Rewards;

/// <summary>
/// The one flow that shows a rewarded ad. It returns to its parent and then raises exactly one outcome.
/// Features reach it through an <see cref="AdOffer"/>.
/// </summary>
public sealed class WatchAdNavigator(
    TunnoksApp app,
    UIService uiService,
    ADSRewardedManager adsManager,
    NoInternetConnectionNavigator noInternetConnectionNavigator,
    ExpandedAdWatchEventService expandedAdWatchEventService
) : Navigator(app, uiService)
{
    public Signal onAdCompleted { get; } = new();
    public Signal onAdCancelled { get; } = new();
    public Signal<AdErrorInfo> onAdFailed { get; } = new();
    public Signal onAdNotReady { get; } = new();

    /// <summary>No ad was asked for, and the player has confirmed the notice that says why.</summary>
    public Signal onNoInternet { get; } = new();

    /// <summary>An ad or one of the notices is on screen.</summary>
    public bool IsBusy { get; private set; }

    private NotificationPanel AdNotReadyPanel => UIService.WatchAdRewardUI.AdNotReadyPanel;

    public void Go(RewardPlacement placement)
    {
        if (IsBusy)
            return;

        Go();
        IsBusy = true;
        if (!Device.Current.IsOnline)
        {
            noInternetConnectionNavigator.onConfirmed.Connect(OnNoInternetConfirmed);
            noInternetConnectionNavigator.GoFrom(ParentNavigator);
            return;
        }

        adsManager.onAdNotReady.Connect(OnAdNotReady);
        adsManager.onAdCompleted.Connect(OnAdCompleted);
        adsManager.onAdCancelled.Connect(OnAdCancelled);
        adsManager.onAdFailed.Connect(OnAdFailed);

        // A restart on the way back from the ad would cost the player the reward.
        App.IsResetGameOnLongPause = false;
        adsManager.ShowRewarded(placement);
    }

    // The reward and the count of the day's ads go to the disk in one save.
    private void OnAdCompleted() =>
        App.SaveOnce(() =>
        {
            Leave();
            onAdCompleted.Raise();
            expandedAdWatchEventService.SendExpandedAdWatchEvent();
        });

    private void OnAdCancelled()
    {
        Leave();
        onAdCancelled.Raise();
    }

    private void OnAdFailed(AdErrorInfo error)
    {
        Leave();
        onAdFailed.Raise(error);
    }

    private void OnAdNotReady()
    {
        StopListening();
        AdNotReadyPanel.onOkButtonClick.Connect(OnAdNotReadyConfirmed);
        AdNotReadyPanel.Show(false);
    }

    private void OnAdNotReadyConfirmed()
    {
        AdNotReadyPanel.onOkButtonClick.Disconnect(OnAdNotReadyConfirmed);
        Leave();
        onAdNotReady.Raise();
    }

    private void OnNoInternetConfirmed()
    {
        IsBusy = false;
        onNoInternet.Raise();
    }

    private void Leave()
    {
        StopListening();
        IsBusy = false;
        ExitNavigator();
    }

    private void StopListening()
    {
        App.IsResetGameOnLongPause = true;
        adsManager.onAdNotReady.Disconnect(OnAdNotReady);
        adsManager.onAdCompleted.Disconnect(OnAdCompleted);
        adsManager.onAdCancelled.Disconnect(OnAdCancelled);
        adsManager.onAdFailed.Disconnect(OnAdFailed);
    }
}
