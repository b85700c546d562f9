/*
 * Tests small helpers apart from the full game: weighted draws, the object pool, durations and
 * dates, translations and the logger. Several of them keep static state, so the constructor seeds
 * the random numbers and Dispose resets the statics. xUnit makes a new instance for each test
 * case, which puts both around each one.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tunnoks.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    private readonly Stage _stage = new(new FakeTimeProvider());

    /// <summary>
    /// A fixed seed makes the 8000 draws come out the same in each run, so the rounded shares below
    /// cannot vary by chance.
    /// </summary>
    public UtilityTests() => Rng.Seed(3);

    public void Dispose()
    {
        _stage.Dispose();
        TunnoksGame.ResetStatics();
    }

    /// <summary>
    /// The weights add up to 4, and the shares are in quarters. Weights 0, 2, 2 give shares 1, 2,
    /// 1: the first gains a draw and the last loses one. With 2, 1, 1 the shares are 3, 1, 0, so
    /// the value 2 never turns up.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, "0 1 2", 1, 2, 1)]
    [InlineData(2, 1, 1, "0 1", 3, 1, 0)]
    public void The_first_weight_wins_one_draw_that_the_last_loses(
        int a,
        int b,
        int c,
        string possible,
        params int[] quarters
    )
    {
        const int Draws = 8000;
        OrderedDictionary<int, int> weights = new()
        {
            [0] = a,
            [1] = b,
            [2] = c,
        };

        var picks = Enumerable
            .Range(0, Draws)
            .CountBy(_ => ChanceBasedValueUtil.GetChanceBasedValue(weights, 4))
            .OrderBy(pick => pick.Key)
            .ToList();

        Assert.Equal(possible, string.Join(' ', picks.Select(pick => pick.Key)));
        // Rounds each share to the nearest quarter: 1950 picks of 8000 give 0.975, which counts as
        // 1.
        Assert.All(picks, pick => Assert.Equal(quarters[pick.Key], Math.Round(4.0 * pick.Value / Draws)));
    }

    [Fact]
    public void A_pool_reuses_what_is_switched_off_and_grows_only_when_allowed()
    {
        var pool = new PoolMono<Node>(() => new Node(), count: 2);
        var taken = pool.GetNElements(2);
        // Both elements are in use and the pool may not grow yet, so asking for another throws.
        Assert.Throws<InvalidOperationException>(pool.GetFreeElement);

        taken[1].Active = false;
        Assert.Same(taken[1], pool.GetFreeElement());

        taken[0].Destroy();
        pool.AutoExpand = true;
        pool.GetFreeElement();
        // The destroyed element still counts towards the size of 3 until Refresh drops it. The two
        // active ones are the reused element and the newly made one.
        Assert.Equal((3, 2, true), (pool.PoolSize(), pool.CountOfActiveElements(), pool.NeedRefresh));

        pool.Refresh();
        Assert.Equal((2, false), (pool.PoolSize(), pool.NeedRefresh));
    }

    [Theory]
    [InlineData(90061, "01d 01h", "01:01", "1d 1h 1m 1s")]
    [InlineData(3600, "01h 00m", "01:00", "1h 0s")]
    [InlineData(59, "00m 59s", "00:59", "59s")]
    public void A_duration_is_written_in_its_largest_units(int seconds, string withWords, string bare, string past)
    {
        Localization.Initialize(Language.English, TunnoksApp.GetLocalizationJson()[JsonKeys.LocalizationInfo]);

        Assert.Equal(withWords, UnixTime.ConvertToStringWithWords(seconds));
        Assert.Equal(bare, UnixTime.ConvertToStringWithoutWords(seconds));
        Assert.Equal(past, TimeSpan.FromSeconds(seconds).GetPastTimeText());
    }

    [Fact]
    public void Calendar_helpers_turn_over_at_the_right_moment()
    {
        var midnight = DateTimeUtils.ParseDateString("2040-01-02");
        var monday = DateTimeUtils.ParseIntDate(20400102);

        Assert.Equal(monday, DateTimeUtils.UnixTimeToDateTime(midnight));
        Assert.False(UnixTime.IsTheSameDay(midnight - 1, midnight));
        Assert.True(UnixTime.IsTheSameDay(midnight, midnight + 86399));
        // Six and a half days after Monday is Sunday noon, which still belongs to the week begun
        // that Monday.
        Assert.Equal(monday, DateTimeUtils.StartOfWeek(monday.AddDays(6.5), DayOfWeek.Monday));
        // Weeks count from 1 and wrap after 4: day 6 is in week 1, day 27 in week 4, and day 28 is
        // back in week 1.
        Assert.Equal(
            [1, 4, 1],
            new[] { 6, 27, 28 }.Select(days => DateTimeUtils.GetWeekRotationNumber(monday.AddDays(days), monday, 4))
        );
    }

    [Fact]
    public void A_text_without_the_players_language_shows_as_its_id()
    {
        using var log = new LogWatch();
        log.ExpectError("Localization don't have key: Half");
        var rows = Json.Parse("""[{"stringId":"Both","en":"Gold","ru":"Золото"},{"stringId":"Half","en":"Gems"}]""");

        // Loading English first shows that its text for "Half" does not linger: after the switch
        // to Russian the id is shown, and the single error comes from that switch.
        Localization.Initialize(Language.English, rows);
        Localization.Initialize(Language.Russian, rows);

        Assert.Equal(("Золото", "Half"), (Localization.GetTranslation("Both"), Localization.GetTranslation("Half")));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_silent_channel_does_not_even_build_its_text()
    {
        using var log = new LogWatch();
        CustomLogger.SetLogOriginActive(LogOrigin.PlayerSave, true);

        // The text is passed as a function, so one that throws proves that a channel left off
        // never calls it.
        CustomLogger.SendLog(() => throw new InvalidOperationException(), LogOrigin.Input);
        CustomLogger.SendLog(() => "saved", LogOrigin.PlayerSave);

        Assert.Equal("saved", Assert.Single(log.Entries).Message);
    }
}
