namespace Tunnoks.Game.Notifications;

/// <summary>Schedules notifications whenever the app loses focus and cancels them when it returns, so none fires during play.</summary>
public sealed class NotificationController(IDeviceNotifications device) : INotificationPlatform
{
    private readonly Signal<bool> _focusChanged = Stage.Current.FocusChanged;
    private readonly List<NotificationData> _notificationDatas = [];
    private INotificationPlatform? _notificationPlatform;

    /// <summary>Asks the listeners to call <see cref="ScheduleNotification"/> for everything that should show.</summary>
    public Signal NeedNotificationDataUpdate { get; } = new();

    public void Initialize()
    {
        _focusChanged.Connect(OnFocusChanged);
        _notificationPlatform = new AndroidNotificationPlatform(device);
        _notificationPlatform.Initialize();
        _notificationPlatform.CancelAll();
        Log.Info("Notification controller initialized!");
    }

    public void ScheduleNotification(NotificationData notificationData) => _notificationDatas.Add(notificationData);

    /// <summary>Hands a notification to the device at once, past the queue.</summary>
    public void ScheduleCustomNotification(NotificationData notificationData) =>
        _notificationPlatform?.ScheduleNotification(notificationData);

    public void CancelNotification(int notificationId) => _notificationPlatform?.CancelNotification(notificationId);

    public void CancelAll()
    {
        foreach (var notification in _notificationDatas)
            CancelNotification(notification.Id);
        _notificationPlatform?.CancelAll();
    }

    public void Dispose()
    {
        _focusChanged.Disconnect(OnFocusChanged);
        _notificationPlatform?.Dispose();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            CancelAll();
            return;
        }

        _notificationDatas.Clear();
        NeedNotificationDataUpdate.Raise();
        _notificationDatas.ForEach(ScheduleCustomNotification);
    }
}
