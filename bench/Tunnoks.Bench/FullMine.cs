namespace Tunnoks.Bench;

/// <summary>The last and largest mine, crowded with as many Tunnoks as it allows, each beside a rock.</summary>
public static class FullMine
{
    private const int LastMine = 10;
    private const int TunnokLevel = 12;

    public static TestGame Start(bool isCrowded = true, TestSetup? setup = null)
    {
        var game = TestGame.InMine(LastMine, gold: BigInteger.Pow(10, 30), gems: 100_000, pots: 100_000, setup: setup);
        if (isCrowded)
            Crowd(game);
        return game;
    }

    // Tunnoks take every other rock, like the black squares of a board, so that each one keeps a rock at its side,
    // and one that would not crumble at the first blow.
    private static void Crowd(TestGame game)
    {
        // The mine greets the player with two Tunnoks of its own, standing idle; they make room for the crowd.
        game.Tunnoks.ForEach(game.MapController.DestroyMineObject);
        var places = game
            .Rocks.Select(rock => rock.FirstCell.CellPosition)
            .Where(cell => (cell.X + cell.Y) % 2 == 0 && IsBesideHardRock(game, cell))
            .ToList();
        foreach (var place in places.TakeWhile(_ => game.MapController.CanAddTunnok))
            game.PutTunnok(TunnokLevel, place.X, place.Y);
        game.MapController.UpdateTunnoksActiveRocks();
        game.Step();

        var digging = game.Tunnoks.Count(tunnok => tunnok.ActiveRock is not null);
        if (digging < game.Tunnoks.Count)
            throw new InvalidOperationException($"Only {digging} of {game.Tunnoks.Count} Tunnoks found a rock.");
    }

    private static bool IsBesideHardRock(TestGame game, Vector2Int cell)
    {
        var sides = new[] { cell with { X = cell.X - 1 }, cell with { X = cell.X + 1 } }
            .Select(side => game.Map.CellAt(side)?.CurrentMineObject)
            .OfType<RockMineObject>()
            .ToList();
        return sides.Count > 0 && sides.TrueForAll(rock => rock.MineObjectData.level >= TunnokLevel);
    }
}
