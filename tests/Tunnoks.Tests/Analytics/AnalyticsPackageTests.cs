namespace Tunnoks.Tests.Analytics;

public sealed class AnalyticsPackageTests
{
    [Fact]
    public void An_event_prints_its_parameters_in_order_as_compact_json()
    {
        // The keys are out of alphabetical order, so sorting them would fail the test. The number
        // is too big for a long and must come out in full digits, and Cyrillic letters and angle
        // brackets must stay unescaped.
        var info = new AnalyticsEventInfo("name")
        {
            ["z"] = BigInteger.Pow(10, 25),
            ["a"] = true,
            ["text"] = "\"шахта\"\n<b>",
            ["n"] = -3L,
        };

        Assert.Equal("""{"z":10000000000000000000000000,"a":true,"text":"\"шахта\"\n<b>","n":-3}""", info.ToString());
    }

    [Fact]
    public void Starting_identifies_the_player_to_each_service_and_keeps_the_key_out_of_the_log()
    {
        using var rig = new AnalyticsRig();
        // Draws the experiment group before the start, which then reports it: with no stored file
        // the group is 1, sent as 2, hence Elixir=2 in the profile below.
        ABTestService.Initialize();

        var start = rig.Start(
            new AnalyticsConfig
            {
                EnabledAnalytics = AnalyticsRig.ShippedConfig.EnabledAnalytics,
                AppsFlyerDevKey = "secret",
            }
        );

        var calls = rig.TakeCalls();
        Assert.True(start.IsCompletedSuccessfully);
        Assert.Contains("Firebase: SetCollectionEnabled(True)", calls);
        Assert.Contains("AppMetrica: ReportProfile([Elixir=2])", calls);
        Assert.Contains("AppsFlyer: SetUserId(device)", calls);
        Assert.Contains("Facebook: ActivateApp()", calls);
        Assert.DoesNotContain(calls, call => call.Contains("secret"));
    }

    [Fact]
    public void Disabled_services_collect_nothing()
    {
        using var rig = new AnalyticsRig();

        rig.Start();
        new AnalyticsEventInfo("ad_watched").Send();

        // The whole list is compared, so the event sent above must leave no line. The two services
        // that appear are told explicitly to stop collecting, though no back end is enabled.
        Assert.Equal(
            ["Firebase: SetCollectionEnabled(False)", "Crashes: SetCollectionEnabled(False)"],
            rig.TakeCalls()
        );
    }

    /// <summary>
    /// The trailing strings are the marketing calls expected, in order. Level 4 of level_complete
    /// has them and level 5 has none, so there the list is empty.
    /// </summary>
    [Theory]
    [InlineData(
        "level_complete",
        4,
        "AppsFlyer: SendEvent(af_level_completed_4, [])",
        "Facebook: LogEvent(level_completed_4)"
    )]
    [InlineData("level_complete", 5)]
    [InlineData(
        "tutorial_full_completed",
        4,
        "AppsFlyer: SendEvent(af_tutorial_completion, [])",
        "Facebook: LogEvent(fb_mobile_tutorial_completion)"
    )]
    [InlineData(
        "ad_watched",
        1,
        "Firebase: LogEvent(ad_watched, [level=1])",
        "AppsFlyer: SendEvent(af_ad_watched, [])",
        "Facebook: LogEvent(ad_watched)"
    )]
    [InlineData("App_Lunches", 1, "Firebase: LogEvent(App_Lunches, [level=1])", "Facebook: LogEvent(App_Lunches)")]
    public void One_service_gets_every_event_and_the_others_only_marketing_events_in_their_own_words(
        string name,
        int level,
        params string[] marketing
    )
    {
        using var rig = new AnalyticsRig();
        var shipped = AnalyticsRig.ShippedConfig;
        rig.Start(
            new AnalyticsConfig
            {
                EnabledAnalytics = shipped.EnabledAnalytics,
                MarketingEvents = [.. shipped.MarketingEvents, "App_Lunches"],
            }
        );
        // Drops the calls made by the start, so that what is left comes from the event alone.
        rig.TakeCalls();

        new AnalyticsEventInfo(name) { ["level"] = level }.Send();

        var calls = rig.TakeCalls();
        // AppMetrica's line is expected in every case, with the event's own name and all its
        // parameters. Removing it leaves just the marketing calls for the exact comparison below.
        Assert.True(calls.Remove($$"""AppMetrica: ReportEvent({{name}}, {"level":{{level}}})"""));
        Assert.Equal(marketing, calls);
    }

    [Fact]
    public void A_purchase_reaches_each_service_in_its_own_form()
    {
        using var rig = new AnalyticsRig();
        rig.Start(AnalyticsRig.ShippedConfig);
        rig.TakeCalls();

        AnalyticsController.Instance.SendPurchaseEvent(
            new("buy")
            {
                ["item_id"] = "gems_1",
                ["price"] = 0.999m,
                ["currency"] = "usd",
                ["receipt"] = """{"Json":"data","Signature":"sign"}""",
            }
        );

        // The price of 0.999 becomes 99 whole cents for GameAnalytics, cut off and not rounded to
        // 100, while the others get the decimal. GameAnalytics and AppsFlyer get the currency in
        // capitals, the other two as it was given. The receipt's JSON is split into its data and
        // signature for AppMetrica, and Firebase gets no call although it is enabled.
        Assert.Equal(
            [
                "GameAnalytics: ReportSale(USD, 99, rubies, gems_1, rubies)",
                "AppMetrica: ReportRevenue(0.999, usd, AndroidPayload { Json = data, Signature = sign })",
                "AppsFlyer: SendEvent(af_purchase, [af_currency=USD, af_revenue=0.999, af_quantity=1])",
                "Facebook: LogPurchase(0.999, usd, [item_package=gems_1])",
            ],
            rig.TakeCalls()
        );
    }

