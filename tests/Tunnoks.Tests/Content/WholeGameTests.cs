/*
 * Plays one new game from the first mine to the tenth with a single Bot and times each mine on the
 * game's clock. Progress carries over from mine to mine, so a slow or rich start also shows in the
 * later ones.
 */
using Xunit.Abstractions;

namespace Tunnoks.Tests.Content;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    private const int Mines = 10;
    private const int LastEarlyMine = 5;
    private const int LongestEarlyWaitSeconds = 45;

    [Fact]
    public void A_new_player_digs_through_all_ten_mines_at_a_good_pace_without_an_ad()
    {
        using var game = TestGame.New();
        var bot = new Bot(game);

        for (var mine = 1; mine <= Mines; mine++)
        {
            var (least, most) = mine switch
            {
                1 => (2, 4),
                <= LastEarlyMine => (4, 15),
                _ => (15, 60),
            };
            var arrival = game.Clock.GetUtcNow();
            // Reset for each mine; otherwise a long wait in one would count against the next.
            bot.LongestIdleSeconds = 0;

            // The upper limit also bounds the play, so a stuck bot cannot run on.
            bot.PlayUntil(() => game.Player.PrevLevelIndex == mine, TimeSpan.FromMinutes(most).TotalSeconds);

            var minutes = (game.Clock.GetUtcNow() - arrival).TotalMinutes;
            output.WriteLine($"Mine {mine}: {minutes:F1} min, longest wait {bot.LongestIdleSeconds:F0} s");
            Assert.InRange(minutes, least, most);
            if (mine <= LastEarlyMine)
                Assert.InRange(bot.LongestIdleSeconds, 0, LongestEarlyWaitSeconds);
        }

        Assert.True(game.Player.TutorialInfo.IsFinished);
        Assert.DoesNotContain(game.ServiceCalls, call => call.Contains("ad_requested"));
    }
}
