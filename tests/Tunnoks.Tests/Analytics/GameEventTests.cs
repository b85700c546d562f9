/*
 * Runs the real game in a mine and checks which analytics events it sends, reading them from the
 * service log by the start of their names. The tests drive the game's own services, or let a bot
 * play, and compare the event texts. The log covers the time since the last start, so a restart
 * begins a new list.
 */
namespace Tunnoks.Tests.Analytics;

public sealed class GameEventTests
{
    [Fact]
    public void A_window_reports_each_offer_once_and_its_closing_only_after_an_offer()
    {
        using var game = TestGame.InMine(2);
        var window = new AdsAnalyticsUtil("wheel", "Wheel");

        // Sends nothing, as the window is not open yet. The opening and closing that follow are
        // silent too, because no offer was made in between.
        window.TrySendImpressionEvent();
        window.OnWindowOpen();
        window.OnWindowClose();
        window.OnWindowOpen();
        window.TrySendImpressionEvent();
        window.TrySendImpressionEvent();
        // A completed ad allows one more offer in the same window, which reports window_open 0
        // where the first one reported 1.
        window.OnAdsCompleted();
        window.TrySendImpressionEvent();
        window.OnWindowClose();

        Assert.Equal(
            [
                """ad_impression, {"id":"wheel","reward_type":"Wheel","amount":1,"window_open":1}""",
                """ad_impression, {"id":"wheel","reward_type":"Wheel","amount":1,"window_open":0}""",
                """ad_minimized, {"id":"wheel","reward_type":"Wheel","amount":1}""",
            ],
            game.Events("ad_")
        );
    }

    [Theory]
    [InlineData(1, "good", "normal")]
    [InlineData(5, "count_5", "good", "normal")]
    [InlineData(10, "count_10", "normal")]
    [InlineData(11, "trash")]
    [InlineData(50, "count_50", "trash")]
    public void An_ad_is_graded_by_how_many_the_day_has_seen(int count, params string[] grades)
    {
        using var game = TestGame.InMine(2);
        // The service counts the ad before grading it, so the counter starts one lower: 4 becomes
        // 5 and gives count_5, good and normal.
        game.Player.AdWatchCounterValue = count - 1;

        game.Get<ExpandedAdWatchEventService>().SendExpandedAdWatchEvent();

        Assert.Equal(grades.Select(grade => $"ad_watched_{grade}, {{}}"), game.Events("ad_watched_"));
    }

    [Fact]
    public void The_count_of_ads_survives_a_crash_and_ends_with_the_day()
    {
        using var game = TestGame.InMine(2);
        game.Get<ExpandedAdWatchEventService>().SendExpandedAdWatchEvent();

        // The crash keeps just what is on the disk, so the count must have been written as soon as
        // the ad was counted.
        game.CrashAndRestart();
        Assert.Equal(1, game.Player.AdWatchCounterValue);

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, game.Player.AdWatchCounterValue);
    }

    [Fact]
    public void Only_the_first_mine_reports_what_happens_on_its_map()
    {
        using var game = TestGame.New();
        var bot = new Bot(game);

        bot.PlayUntil(() => game.Player.LevelIndex == 2, seconds: 600);
        // Taken on arrival in the second mine. The bot then plays on until three Tunnoks are
        // bought, and the list must not have grown.
        var reported = game.Events("debug_");
        bot.PlayUntil(() => game.Player.TunnokBoughtCount == 3, seconds: 120);

        Assert.Equal(reported, game.Events("debug_"));
        Assert.Matches(
            """^debug_object_click, .*"isBarrel":\w+,"callStack":".+","barrelContent":"Tunnok","barrelType":"Default"}$""",
            game.Events("debug_object_click")[0]
        );
        Assert.Matches("""_isGnome":true.*"second_isGnome":true""", game.Events("debug_objects_before_merge")[0]);
        Assert.DoesNotContain("\"first_", game.Events("debug_objects_after_merge")[0]);
        Assert.Contains("\"isBarrel\":true", game.Events("debug_object_added")[0]);
        Assert.Contains("\"newStateValue\":false", game.Events("debug_free_cannon_changed_state")[0]);
    }
}
