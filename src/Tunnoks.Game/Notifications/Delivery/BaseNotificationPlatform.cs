/*
 * Writes each schedule and cancel request to the log and keeps no record of them, so cancelling an
 * id that was never scheduled logs the same line.
 */
namespace Tunnoks.Game.Notifications;

/// <summary>A platform that only logs.</summary>
public class BaseNotificationPlatform : INotificationPlatform
{
    public virtual void Initialize() { }

    public virtual void CancelNotification(int notificationId) =>
        Log.Info($"Notification with ID {notificationId} has been canceled.");

    public virtual void CancelAll() => Log.Info("Cancel all notifications");

    public virtual void ScheduleNotification(NotificationData notificationData) =>
        Log.Info(
            $"Scheduled notification {notificationData.Text} Date:{notificationData.FireDate} "
                + $@"Delay:{DelayOf(notificationData):dd\.hh\:mm\:ss} Id:{notificationData.Id}"
        );

    public virtual void Dispose() { }

    /// <summary>
    /// The fire date is local wall time, so it becomes an instant before the subtraction; a date
    /// already past gives a negative span.
    /// </summary>
    protected static TimeSpan DelayOf(NotificationData notificationData) =>
        LocalTime.ToInstant(notificationData.FireDate) - DateTimeUtils.GetCurrentInstant();
}
