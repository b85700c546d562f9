/*
 * Keeps the day's count on the player and sends the events that match it. Initialize has to run
 * before the first ad is counted, as it clears a count left from another day.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>Counts the ads watched each day. The more there were, the less the next is worth to an advertiser.</summary>
public sealed class ExpandedAdWatchEventService(TunnoksApp app) : IInitializable
{
    private const int GoodWatchedAdCount = 5;
    private const int NormalWatchedAdCount = 10;
    private const int TrashWatchedAdCount = 10;

    public void Initialize()
    {
        var now = UnixTime.CurrentUtc;
        if (UnixTime.IsTheSameDay(app.Player.AdWatchCounterDate, now))
            return;

        app.Player.AdWatchCounterDate = now;
        app.Player.AdWatchCounterValue = 0;
    }

    public void SendExpandedAdWatchEvent()
    {
        // Raised first, so that the count includes the ad just watched.
        var count = ++app.Player.AdWatchCounterValue;
        foreach (var name in EventsFor(count))
            new AnalyticsEventInfo(name).Send();
        app.SavePlayer();
    }

    /// <summary>
    /// The ranges overlap, so one ad can send several events: the 5th sends count_5, good and
    /// normal, the 10th count_10 and normal, the 11th only trash.
    /// </summary>
    private static IEnumerable<string> EventsFor(int count)
    {
        if (count is 5 or 10 or 20 or 50)
            yield return $"ad_watched_count_{count}";
        if (count <= GoodWatchedAdCount)
            yield return "ad_watched_good";
        if (count <= NormalWatchedAdCount)
            yield return "ad_watched_normal";
        if (count > TrashWatchedAdCount)
            yield return "ad_watched_trash";
    }
}
