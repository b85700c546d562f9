namespace Tunnoks.Game.Notifications;

/// <summary>Hands notifications to the device. One that the device refuses is logged and stops no other.</summary>
public sealed class AndroidNotificationPlatform(IDeviceNotifications device) : BaseNotificationPlatform
{
    public override void CancelNotification(int notificationId)
    {
        base.CancelNotification(notificationId);
        Log.Guard(notificationId, device.Cancel);
    }

    public override void CancelAll()
    {
        base.CancelAll();
        device.CancelAll();
    }

    public override void ScheduleNotification(NotificationData notificationData)
    {
        base.ScheduleNotification(notificationData);
        var (id, _, title, text, _) = notificationData;
        Log.Guard(new DeviceNotification(id, DelayOf(notificationData), title, text), device.Send);
    }
}
