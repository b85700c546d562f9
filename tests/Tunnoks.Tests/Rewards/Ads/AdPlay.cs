namespace Tunnoks.Tests.Rewards;

/// <summary>What a player does with an ad, and what the analytics hear of it.</summary>
internal static class AdPlay
{
    public static void WatchAd(this TestGame game)
    {
        Assert.NotNull(game.Ads.Showing);
        game.StepUntil(() => game.Ads.Showing is null, Intermission.Seconds + 1);
    }

    public static void SkipAd(this TestGame game)
    {
        game.Click(game.Ads.Showing?.SkipButton);
        game.Step(2);
    }

    /// <summary>The parameters of every such event since the last start, as JSON text.</summary>
    public static List<string> Reported(this TestGame game, string eventName)
    {
        var call = $"ReportEvent({eventName}, ";
        return [.. game.ServiceCalls.Where(line => line.Contains(call)).Select(line => line.Split(call)[1][..^1])];
    }
}
