/*
 * Checks that waits run on elapsed time while daily rules follow local time, on nights with and
 * without a clock change. All timers are started at one instant and saved, then the game is
 * restarted one minute before and exactly at each due time. At each stop all timers are checked,
 * not just the one that is due, so one that pays early or loses its reward later is caught too.
 */
using System.Globalization;

namespace Tunnoks.Tests.Core;

public sealed class ClockChangeTests
{
    private const int WheelMine = 7;
    private static readonly TimeSpan Wait = TimeSpan.FromHours(3);
    private static readonly TimeSpan Early = TimeSpan.FromMinutes(1);

    // Every wait of this mine lasts three hours; the mystery cycle begins anew once its last hour starts.
    private static readonly TestSetup ThreeHourWaits = new()
    {
        Constants = constants =>
        {
            // The three settings take different units: minutes, seconds and hours.
            constants["FreeChest"][0]["timeInterval"] = Wait.TotalMinutes;
            constants["Wheel"]["adsRefillTime"] = Wait.TotalSeconds;
            constants[JsonKeys.MysteryRewardsSettings][0][JsonKeys.MysteryRewardsCycleHours] = Wait.TotalHours + 1;
        },
    };

    /// <summary>Each wait is paid after its real length, and each daily rule at the player's own hour.</summary>
    [Theory]
    [InlineData("America/New_York", "2030-03-10 01:00")]
    [InlineData("America/New_York", "2030-11-03 00:30")]
    [InlineData("Europe/Berlin", "2030-03-31 01:00")]
    [InlineData("Europe/Berlin", "2030-10-27 01:30")]
    [InlineData("America/New_York", "2030-06-14 22:00")]
    [InlineData("Europe/Berlin", "2030-12-20 22:30")]
    public void Every_timer_pays_by_the_real_time_across_a_change_of_the_clocks(string zoneId, string localStart)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        var startLocal = DateTime.Parse(localStart, CultureInfo.InvariantCulture);
        // Uses the offset in force at that local time, so dates on either side of a change get
        // different offsets. Berlin at 01:30 on 27 October is two hours ahead of UTC; three real
        // hours later it is 03:30 there, not 04:30.
        DateTimeOffset Instant(DateTime local) => new(local, zone.GetUtcOffset(local));
        using var game = TestGame.InMine(
            WheelMine,
            setup: ThreeHourWaits with
            {
                StartTime = Instant(startLocal),
                TimeZone = zone,
            }
        );
        var start = game.Clock.GetUtcNow();
        var firstLoginDay = game.Player.LastLoginDay;
        StartEveryTimer(game, start);

        // The daily spin returns at 06:00 local. A start before six gets it the same day; from six
        // on, 30 hours past midnight gives 06:00 on the next day.
        var nextSpinLocal = startLocal.Date.AddHours(startLocal.Hour < 6 ? 6 : 30);
        (string Name, DateTimeOffset Due, Func<bool> IsPaid)[] timers =
        [
            ("free chest", start + Wait, () => game.App.FreeChestsController.FreeChestShopItemDatas[0].ItemCount > 0),
            ("ad spin", start + Wait, () => game.Get<WheelInfoService>().AdsCount == 3),
            ("double income", start + Wait, () => !game.Get<DoubleIncomeInfoService>().IsActive(UnixTime.CurrentUtc)),
            ("mystery cycle", start + Wait, () => MysteryCycleBegunAnew(game, start + Wait)),
            ("daily spin", Instant(nextSpinLocal), () => game.Get<WheelInfoService>().HasFree),
            ("login day", Instant(startLocal.Date.AddDays(1)), () => game.Player.LastLoginDay != firstLoginDay),
        ];

        // Four timers share one due time, so duplicates are dropped, and the moments are sorted
        // because the clock is only moved forward.
        foreach (
            var moment in timers
                .SelectMany(timer => (DateTimeOffset[])[timer.Due - Early, timer.Due])
                .Distinct()
                .Order()
        )
        {
            game.Restart(moment - game.Clock.GetUtcNow());
            var local = TimeZoneInfo.ConvertTime(moment, zone).DateTime;
            // The equality works both ways: unpaid before the due time, and paid from it on.
            Assert.All(
                timers,
                timer => Assert.True(timer.IsPaid() == moment >= timer.Due, $"{timer.Name} at {local:HH:mm} local")
            );
        }
    }

    private static void StartEveryTimer(TestGame game, DateTimeOffset now)
    {
        var chest = game.App.FreeChestsController.FreeChestShopItemDatas[0];
        (chest.ItemCount, chest.AdRewardAvailable, chest.LastTimeActivated) = (0, false, now);
        game.Player.LastTimerMysteryTimeMysteryTimerActivated = now;
        var wheel = game.Get<WheelInfoService>();
        // Two spins, so that neither a free spin nor the full three ad spins are left when the
        // waits begin.
        wheel.GetReward();
        wheel.GetReward();
        game.Get<DoubleIncomeInfoService>().OnAdWatched();
        game.App.SavePlayer();
    }

    private static bool MysteryCycleBegunAnew(TestGame game, DateTimeOffset cycleEnd)
    {
        // Asking for a reward comes before reading the time, since the renewal is looked for as a
        // result of that request. A start moved to the cycle's end or later means a new cycle.
        game.Get<IIntervalRewardsInfoProvider>().GetNextMysteryRewardType([]);
        return game.Player.LastTimerMysteryTimeMysteryTimerActivated >= cycleEnd;
    }
}
