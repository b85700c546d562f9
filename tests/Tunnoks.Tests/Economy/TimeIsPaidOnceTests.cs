/*
 * Checks that a stretch of time earns the same gold however it is spent: watching, minimised,
 * asleep, closed, crashed or skipped with a potion. Each entry in Roads passes the same span, and
 * one theory runs them all against an amount worked out from the fills, cycles and rewards.
 * Further tests cover fast cycles, repeated restarts and a clock set back.
 */
namespace Tunnoks.Tests.Economy;

public sealed class TimeIsPaidOnceTests
{
    private const int Mine = 4;

    /// <summary>
    /// Six minutes is past the five from which the come-back panel appears, while a third of it,
    /// two minutes, is not, so the long and brief roads fall on either side of that limit.
    /// </summary>
    private static readonly TimeSpan Span = TimeSpan.FromMinutes(6);

    /// <summary>
    /// The parts of each road must add up to one span, or its gold cannot match. The crash after
    /// watching, for instance, takes 60 + 60 + 240 = 360 seconds.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Roads = new()
    {
        ["watching"] = game => game.Play(Span.TotalSeconds),
        ["unfocused"] = game =>
        {
            game.Stage.SetFocus(false);
            game.Play(Span.TotalSeconds);
        },
        ["minimised briefly"] = game => InThirds(game.Minimise),
        ["minimised long"] = game => game.Minimise(Span),
        ["asleep briefly"] = game => InThirds(game.Sleep),
        ["asleep long"] = game => game.Sleep(Span),
        ["closed"] = game => game.Restart(Span),
        ["closed briefly"] = game => InThirds(game.Restart),
        ["closed while minimised"] = game =>
        {
            game.Minimise();
            game.Clock.Advance(Span / 2);
            game.Restart(Span / 2);
        },
        ["crashed after watching"] = game =>
        {
            // The generator writes the wallet whenever it has brewed something, as it does for a boost.
            game.Play(Span.TotalSeconds / 6);
            game.Get<ElixirGeneratorService>().Boost();
            game.Play(Span.TotalSeconds / 6);
            game.CrashAndRestart(Span * 2 / 3);
        },
        ["crashed on the come-back panel"] = game =>
        {
            game.Restart(Span);
            game.CrashAndRestart();
        },
        ["a time potion"] = DrinkTimePotion,
        ["crashed after a time potion"] = game =>
        {
            DrinkTimePotion(game);
            game.CrashAndRestart();
        },
    };

    /// <summary>
    /// The potion is given in whole minutes and does not move the clock, so the theory has to count
    /// its span separately.
    /// </summary>
    private static void DrinkTimePotion(TestGame game) =>
        game.Mine.OnTimePotionApply((int)Span.TotalMinutes, null, ShopItemSpriteType.SmallTimeBooster);

    // Double income is over before the span, ends inside it, or outlasts it.
    public static TheoryData<string, int> RoadsAndDoubling
    {
        get
        {
            TheoryData<string, int> cases = [];
            foreach (var road in Roads.Keys)
            {
                cases.Add(road, 0);
                cases.Add(road, 170);
            }
            cases.Add("closed", 3600);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(RoadsAndDoubling))]
    public void Every_road_through_a_span_pays_the_same_gold(string road, int doubledSeconds)
    {
        const int LeadIn = 40;
        using var game = TestGame.InMine(Mine);

        // Played for a while first, so that the span does not begin where the last visit ended.
        var doubleIncomeEnd = UnixTime.CurrentUtc + LeadIn + doubledSeconds;
        // Written before ActivateShafts, because the restart in there is what loads it.
        DataFolder.WriteText(DoubleIncomeInfoService.FileName, $"{doubleIncomeEnd}");
        game.ActivateShafts(isAutomatic: true);
        // Waits out the lead-in, so that exactly doubledSeconds of double income remain when the
        // span begins.
        game.StepUntil(() => UnixTime.CurrentUtc >= doubleIncomeEnd - doubledSeconds, LeadIn + 1);
        var (start, goldBefore) = (game.Clock.GetUtcNow(), game.Gold);
        // Taken by kind and not by view, since most roads restart the game and replace the views.
        var fills = game.Objects<AutoShaftView>().ToDictionary(shaft => shaft.MineObjectType, FillOf);

        Roads[road](game);

        // Loading takes a moment of its own, which is paid as well; a potion takes none.
        var seconds = Math.Max(Span.TotalSeconds, (game.Clock.GetUtcNow() - start).TotalSeconds);
        var shafts = game.Objects<AutoShaftView>();
        // Counts whole cycles, including the part already filled. A fill of 0.5 with a 60-second
        // cycle gives 6 in 360 seconds; with 170 of them doubled, 3 more are added, so 9 rewards
        // are expected.
        long CyclesIn(double time, AutoShaftView shaft) =>
            (long)(fills[shaft.MineObjectType] + time / game.CycleOf(shaft));
        var expected = shafts.Sum(shaft =>
            (long)game.RewardOf(shaft) * (CyclesIn(seconds, shaft) + CyclesIn(Math.Min(doubledSeconds, seconds), shaft))
        );
        var oneCycle = shafts.Sum(shaft => (long)game.RewardOf(shaft));
        // A cycle may end just before or after the span or the doubling does, so one reward per
        // shaft is allowed either way.
        Assert.InRange((long)(game.Gold - goldBefore), expected - oneCycle, expected + oneCycle);
    }

