namespace Tunnoks.Bench;

/// <summary>The last and largest mine, crowded with Tunnoks of a high level, each beside a rock and digging.</summary>
public static class FullMine
{
    /// <summary>What the mine holds late: its own Tunnoks, three for each checkpoint and five from a card.</summary>
    public const int LateCrowd = 28;

    private const int LastMine = 10;
    private const int TunnokLevel = 12;

    // Between the counters at the top and the dock at the bottom, where a player sees the mine whole.
    private const float OpenViewTop = 420;
    private const float OpenViewBottom = 1340;

    /// <summary>As many Tunnoks as the mine allows, all beside its hardest rocks, below the opening view.</summary>
    public static TestGame StartOutOfView(TestSetup? setup = null)
    {
        var game = Arrive(setup);
        var places = game
            .Rocks.Select(rock => rock.FirstCell.CellPosition)
            .Where(cell => (cell.X + cell.Y) % 2 == 0 && IsBesideHardRock(game, cell))
            .ToList();
        foreach (var place in places.TakeWhile(_ => game.MapController.CanAddTunnok))
            game.PutTunnok(TunnokLevel, place.X, place.Y);
        return StartDigging(game);
    }

    /// <summary>
    /// This many Tunnoks in the opening view, more than the mine allows if need be, each beside a rock as hard as
    /// the mine's hardest: the rows nearest the middle of the open view fill first, then those under the counters and
    /// the dock.
    /// </summary>
    public static TestGame StartInView(int tunnoks, TestSetup? setup = null)
    {
        var game = Arrive(setup);
        var hardest = game.Rocks.OfType<SimpleRockMineObject>().MaxBy(rock => rock.MineObjectData.level)!;
        var camera = game.Get<CameraController>().Camera;
        var middle = (OpenViewTop + OpenViewBottom) / 2;
        var rows = game
            .Map.Cells.Where(cell =>
                IsClearable(cell) && camera.WorldToScreen(cell.Position).Y is > 0 and < Screen.Height
            )
            .GroupBy(cell => cell.CellPosition.Y)
            .OrderBy(row => MathF.Abs(camera.WorldToScreen(row.First().Position).Y - middle));

        var placed = 0;
        foreach (var row in rows)
        {
            // Two Tunnoks to every rock, one on each side of it.
            var free = row.ToDictionary(cell => cell.CellPosition.X);
            var rocks = free.Keys.Where(column => column % 3 == 1).ToHashSet();
            foreach (var column in rocks)
                game.Put(MineObjectDataFactory.GetMineObjectData(hardest.MineObjectData.ToJson()), column, row.Key);
            foreach (var column in free.Keys.Where(column => rocks.Contains(column - 1) || rocks.Contains(column + 1)))
            {
                if (placed++ < tunnoks)
                    game.PutTunnok(TunnokLevel, column, row.Key);
            }
            if (placed >= tunnoks)
                break;
        }
        if (placed < tunnoks)
            throw new InvalidOperationException($"The view holds only {placed} of {tunnoks} Tunnoks.");
        return StartDigging(game);
    }

    /// <summary>The mine as a player first finds it, with a wallet that pays for anything.</summary>
    public static TestGame StartEmpty(TestSetup? setup = null) =>
        TestGame.InMine(LastMine, gold: BigInteger.Pow(10, 30), gems: 100_000, pots: 100_000, setup: setup);

    private static TestGame Arrive(TestSetup? setup)
    {
        var game = StartEmpty(setup);
        // The mine greets the player with two Tunnoks of its own, standing idle; they make room for the crowd.
        game.Tunnoks.ForEach(game.MapController.DestroyMineObject);
        return game;
    }

    private static TestGame StartDigging(TestGame game)
    {
        game.MapController.UpdateTunnoksActiveRocks();
        game.Step();
        var digging = game.Tunnoks.Count(tunnok => tunnok.ActiveRock is not null);
        if (digging < game.Tunnoks.Count)
            throw new InvalidOperationException($"Only {digging} of {game.Tunnoks.Count} Tunnoks found a rock.");
        return game;
    }

    // Rocks, loot and empty floor give way to the crowd; shafts, locks, the forge and barriers stay.
    private static bool IsClearable(CellView cell) =>
        cell.CurrentMineObject is null or RockMineObject or GnomeView or DynamiteView;

    // So that each one keeps a rock at its side, and one that would not crumble at the first blow.
    private static bool IsBesideHardRock(TestGame game, Vector2Int cell)
    {
        var sides = new[] { cell with { X = cell.X - 1 }, cell with { X = cell.X + 1 } }
            .Select(side => game.Map.CellAt(side)?.CurrentMineObject)
            .OfType<RockMineObject>()
            .ToList();
        return sides.Count > 0 && sides.TrueForAll(rock => rock.MineObjectData.level >= TunnokLevel);
    }
}
