/*
 * Checks which reminders are scheduled when the game loses focus, for what time, and how those
 * already shown count against the day's quota. Most tests start a new player at ten in the morning
 * with reminders of their own and read the schedule back from the recorded Send calls. A display
 * that only stores titles tells what was really shown from what was merely scheduled.
 */
using Tunnoks.Tests.Analytics;

namespace Tunnoks.Tests.Notifications;

public sealed class ReminderTests
{
    /// <summary>
    /// Five hours ahead of UTC, which turns the 05:00 UTC of StartAtTen into ten in the morning for
    /// the player. Night hours reckoned in UTC would give other waits.
    /// </summary>
    private static readonly TimeZoneInfo _zone = TimeZoneInfo.CreateCustomTimeZone(
        "East",
        TimeSpan.FromHours(5),
        null,
        null
    );

    private readonly Display _display = new();

    /// <summary>
    /// Counted from ten: 11.9 hours lead to 21:54 and stay, 12.1 lead to 22:06 and become 23 hours,
    /// which is nine the next morning. 22.9 hours lead to 08:54 and also move to nine, while 23.5
    /// lead to 09:30 and stay.
    /// </summary>
    [Theory]
    [InlineData(0.5, "00:30")]
    [InlineData(11.9, "11:54")]
    [InlineData(12.1, "23:00")]
    [InlineData(19, "23:00")]
    [InlineData(22.9, "23:00")]
    [InlineData(23.5, "23:30")]
    public void A_reminder_that_would_come_at_night_waits_for_nine_in_the_morning(double hours, string wait)
    {
        using var game = StartAtTen(Reminder(1, "Forge", hours));

        game.Stage.SetFocus(false);

        // A recorded call is split at its commas; the second part is the wait and the third the
        // title.
        var delay = TimeSpan.Parse(Assert.Single(Scheduled(game)).Split(", ")[1]);
        Assert.InRange((delay - TimeSpan.Parse(wait)).TotalMinutes, -1, 1);
    }

    [Fact]
    public void Each_day_keeps_its_most_urgent_reminders_and_today_counts_those_already_shown()
    {
        // Four of these fall on today, which has room for three, so Peridot with the highest
        // priority number drops out. Kyanite comes at eleven tomorrow and is kept despite its 9,
        // as it has that day to itself.
        using var game = StartAtTen(
            Reminder(1, "Forge", hours: 1, priority: 2),
            Reminder(2, "Cobalt", hours: 5, priority: 1),
            Reminder(3, "Peridot", hours: 4, priority: 3),
            Reminder(4, "Garnet", hours: 3, priority: 1),
            Reminder(5, "Kyanite", hours: 25, priority: 9)
        );

        game.Stage.SetFocus(false);
        Assert.Equal(["Cobalt", "Garnet", "Forge", "Kyanite"], Titles(game));

        // The first has fired by now. Two more starts must count it once, not twice.
        game.Crash();
        // It is now noon. Forge, due at eleven, takes one of today's three places, which leaves
        // two for Cobalt and Garnet.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Start();
        game.CrashAndRestart();
        game.Stage.SetFocus(false);
        Assert.Equal(["Cobalt", "Garnet", "Kyanite"], Titles(game));
    }

    [Fact]
    public void Reminders_that_were_still_pending_when_the_game_closed_leave_the_day_its_quota()
    {
        using var game = StartAtTen(
            Reminder(1, "Forge", hours: 1),
            Reminder(2, "Cobalt", hours: 2),
            Reminder(3, "Peridot", hours: 3)
        );
        game.Stage.SetFocus(false);

        // All three fell due while the game was closed. If they counted as shown, today's places
        // would be used up and none could be scheduled again.
        game.Restart(away: TimeSpan.FromHours(4));
        game.Stage.SetFocus(false);

        Assert.Equal(["Forge", "Cobalt", "Peridot"], Titles(game));
    }

