namespace Tunnoks.Game.Analytics;

public static class AnalyticsEventExtensions
{
    /// <summary>Reports the event and drops the outcome: no back end's failure is the game's concern.</summary>
    public static void Send(this AnalyticsEventInfo eventInfo) => _ = AnalyticsController.Instance.SendEvent(eventInfo);
}
