using Xunit.Abstractions;

namespace Tunnoks.Tests.Content;

/// <summary>What a player gains from each lever of the middle game, measured by the bot from one shared save.</summary>
public sealed class PaceLeversTests(ITestOutputHelper output)
{
    // Mine 5 holds the first checkpoint, and by then the chests have brought cards worth upgrading.
    private const int FirstMine = 5;
    private const int LastMine = 6;
    private const double LongestPlaySeconds = 3 * 3600;

    // Played without them, the same mines take at least this much longer.
    private const double LeastGainFromCards = 1.15;
    private const double LeastGainFromCheckpoints = 1.08;

    [Fact]
    public void Cards_and_the_boosts_of_checkpoints_each_make_the_middle_mines_clearly_quicker()
    {
        var save = Directory.CreateTempSubdirectory("tunnoks-pace-").FullName;
        try
        {
            DateTimeOffset arrival;
            using (var game = TestGame.New(new() { DataFolder = save }))
            {
                new Bot(game).PlayUntil(() => game.Player.PrevLevelIndex == FirstMine - 1, LongestPlaySeconds);
                arrival = game.Clock.GetUtcNow();
                game.Quit();
            }

            var withAll = MinutesToPlay(save, arrival, game => new(game));
            var withoutCards = MinutesToPlay(save, arrival, game => new(game) { UpgradesCards = false });
            var withoutBoosts = MinutesToPlay(save, arrival, game => new(game), constants: WithoutCheckpointBoosts);
            output.WriteLine(
                $"Mines {FirstMine} to {LastMine}: {withAll:F1} min, without cards {withoutCards:F1}, "
                    + $"without checkpoint boosts {withoutBoosts:F1}"
            );

            Assert.True(
                withoutCards > withAll * LeastGainFromCards,
                $"{withoutCards:F1} min without cards, against {withAll:F1}"
            );
            Assert.True(
                withoutBoosts > withAll * LeastGainFromCheckpoints,
                $"{withoutBoosts:F1} min without checkpoint boosts, against {withAll:F1}"
            );
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
    }

    private static double MinutesToPlay(
        string save,
        DateTimeOffset arrival,
        Func<TestGame, Bot> player,
        Action<Json>? constants = null
    )
    {
        var copy = Directory.CreateTempSubdirectory("tunnoks-pace-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(save))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            using var game = new TestGame(
                new()
                {
                    DataFolder = copy,
                    StartTime = arrival,
                    Constants = constants,
                }
            );
            game.Start();
            player(game).PlayUntil(() => game.Player.PrevLevelIndex == LastMine, LongestPlaySeconds);
            return (game.Clock.GetUtcNow() - arrival).TotalMinutes;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    // Claiming a checkpoint is the only way past it, so what it is worth is the boosts that it brings.
    private static void WithoutCheckpointBoosts(Json constants)
    {
        foreach (var row in constants[JsonKeys.BarrierRewards].Items)
        {
            row[JsonKeys.MineshaftsProfit] = 1;
            row[JsonKeys.TunnokDiscount] = 0;
            row[JsonKeys.TunnokSpawnTime] = 0;
            row[JsonKeys.TunnokLimit] = 0;
        }
    }
}