    [Fact]
    public void Watching_a_fast_shaft_loses_nothing_between_its_cycles()
    {
        const float Cycle = 0.45f;
        var setup = new TestSetup
        {
            Constants = constants => constants[JsonKeys.AutoShaftRewards][0][JsonKeys.FillTime] = Cycle,
        };
        using var game = TestGame.InMine(2, setup: setup);
        var before = game.Gold;

        // If the time left over at the end of each cycle were dropped, the loss would add up over
        // a hundred cycles and fall below the range.
        game.Play(100 * Cycle);

        Assert.InRange((int)((game.Gold - before) / game.RewardOf(game.Forge)), 99, 101);
    }

    [Fact]
    public void Restarting_again_and_again_pays_no_free_cycle()
    {
        using var game = TestGame.InMine(2, setup: ProductionScenes.WithIdleForge);
        game.ActivateShafts(isAutomatic: true);
        var (start, fill) = (game.Clock.GetUtcNow(), FillOf(game.Cobalt));

        for (var restart = 0; restart < 5; restart++)
            game.Restart();

        var cycles = fill + (game.Clock.GetUtcNow() - start).TotalSeconds / game.CycleOf(game.Cobalt);
        // Only whole cycles pay, so the count lies up to one below the exact figure, with half a
        // cycle to spare on each side. A free cycle for each of the five restarts would break the
        // upper bound.
        Assert.InRange((double)(game.Gold / game.RewardOf(game.Cobalt)), cycles - 1.5, cycles + 0.5);
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_away()
    {
        using var game = TestGame.InMine(Mine, gold: 500);
        game.ActivateShafts(isAutomatic: true);
        game.Restart(TimeSpan.FromHours(1));
        var (gold, potions) = (game.Gold, game.Get<ElixirGeneratorService>().AccumulatedElixirs);

        game.Quit();
        // The clock moves while the game is closed, so on the next start the saved times lie two
        // days ahead.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-2));
        game.Start();
        var generator = game.Get<ElixirGeneratorService>();
        generator.Boost();

        Assert.True(potions > 0);
        Assert.Equal(potions, generator.AccumulatedElixirs);
        Assert.Equal(0, generator.AccumulationTotalTime);
        // The gold may grow by up to one percent from the shafts working during the start, but
        // must never shrink.
        Assert.InRange(game.Gold, gold, gold * 101 / 100);
        // Negative time away would push a fill below 0, and a huge one far above 1.
        Assert.All(game.Objects<AutoShaftView>(), shaft => Assert.InRange(FillOf(shaft), 0, 1.1f));
    }

    private static float FillOf(AutoShaftView shaft) => shaft.MineObjectData.FillValue;

    private static void InThirds(Action<TimeSpan> pass)
    {
        for (var third = 0; third < 3; third++)
            pass(Span / 3);
    }
}
