namespace Tunnoks.Tests.Navigation;

/// <summary>
/// A mine as full as a player makes it: Tunnoks on every other rock, from the lowest row that has rocks as hard as
/// they are, each beside one of those; loot of every width in front of some, and a few more Tunnoks to merge.
/// </summary>
internal static class CrowdedMine
{
    private const int Merges = 3;

    // From a first rock's gold to the widest amount a label shows.
    private static readonly BigInteger[] Loot = [35, 282, 1_350_000, 188_000_000];

    /// <returns>Tunnoks to merge into their twins, which dig among the crowd, in sight.</returns>
    public static List<(GnomeView Held, GnomeView Twin)> Crowd(TestGame game, int diggers, int level)
    {
        game.Tunnoks.ForEach(game.MapController.DestroyMineObject);
        var places = game
            .Rocks.Select(rock => rock.FirstCell.CellPosition)
            .Where(cell => (cell.X + cell.Y) % 2 == 0 && IsBesideRock(game, cell, level))
            .OrderBy(cell => cell.Y)
            .ThenBy(cell => cell.X)
            .Take(diggers + Merges)
            .ToList();
        var tunnoks = places.Select(place => game.PutTunnok(level, place.X, place.Y)).ToList();

        for (var i = 0; i < diggers; i += 2)
        {
            var front = places[i] with { Y = places[i].Y - 1 };
            if (game.Map.CellAt(front)?.CurrentMineObject is RockMineObject)
                game.Put(new ResourceMineObjectData(ResourceType.Golds, Loot[i / 2 % Loot.Length]), front.X, front.Y);
        }
        game.MapController.UpdateTunnoksActiveRocks();
        game.Step();
        Assert.True(tunnoks.Count(tunnok => tunnok.ActiveRock is not null) >= diggers, "Too few Tunnoks dig.");
        game.ScrollTo(tunnoks[0], tunnoks[diggers - 1]);

        return [.. Enumerable.Range(0, Merges).Select(i => (tunnoks[diggers + i], tunnoks[diggers - 1 - 2 * i]))];
    }

    // A rock that would not crumble at the first blows, so that its bar and time stay up.
    private static bool IsBesideRock(TestGame game, Vector2Int cell, int level) =>
        new[] { cell with { X = cell.X - 1 }, cell with { X = cell.X + 1 } }.Any(side =>
            game.Map.CellAt(side)?.CurrentMineObject is RockMineObject { MineObjectData.level: var rock }
            && rock >= level
        );
}
