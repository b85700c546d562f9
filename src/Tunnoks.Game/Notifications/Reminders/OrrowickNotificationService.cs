namespace Tunnoks.Game.Notifications;

/// <summary>Gathers the reminders of all sources, moves them out of the night and keeps the best few of each day.</summary>
public sealed class OrrowickNotificationService(NotificationController notificationController)
    : IInitializable,
        IDisposable
{
    private const string HistoryFile = "notifications.json";
    private const int MorningHour = 9;
    private const int NoId = -1;

    private readonly Signal<bool> _focusChanged = Stage.Current.FocusChanged;
    private readonly List<NotificationData> _queuedNotifications = [];
    private OrrowickNotificationData _history = new();
    private bool _isHistoryLoaded;

    /// <summary>Asks the sources to call <see cref="QueueNotification"/>.</summary>
    public Signal NeedNotificationDataUpdate { get; } = new();

    internal static Json Config => TunnoksApp.GetConstantsJson()[JsonKeys.NotificationConfig];

    public void Initialize()
    {
        notificationController.NeedNotificationDataUpdate.Connect(OnNeedNotificationUpdate);
        _focusChanged.Connect(OnFocusChanged);
        _history = DataFolder.ReadRecord<OrrowickNotificationData>(HistoryFile) ?? new();
        _isHistoryLoaded = true;
        SettleHistory();
    }

    public void QueueNotification(NotificationData data) => _queuedNotifications.Add(data);

    /// <summary>Draws and remembers the device's id for a configured reminder.</summary>
    public int NewId(int id)
    {
        // How often the player switches windows must not change what a seeded game rolls.
        var deviceId = Rng.Cosmetic.Range(0, int.MaxValue);
        Preferences.Set(IdKey(id), deviceId);
        return deviceId;
    }

    public int GetId(int id) => Preferences.Has(IdKey(id)) ? Preferences.GetInt(IdKey(id)) : NoId;

    public void CancelNotification(int notificationId) => notificationController.CancelNotification(notificationId);

    public void Dispose()
    {
        notificationController.NeedNotificationDataUpdate.Disconnect(OnNeedNotificationUpdate);
        _focusChanged.Disconnect(OnFocusChanged);
        notificationController.Dispose();

        // Whatever is still pending goes with the game: nothing shows while it is closed.
        if (_isHistoryLoaded)
            SettleHistory();
    }

    private static string IdKey(int id) => $"_notification_{id}";

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            SettleHistory();
    }

    // Back in the game, every pending reminder is cancelled, so only those that already fired use up the quota.
    private void SettleHistory()
    {
        CountFired();
        _history.Clear();
        SaveHistory();
    }

    private void CountFired() => _history.CountFired(LocalTime.ToUnixSeconds(LocalTime.Now.Date), UnixTime.CurrentUtc);

    private void SaveHistory() => DataFolder.WriteRecord(HistoryFile, _history, indented: true);

    private void OnNeedNotificationUpdate()
    {
        // The game may have stayed open past midnight.
        CountFired();
        _history.Clear();
        _queuedNotifications.Clear();
        NeedNotificationDataUpdate.Raise();

        foreach (var notification in FilterNotifications(_queuedNotifications.ConvertAll(CorrectNotificationTime)))
        {
            _history.ScheduledNotifications[notification.Id] = LocalTime.ToUnixSeconds(notification.FireDate);
            notificationController.ScheduleNotification(notification);
        }
        SaveHistory();
    }

    private static NotificationData CorrectNotificationTime(NotificationData notification)
    {
        var time = notification.FireDate;
        if (time.Hour >= Config[JsonKeys.NightTimeStart].Int)
            time = time.Date.AddDays(1).AddHours(MorningHour);
        if (time.Hour <= Config[JsonKeys.NightTimeEnd].Int)
            time = time.Date.AddHours(MorningHour);
        return notification with { FireDate = time };
    }

    private List<NotificationData> FilterNotifications(List<NotificationData> notifications)
    {
        var max = Config[JsonKeys.MaxNotificationsInDay].Int;
        var received = _history.ReceivedTodayNotificationsCount;
        var today = LocalTime.Now.Date;
        var kept = notifications
            .OrderBy(notification => (notification.FireDate.Date, notification.Priority))
            .GroupBy(notification => notification.FireDate.Date)
            .SelectMany(day => day.Take(day.Key == today ? max - received : max))
            .ToList();

        foreach (
            var (_, priority, _, text, fireDate) in notifications.Where(notification => !kept.Contains(notification))
        )
        {
            Log.Info(
                $"Notification ignored. Text: {text} FireDate: {fireDate} Priority: {priority} IsToday:{fireDate.Date == today}\n"
                    + $"MaxNotificationsPerDay:{max} HistoryDate: {today} HistoryCount:{received}"
            );
        }
        return kept;
    }
}
