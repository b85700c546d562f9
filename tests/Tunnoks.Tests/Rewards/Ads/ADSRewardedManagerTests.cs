/*
 * Checks the rewarded ad manager against an ad service whose fill and events the tests control:
 * the pauses between failed loads, the outcome drawn from payment and hiding, and the number of
 * listeners left after a scene reload.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class ADSRewardedManagerTests
{
    private const string Unit = ADSRewardedManager.AdUnitId;

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = TestGame.InMine(1);
        var manager = game.Get<ADSRewardedManager>();
        var failures = new List<double>();
        game.Ads.onLoadFailed.Connect((_, _) => failures.Add(Time.Elapsed));

        int[] PausesBetweenFailures(int count)
        {
            failures.Clear();
            game.Ads.HasFill = false;
            manager.LoadRewardedAd();
            // Seven pauses lie between eight failures, so one failure more than the count is
            // awaited.
            game.StepUntil(() => failures.Count > count, 300);
            Assert.False(manager.IsAdReady);
            // A successful load ends the round and sets the pause back to two seconds; the limit
            // of 70 leaves room for a last pause of 64.
            game.Ads.HasFill = true;
            game.StepUntil(() => manager.IsAdReady, 70);
            return [.. failures.Zip(failures.Skip(1), (first, next) => (int)Math.Round(next - first))];
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], PausesBetweenFailures(7));
        Assert.Equal([2], PausesBetweenFailures(1));
    }

    /// <summary>
    /// A revenue of -1 still completes the ad but is not reported, even with metrics on.
    /// </summary>
    [Theory]
    [InlineData(0.02, true, true)]
    [InlineData(0.02, false, false)]
    [InlineData(-1, true, false)]
    public void Paid_revenue_completes_one_ad_and_is_reported_if_known_and_wanted(
        double revenue,
        bool isMetricsOn,
        bool isReported
    )
    {
        using var game = TestGame.InMine(1);
        var manager = game.Get<ADSRewardedManager>();
        manager.SetAnalyticsConfig(new() { EnabledAnalytics = isMetricsOn ? [AnalyticsName.AppMetrica] : [] });
        var outcomes = new List<string>();
        manager.onAdCompleted.Connect(() => outcomes.Add("completed"));
        manager.onAdCancelled.Connect(() => outcomes.Add("cancelled"));
        var ad = new AdDetails(Unit, "network", "rewarded_wheel", revenue);

        // The payment and the first hiding make one completed ad; the second hiding has no payment
        // of its own and counts as cancelled.
        game.Ads.onRevenuePaid.Raise(Unit, ad);
        game.Ads.onHidden.Raise(Unit, ad);
        game.Ads.onHidden.Raise(Unit, ad);

        Assert.Equal(["completed", "cancelled"], outcomes);
        Assert.Equal(isReported, game.ServiceCalls.Any(call => call.Contains("ReportAdRevenue")));
    }

    [Fact]
    public void A_reloaded_scene_leaves_no_second_listener_on_the_ad_service()
    {
        using var game = TestGame.InMine(1);

        game.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(1, game.Ads.onHidden.HandlerCount);
        Assert.True(game.App.IsAdReady);
    }
}
