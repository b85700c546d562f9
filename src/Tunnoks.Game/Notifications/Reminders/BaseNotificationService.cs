/*
 * Queues reminders built from one array of the settings each time the scheduler raises its update
 * signal. Initialize cancels the ids remembered from earlier and then connects; from there a
 * subclass picks elements and waits, and Queue turns each into a translated reminder.
 */
namespace Tunnoks.Game.Notifications;

/// <summary>A source of reminders, configured by one array of the notification settings.</summary>
public abstract class BaseNotificationService(OrrowickNotificationService scheduler, string configKey)
    : IInitializable,
        IDisposable
{
    protected Json Elements => OrrowickNotificationService.Config[configKey];

    public void Initialize()
    {
        TryCancelNotification();
        scheduler.NeedNotificationDataUpdate.Connect(OnNeedNotificationDataUpdate);
    }

    public void Dispose() => scheduler.NeedNotificationDataUpdate.Disconnect(OnNeedNotificationDataUpdate);

    protected abstract void OnNeedNotificationDataUpdate();

    protected static TimeSpan DelayOf(Json element) => TimeSpan.FromHours(element[JsonKeys.Delay].Double);

    /// <summary>
    /// NewId overwrites the stored device id, so after queueing one element twice GetId finds only
    /// the second.
    /// </summary>
    protected void Queue(Json element, TimeSpan wait) =>
        scheduler.QueueNotification(
            new(
                scheduler.NewId(element[JsonKeys.Id].Int),
                element[JsonKeys.Priority].Int,
                Localization.GetTranslation(element[JsonKeys.TitleToken].Text),
                Localization.GetTranslation(element[JsonKeys.BodyToken].Text),
                LocalTime.FromInstant(DateTimeUtils.GetCurrentInstant() + wait)
            )
        );

    private void TryCancelNotification()
    {
        // An element that was never queued has no stored id, so GetId gives -1 and the cancel goes
        // out with that.
        foreach (var element in Elements.Items)
            scheduler.CancelNotification(scheduler.GetId(element[JsonKeys.Id].Int));
    }
}
