namespace Tunnoks.Game.Platform;

/// <summary>
/// Times notifications inside the process, so none shows once the game is closed. The host calls
/// <see cref="ShowDue"/> about once a second, also while the window is minimised and the stage stands still.
/// </summary>
public sealed class LocalNotifications(TimeProvider clock, ServiceLog log, IReminderDisplay? display = null)
    : IDeviceNotifications
{
    private const string Service = "Notifications";

    private readonly List<(DeviceNotification Notification, DateTimeOffset Due)> _pending = [];

    public void Send(DeviceNotification notification)
    {
        log.Write(
            Service,
            $"Send({notification.Id}, {notification.Delay}, {notification.Title}, {notification.Message})"
        );
        _pending.Add((notification, clock.GetUtcNow() + notification.Delay));
    }

    public void Cancel(int id)
    {
        log.Write(Service, $"Cancel({id})");
        _pending.RemoveAll(entry => entry.Notification.Id == id);
    }

    public void CancelAll()
    {
        log.Write(Service, "CancelAll()");
        _pending.Clear();
    }

    public void ShowDue()
    {
        var now = clock.GetUtcNow();
        for (var i = 0; i < _pending.Count; i++)
        {
            var (notification, due) = _pending[i];
            if (due > now)
                continue;

            _pending.RemoveAt(i--);
            log.Write(Service, $"Show({notification.Id}, {notification.Title})");
            display?.Show(notification.Title, notification.Message);
        }
    }
}
