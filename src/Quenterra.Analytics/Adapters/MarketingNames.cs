namespace Quenterra.Runtime.External.Analytics;

/// <summary>What one marketing service calls the milestones that campaigns are measured by.</summary>
internal sealed record MarketingNames(string LevelCompletedPrefix, string TutorialCompleted, string AdWatched)
{
    public string For(AnalyticsEventInfo eventInfo) =>
        eventInfo.Name switch
        {
            "level_complete" when (int)eventInfo["level"] is (1 or 4 or 7 or 10) and var level =>
                $"{LevelCompletedPrefix}{level}",
            "tutorial_full_completed" => TutorialCompleted,
            "ad_watched" => AdWatched,
            _ => eventInfo.Name,
        };
}
