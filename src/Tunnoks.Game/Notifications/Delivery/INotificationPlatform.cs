/*
 * Gives the notification controller and the platform it forwards to one shared contract.
 */
namespace Tunnoks.Game.Notifications;

public interface INotificationPlatform : IInitializable, IDisposable
{
    void ScheduleNotification(NotificationData notificationData);

    void CancelNotification(int notificationId);

    void CancelAll();
}
