namespace Tunnoks.Game.Notifications;

/// <summary>One reminder, already translated. A lower priority ranks first; the fire date is local time.</summary>
public record struct NotificationData(int Id, int Priority, string Title, string Text, DateTime FireDate)
    : IEqualityComparer<NotificationData>
{
    /// <summary>Whether two reminders fall on the same day.</summary>
    public readonly bool Equals(NotificationData x, NotificationData y) => x.FireDate.Date == y.FireDate.Date;

    public readonly int GetHashCode(NotificationData obj) => obj.FireDate.Date.GetHashCode();
}