    [Fact]
    public void A_back_end_that_throws_reaches_neither_the_sender_nor_the_back_ends_after_it()
    {
        using var rig = new AnalyticsRig();
        rig.Start(AnalyticsName.AppsFlyer, AnalyticsName.AppMetrica);
        rig.TakeCalls();

        // AppsFlyer puts the level into the name of this event, and here the event has no level,
        // so the lookup throws. It is listed before AppMetrica, whose call shows that the sending
        // went on.
        var send = AnalyticsController.Instance.SendEvent(new("level_complete"));

        Assert.IsType<KeyNotFoundException>(send.Exception?.InnerException);
        Assert.Equal(["AppMetrica: ReportEvent(level_complete, {})"], rig.TakeCalls());
    }

    [Fact]
    public void An_unknown_back_end_fails_the_start_by_its_number()
    {
        using var rig = new AnalyticsRig();

        // The cast makes a value that no adapter answers to. The failure stays in the returned
        // task, so this line itself does not throw.
        var start = rig.Start((AnalyticsName)7);

        Assert.StartsWith("There is no analytics adapter for 7", start.Exception?.InnerException?.Message);
    }

    [Fact]
    public void A_silent_service_holds_the_start_for_five_seconds_and_is_asked_again_when_focus_is_lost()
    {
        using var rig = new AnalyticsRig();
        var social = new SilentSocialSdk();
        // The replacement has to come before the start, which hands the current set of services to
        // the loader.
        rig.Sdks = rig.Sdks with { Social = social };
        var start = rig.Start(AnalyticsName.Facebook);

        // The clock stops at 4.9 s, just short of the limit, and the next advance takes it to 5.1
        // s. The steps after each advance let the waiting start go on if its time is up.
        rig.Bare.Clock.Advance(TimeSpan.FromSeconds(4.9));
        rig.Bare.Step(3);
        Assert.False(start.IsCompleted);

        rig.Bare.Clock.Advance(TimeSpan.FromSeconds(0.2));
        rig.Bare.Step(3);
        new AnalyticsEventInfo("ad_watched").Send();
        rig.Bare.Stage.SetFocus(false);

        Assert.True(start.IsCompletedSuccessfully);
        // One attempt comes from the start and one from the loss of focus. The start still counts
        // as successful after its timeout, so a silent service delays the game but does not stop
        // it.
        Assert.Equal(2, social.Attempts);
        Assert.Collection(
            rig.Bare.TakeErrors(),
            error => Assert.StartsWith("FacebookSDK initialization timeout.", error),
            error => Assert.Equal("FacebookSDK is not initialized!", error)
        );
    }

    [Fact]
    public void The_dump_holds_every_event_sent_before_quitting_and_none_sent_after()
    {
        using var rig = new AnalyticsRig();
        var dump = new DumpAnalyticsAdapter(rig.Sdks.Host);
        // Sent before the dump is initialized, yet it must be the first line of the file: events
        // that come early are kept, not lost.
        dump.SendEvent(new("early"));
        dump.Initialize();
        dump.SendEvent(new("second") { ["level"] = 2 });

        dump.Dispose();
        dump.SendEvent(new("late"));

        // The file is named after the rig's clock in Unix seconds, and nothing here moves that
        // clock, so the name can be worked out afterwards. Each line holds an event's parameters
        // without its name, so "early" is a bare {}.
        var file = DataFolder.PathOf($"dump_analytics/log_{rig.Bare.Clock.GetUtcNow().ToUnixTimeSeconds()}.txt");
        Assert.Equal(["{}", """{"level":2}"""], File.ReadAllLines(file));
        // Reading the lines as text swallows the UTF-8 byte order mark, so it is checked on the
        // raw bytes.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(file)[..3]);
    }

    private sealed class SilentSocialSdk : ISocialSdk
    {
        public int Attempts { get; private set; }

        public bool IsInitialized => false;

        /// <summary>
        /// Counts the request and never calls back, and IsInitialized stays false, so a start that
        /// waits for this service can end only by its timeout.
        /// </summary>
        public void Initialize(Action onInitialized) => Attempts++;

        public void ActivateApp() { }

        public void SetAutomaticEvents(bool isEnabled) { }

        public void SetAdvertiserIdCollection(bool isEnabled) { }

        public void SetAdvertiserTracking(bool isEnabled) { }

        public void LogEvent(string name) { }

        public void LogPurchase(
            decimal price,
            string? currency,
            IReadOnlyList<(string Name, string Value)> parameters
        ) { }
    }
}
