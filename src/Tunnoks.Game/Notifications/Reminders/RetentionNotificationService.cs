namespace Tunnoks.Game.Notifications;

/// <summary>Calls the player back after fixed spells away.</summary>
public sealed class RetentionNotificationService(OrrowickNotificationService scheduler)
    : BaseNotificationService(scheduler, JsonKeys.RetentionNotifications)
{
    protected override void OnNeedNotificationDataUpdate()
    {
        foreach (var element in Elements.Items)
            Queue(element, DelayOf(element));
    }
}
