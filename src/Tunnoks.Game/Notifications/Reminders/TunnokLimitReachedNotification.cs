/*
 * Estimates when the free cannon will fill the mine and queues the first configured reminder for
 * that moment, or nothing while the cannon is unavailable.
 */
namespace Tunnoks.Game.Notifications;

/// <summary>Tells the player when the free cannon will have filled the mine with Tunnoks.</summary>
public sealed class TunnokLimitReachedNotification(
    OrrowickNotificationService scheduler,
    IAutoShaftsInfoProvider autoShaftsInfoProvider,
    MapController mapController
) : BaseNotificationService(scheduler, JsonKeys.TunnokLimitReachedNotifications)
{
    protected override void OnNeedNotificationDataUpdate() => Log.Guard(QueueReminder);

    private void QueueReminder()
    {
        if (!TunnoksApp.Instance.Player.IntervalRewardsData.IsFreeTunnokCannonAvailable)
            return;

        var secondsPerShot = autoShaftsInfoProvider.GetAutoShaftFillSeconds(MineObjectType.FreeTunnokCannon);
        var freePlaces = mapController.MaxGnomesCount - mapController.CurrentGnomesCount;
        // At 20 seconds a shot, 30 free places give a wait of 600 seconds; a full mine gives zero.
        Queue(Elements[0], TimeSpan.FromSeconds(secondsPerShot * freePlaces));
    }
}
