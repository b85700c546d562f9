namespace Tunnoks.Game.Notifications;

/// <summary>What was scheduled when the game last lost focus, and how many reminders the player has had today.</summary>
public sealed class OrrowickNotificationData
{
    /// <summary>Fire times in Unix seconds, by device id.</summary>
    public Dictionary<int, long> ScheduledNotifications { get; init; } = [];

    public int ReceivedTodayNotificationsCount { get; set; }

    /// <summary>The local midnight that began the counted day, in Unix seconds.</summary>
    public long ReceivedNotificationsDate { get; set; }

    public void Clear() => ScheduledNotifications.Clear();

    /// <summary>Counts the reminders that have fired today, and forgets every past one so that none counts twice.</summary>
    public void CountFired(long todayStart, long now)
    {
        if (ReceivedNotificationsDate != todayStart)
            (ReceivedNotificationsDate, ReceivedTodayNotificationsCount) = (todayStart, 0);

        foreach (var (id, fireTime) in ScheduledNotifications.Where(entry => entry.Value <= now).ToList())
        {
            ScheduledNotifications.Remove(id);
            if (fireTime >= todayStart)
                ReceivedTodayNotificationsCount++;
        }
    }
}
