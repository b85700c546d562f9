/*
 * Runs whole starts of the game through the TestGame harness and checks what a start leaves
 * behind: player, files, log, analytics calls and loading curtain. Tests that look inside a start
 * call Launch and then step it themselves, while Start, InMine and Restart return with the game
 * ready to assert on. The helpers at the end feed these tests: one filters the recorded service
 * calls, one spoils the shop constants, and one stands in for services that fail.
 */
namespace Tunnoks.Tests.Core;

public sealed class StartTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_first_start_makes_a_new_player_who_has_not_been_away()
    {
        using var game = TestGame.New(new() { Language = Language.Russian });

        Assert.Equal((1, 25, Language.Russian), (game.Player.LevelIndex, game.Gold, game.Player.Language));
        // The difference is now minus the visit, so a visit in the future would fail as well as
        // one more than five seconds old.
        Assert.InRange(UnixTime.CurrentUtc - game.Player.LastTimeVisited, 0, 5);
        Assert.False(game.Hud.OfflineIncomePanel.IsShown);
        Assert.Equal([$"{InstallTimeService.InstallTimeUtc}"], File.ReadAllLines(game.PathOf("installTime.json")));
    }

    [Fact]
    public void The_curtain_swallows_clicks_until_the_mine_is_there()
    {
        using var game = new TestGame();
        game.Launch();
        // Stops in the middle of loading, when the settings button already has a place on the
        // canvas but the curtain still lies over it.
        game.StepUntil(() => LoadingCurtain.RealProgress > 0.8f);

        Assert.Same(game.Curtain, game.Stage.Canvas.HitTest(game.Hud.SettingsButton.ScreenRect.Center));

        game.WaitUntilLoaded();
        Assert.Equal(1, game.Curtain.VisibleProgress, precision: 3);
    }

    [Fact]
    public void Start_events_go_out_once_for_each_process_and_the_login_once_a_day()
    {
        using var game = TestGame.InMine(2);
        // The order counts as well as the content, because StartEvents keeps the order in which
        // the calls were made.
        Assert.Equal(["App_Install", "App_Lunches", "AB_Elixir_GroupB", "1st_login_daily"], StartEvents(game));

        game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(4, StartEvents(game).Count);

        game.Restart();
        // The recorded calls begin anew with the restart. The install event is missing because the
        // files of the first run remain, and the login event because it is still the same day.
        Assert.Equal(["App_Lunches", "AB_Elixir_GroupB"], StartEvents(game));
    }

    [Fact]
    public void The_streak_is_reported_on_the_eighth_local_day_and_broken_by_a_missed_one()
    {
        // The clocks go forward during this week, so one of its days is 23 hours long.
        var newYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        using var game = TestGame.InMine(1, setup: new() { TimeZone = newYork });
        // The first day counts as 0, so these six restarts bring the streak to 6 on day seven. The
        // seventh restart, on day eight, reports the achievement, and the one after it finds the
        // count begun again at 1.
        for (var day = 2; day <= 7; day++)
            game.Restart(Day);
        Assert.Equal(6, game.Player.LoginDaysInRow);
        Assert.DoesNotContain("achieve_RR7", StartEvents(game));

        game.Restart(Day);
        Assert.Contains("achieve_RR7", StartEvents(game));
        game.Restart(Day);
        Assert.Equal(1, game.Player.LoginDaysInRow);

        // Two days ahead leaves one calendar day without a login, which puts the streak at 0 and
        // not at 1.
        game.Restart(2 * Day);
        Assert.Equal(0, game.Player.LoginDaysInRow);
    }

    [Theory]
    [InlineData("installTime.json")]
    [InlineData("abGroup.json")]
    [InlineData("preferences.json")]
    public void A_small_file_that_cannot_be_read_counts_as_absent(string name)
    {
        using var game = TestGame.InMine(2, gems: 7);
        // The damage ranges from an empty file and JSON cut off midway to well-formed JSON with
        // unexpected content. The seven gems must survive each kind.
        foreach (var damage in new[] { "", "{\"Elixir\":", "\0\u00ff[1]", "{\"Elixir\":9}" })
        {
            // The game has to be closed before the file is overwritten, so that the damage is met
            // by the next start and not by a running game.
            game.Quit();
            File.WriteAllText(game.PathOf(name), damage);
            game.Start();

            Assert.Equal(7, game.Gems);
            Assert.True(ABTestService.IsElixirGeneratorActive);
            // Shows that the start replaced the damaged file and did not merely ignore it.
            Assert.NotEqual(damage, File.ReadAllText(game.PathOf(name)));
        }
    }

    [Fact]
    public void Outside_services_that_fail_are_logged_and_the_game_starts()
    {
        using var game = new TestGame(
            new()
            {
                Constants = constants => constants[JsonKeys.InAppUpdate] = new Json { [JsonKeys.Value] = true },
                Platform = platform =>
                    platform with
                    {
                        StoreUpdates = new BrokenService(),
                        Analytics = platform.Analytics with { Crashes = new BrokenService() },
                    },
            }
        );
        // One expectation covers both errors that contain this text, which is why two expectations
        // are enough for the three errors below.
        game.Log.ExpectError("Couldn't");
        game.Log.ExpectError(BrokenService.Message);

        game.Start();

        Assert.True(game.Mine.IsSetUp);
        // Assert.Collection demands exactly three errors in this order: the "Offline" result, the
        // unavailable dependencies, and the exception thrown by BrokenService.
        Assert.Collection(
            game.Log.Errors,
            error => Assert.Equal("Couldn't check Google Store update. Error Offline", error),
            error => Assert.Equal("Couldn't resolve all Firebase dependencies: Unavailable", error),
            error => Assert.Contains(BrokenService.Message, error)
        );
    }

    [Fact]
    public void A_start_that_fails_says_why_and_harms_no_save()
    {
        var isBroken = false;
        // The lambda captures the variable and not its value, so setting isBroken later spoils the
        // constants for the next launch while this first one succeeds.
        using var game = TestGame.InMine(2, setup: new() { Constants = constants => BreakShopIf(isBroken, constants) });
        game.Quit();
        // Read after quitting, so the bytes include anything written on the way out.
        var saved = File.ReadAllBytes(game.PathOf(PlayerSaves.PlayerFileName));

        isBroken = true;
        game.Log.ExpectError("Spade");
        game.Launch();
        // This start never finishes, so the test steps until the curtain holds a reason instead of
        // waiting for the mine.
        game.StepUntil(() => game.Curtain.Failure.Reason is not null);

        Assert.Contains("Spade", game.Curtain.Failure.Reason);
        // Quitting is part of the test: closing a half-started game must not write over the good
        // save, which is then compared byte for byte.
        game.Quit();
        Assert.Equal(saved, File.ReadAllBytes(game.PathOf(PlayerSaves.PlayerFileName)));
    }

    [Fact]
    public void A_failure_after_the_map_has_loaded_keeps_the_curtain_up_too()
    {
        using var game = new TestGame();
        game.Log.ExpectError(BrokenService.Message);
        game.Launch();
        game.StepUntil(() => LoadingCurtain.RealProgress > 0.99f);
        // Connected only once loading is almost done, so the exception comes from the game's own
        // event after the map exists and not from an earlier loading step.
        game.MapController.OnFreeCannonStateChange.Connect(
            (_, _) => throw new InvalidOperationException(BrokenService.Message)
        );

        game.Play(3);

        Assert.Contains(BrokenService.Message, game.Curtain.Failure.Reason);
    }

    [Fact]
    public void A_reported_stall_reaches_the_log_and_analytics_once()
    {
        using var game = TestGame.InMine(1);
        game.Log.ExpectError("stopped responding");

        game.Stage.World.FindAll<PreemptANRs>().Single().OnTestButtonClicked();
        game.Step(3);

        Assert.Single(game.Log.Errors);
        Assert.Single(game.ServiceCalls, call => call.Contains("ANR"));
    }

    /// <summary>
    /// Adds a shop item of the extra type "Spade", which stops the start with an error naming it.
    /// When isBroken is false the constants stay untouched.
    /// </summary>
    private static void BreakShopIf(bool isBroken, Json constants)
    {
        if (isBroken)
            constants[JsonKeys.ShopItemMetaDatas]
                .Add(new Json { [JsonKeys.ShopItemType] = "Special", [JsonKeys.ExtraItemType] = "Spade" });
    }

    /// <summary>
    /// Turns the AppMetrica calls into the event names they contain, in call order. Calls with none
    /// of the names drop out, and repeats are kept, so an event sent twice shows up twice.
    /// </summary>
    private static List<string> StartEvents(TestGame game)
    {
        string[] names = ["App_Install", "App_Lunches", "AB_Elixir_GroupB", "1st_login_daily", "achieve_RR7"];
        return
        [
            .. game
                .ServiceCalls.Where(call => call.Contains("AppMetrica"))
                .SelectMany(call => names.Where(call.Contains)),
        ];
    }

    /// <summary>
    /// Fails in three different ways: an error text inside a normal result, an unavailable state,
    /// and exceptions thrown directly from the call before any task is returned.
    /// </summary>
    private sealed class BrokenService : IStoreUpdates, ICrashReportsSdk
    {
        public const string Message = "The service is down";

        public Task<UpdateCheck> CheckForUpdate() =>
            Task.FromResult(new UpdateCheck(IsUpdateAvailable: false, "Offline"));

        public Task<string> UpdateImmediately() => throw new InvalidOperationException(Message);

        public Task<DependencyState> CheckDependencies() => Task.FromResult(DependencyState.Unavailable);

        public void SetCollectionEnabled(bool isEnabled) { }

        public void SetUserId(string userId) => throw new InvalidOperationException(Message);
    }
}
