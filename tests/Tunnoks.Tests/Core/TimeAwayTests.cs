/*
 * Checks how the game measures time that passes while it is not being played, and how its second
 * ticker counts while it is. The tests move the harness clock by hand between pausing, restoring
 * and restarting, then compare the stored visit time, the pause events or the ticks with the
 * clock. The ways of being away are passed as delegates, so one test body covers them all.
 */
namespace Tunnoks.Tests.Core;

public sealed class TimeAwayTests
{
    private static readonly TimeSpan Hours = TimeSpan.FromHours(3);

    public static TheoryData<string, Action<TestGame>> WaysToBeAway =>
        new()
        {
            { "closed", game => game.Restart(Hours) },
            { "minimised", game => game.Minimise(Hours) },
            { "asleep", game => game.Sleep(Hours) },
            { "closed after being minimised", CloseAfterBeingMinimised },
            { "closed straight after being restored", CloseStraightAfterBeingRestored },
        };

    [Theory]
    [MemberData(nameof(WaysToBeAway))]
    public void The_time_away_counts_from_the_last_step_played(string way, Action<TestGame> beAway)
    {
        using var game = TestGame.InMine(2);
        game.Play(20);
        // Taken before going away, because the visit time must stay at this second however the
        // absence ends.
        var lastStep = UnixTime.CurrentUtc;

        beAway(game);

        Assert.True(
            lastStep == game.Player.LastTimeVisited,
            $"{way}: off by {game.Player.LastTimeVisited - lastStep} s"
        );
    }

    [Theory]
    [InlineData(299.9, "short 299.9")]
    [InlineData(300, "long 300.0")]
    [InlineData(-3600, "short 0.0")]
    public void A_pause_is_long_from_five_minutes_and_never_negative(double seconds, string expected)
    {
        using var game = TestGame.InMine(1);
        List<string> reports = [];
        var checker = game.Get<HiddenAppTimeChecker>();
        checker.onApplicationUnpaused.Connect(away => reports.Add(FormattableString.Invariant($"short {away:0.0}")));
        checker.onApplicationAfterLongPause.Connect(away =>
            reports.Add(FormattableString.Invariant($"long {away:0.0}"))
        );

        game.Minimise();
        // AdjustTime sets the clock to a given moment, which may lie in the past, as the negative
        // case needs.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(seconds));
        game.Restore();

        Assert.Equal([expected], reports);
    }

    [Fact]
    public void A_pause_that_an_earlier_run_never_ended_is_forgotten()
    {
        using var game = TestGame.InMine(1);
        game.Minimise();
        // The crash skips the restore that would end the pause, so the stored pause time has to be
        // cleared by the next start.
        game.CrashAndRestart(Hours);

        Assert.False(Preferences.Has(PreferenceKeys.GamePausedTime));
    }

    [Fact]
    public void The_second_ticker_outlives_a_failing_listener_but_not_its_disposal()
    {
        using var game = TestGame.InMine(1);
        using var ticker = new SecondTickerService();
        List<long> times = [];
        game.Log.ExpectError("listener");
        ticker.Initialize();
        // Connected ahead of the recording listener, so its exception must neither keep the ticks
        // from that one nor stop later seconds.
        ticker.SecondPassed.Connect(() => throw new InvalidOperationException("listener"));
        ticker.SecondPassedCurrentTime.Connect(times.Add);
        var start = UnixTime.CurrentUtc;

        game.Play(3);
        ticker.Dispose();
        // Connecting again after disposal must add nothing: the two further seconds would
        // otherwise appear after start + 3.
        ticker.SecondPassedCurrentTime.Connect(times.Add);
        game.Play(2);

        Assert.Equal([start + 1, start + 2, start + 3], times);
    }

    private static void CloseAfterBeingMinimised(TestGame game)
    {
        game.Minimise();
        game.Clock.Advance(Hours);
        game.Restart();
    }

    private static void CloseStraightAfterBeingRestored(TestGame game)
    {
        game.Minimise();
        game.Clock.Advance(Hours);
        // Lifts the pause without playing a step, so the last step played is still the one before
        // the three hours.
        game.Stage.SetPaused(false);
        game.Restart();
    }
}