    [Fact]
    public void A_reminder_shows_once_while_the_player_is_away_and_never_after_they_are_back()
    {
        using var game = StartAtTen(Reminder(1, "Forge", hours: 1), Reminder(2, "Cobalt", hours: 2));
        var device = (LocalNotifications)game.Platform.Notifications;

        game.Stage.SetFocus(false);
        // After 61 minutes Forge is due and Cobalt is not. The second call must not repeat Forge,
        // and the return of focus must withdraw Cobalt before its time comes.
        game.SkipAhead(TimeSpan.FromMinutes(61));
        device.ShowDue();
        device.ShowDue();
        game.Stage.SetFocus(true);
        game.SkipAhead(TimeSpan.FromHours(2));
        device.ShowDue();

        Assert.Equal(["Forge"], _display.Titles);
        game.Stage.SetFocus(false);
        Assert.Equal(
            1,
            DataFolder.ReadRecord<OrrowickNotificationData>("notifications.json")?.ReceivedTodayNotificationsCount
        );
    }

    [Fact]
    public void The_chest_and_the_full_mine_are_announced_for_when_they_are_due_despite_a_damaged_history()
    {
        using var game = TestGame.InMine(
            7,
            prepare: player => player.IntervalRewardsData.IsFreeTunnokCannonAvailable = true
        );
        game.Quit();
        // The text breaks off inside an array, so it cannot be read as JSON, and the start has to
        // manage without a history.
        File.WriteAllText(game.PathOf("notifications.json"), """{"ScheduledNotifications":[""");
        game.Start();
        game.SkipAhead(TimeSpan.FromHours(1));
        var map = game.Get<MapController>();
        var secondsPerShot = game.Get<IAutoShaftsInfoProvider>()
            .GetAutoShaftFillSeconds(MineObjectType.FreeTunnokCannon);

        game.Stage.SetFocus(false);

        var waits = Scheduled(game)
            .Select(call => call.Split(", "))
            .ToDictionary(call => call[2], call => TimeSpan.Parse(call[1]));
        Assert.Equal(3, waits[Localization.GetTranslation("ReminderChestTitle")].TotalHours, precision: 1);
        // The mine is full once each free place has had its shot: with 10 seconds a shot and 4
        // places left, the wait would be 40 seconds.
        Assert.Equal(
            secondsPerShot * (map.MaxGnomesCount - map.CurrentGnomesCount),
            waits[Localization.GetTranslation("ReminderCrewTitle")].TotalSeconds
        );
    }

    [Fact]
    public void Switching_windows_at_any_moment_of_the_start_does_no_harm()
    {
        using var game = TestGame.InMine(7);
        game.Quit();

        game.Launch();
        // Focus is lost and regained before each single step, so the switch meets the start in
        // forty different states.
        for (var step = 0; step < 40; step++)
        {
            game.Stage.SetFocus(false);
            game.Stage.SetFocus(true);
            game.Step();
        }

        Assert.Contains(Localization.GetTranslation("ReminderChestTitle"), Titles(game));
    }

    private static Json Reminder(int id, string title, double hours, int priority = 1) =>
        new()
        {
            ["id"] = id,
            ["TitleToken"] = title,
            ["BodyToken"] = title,
            ["Priority"] = priority,
            ["Delay"] = hours,
        };

    private static List<string> Scheduled(TestGame game) =>
        game.CallsTo("Notifications").FindAll(call => call.StartsWith("Send"));

    private static List<string> Titles(TestGame game) => Scheduled(game).ConvertAll(call => call.Split(", ")[2]);

    /// <summary>A new player, who has neither shop nor cannon to be reminded of, at ten by a clock that is not on UTC.</summary>
    private TestGame StartAtTen(params Json[] reminders) =>
        TestGame.New(
            new()
            {
                StartTime = new(2030, 3, 4, 5, 0, 0, TimeSpan.Zero),
                TimeZone = _zone,
                ReminderDisplay = _display,
                Constants = constants =>
                    constants["NotificationConfig"]["RetentionNotifications"] = Json.Array(reminders),
            }
        );

    private sealed class Display : IReminderDisplay
    {
        public List<string> Titles { get; } = [];

        public void Show(string title, string message) => Titles.Add(title);
    }
}
