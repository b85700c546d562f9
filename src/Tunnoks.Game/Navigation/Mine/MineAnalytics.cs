/*
 * Builds and sends the mine's analytics events: a level completed, a level reached, and a free
 * chest that can now be had for an ad.
 */
namespace Tunnoks.Game.Navigation;

internal static class MineAnalytics
{
    private const int FirstLevelWithOwnEvent = 2;
    private const int LastLevelWithOwnEvent = 15;

    public static void ReportLevelComplete(int levelIndex) =>
        new AnalyticsEventInfo("level_complete") { ["level"] = levelIndex }.Send();

    public static void ReportLevelAchieved(int levelIndex)
    {
        new AnalyticsEventInfo("level_achieved") { ["level"] = levelIndex }.Send();
        // Levels 2 to 15 also send an event with the number in its name: level 15 adds
        // level_achieved_15, while levels 1 and 16 send the general event alone.
        if (levelIndex is >= FirstLevelWithOwnEvent and <= LastLevelWithOwnEvent)
            new AnalyticsEventInfo($"level_achieved_{levelIndex}").Send();
    }

    public static void ReportFreeChestAdAvailable(FreeChestShopItemData chest) =>
        new AnalyticsEventInfo(RVAnalyticsEventType.RVAvailable.GetEventName())
        {
            ["id"] = "FreeChestReady",
            ["reward_type"] = chest.ChestType.ToString(),
            ["amount"] = chest.ItemCount.ToString(),
        }.Send();
}
