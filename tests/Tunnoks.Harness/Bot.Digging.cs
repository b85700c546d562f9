namespace Tunnoks.Harness;

public sealed partial class Bot
{
    // Only the strongest few are worth moving about.
    private const int Diggers = 3;

    // A rock off the way is dug for its loot if it takes no longer than this.
    private const float DetourSeconds = 45;

    // The best Tunnok leaves the way onward only for what it breaks at once.
    private const float ErrandSeconds = 3;

    /// <summary>The checkpoint that closes this part of the mine, or else the exit.</summary>
    private BarrierView? Wall =>
        (game.Map.NextBarrierView ?? All(MineObjectType.NextLevelBarrier).FirstOrDefault()) as BarrierView;

    private int LastOpenRow => game.Map.NextBarrierView?.FirstCell.CellPosition.Y ?? int.MaxValue;

    private bool SendDiggers()
    {
        var crew = game.Map.Tunnoks.OrderByDescending(tunnok => tunnok.MineObjectData.level).Take(Diggers).ToList();
        if (crew.Count == 0 || NextOnTheWay() is not { } ahead)
            return false;

        if (
            All(MineObjectType.Dynamite) is [var dynamite, ..]
            && MapUtil.CanBeBlasted(game.Map, ahead.FirstCell)
            && TryDrag(dynamite, ahead.FirstCell)
        )
            return true;

        return crew.Any(tunnok =>
            ChooseJob(tunnok, ahead, isBest: tunnok == crew[0]) is { } job
            && job != tunnok.ActiveRock
            && TrySend(tunnok, job)
        );
    }

    private MineObject? ChooseJob(GnomeView tunnok, MineObject ahead, bool isBest)
    {
        var patience = isBest ? ErrandSeconds : DetourSeconds;
        if (
            tunnok.ActiveRock is { } current
            && (SecondsToDig(tunnok, current) <= patience || (isBest && current == ahead))
        )
            return current;
        if (isBest)
            return ahead;

        var forgeRow = game.Map.BarrelShaftView?.FirstCell.CellPosition.Y ?? 0;
        return All(MineObjectType.Rock)
                .Where(rock => rock.FirstCell.CellPosition.Y > forgeRow || HoldsTreasure(rock))
                .Where(rock =>
                    SecondsToDig(tunnok, rock) <= patience && StandsFor(tunnok, rock).Any(stand => IsFree(stand.Cell))
                )
                .Where(rock => !game.Map.Tunnoks.Any(other => other.ActiveRock == rock))
                .MaxBy(rock => (HoldsTreasure(rock), rock.MineObjectData.level))
            ?? ahead;
    }

    private static bool HoldsTreasure(MineObject rock) => rock.MineObjectData is not SimpleRockMineObjectData;

    private float SecondsToDig(GnomeView tunnok, MineObject target) =>
        target.MineObjectData.FillValue
        / game.Get<IMineObjectsInfoProvider>()
            .GetTunnokDamage(tunnok.MineObjectData.level, target.MineObjectData.level);

    /// <summary>Drops the Tunnok on the target where there is room beside it, and else in a weaker one's place.</summary>
    private bool TrySend(GnomeView tunnok, MineObject target)
    {
        var stands = StandsFor(tunnok, target)
            .OrderBy(stand => stand.Cell != tunnok.FirstCell)
            .ThenBy(stand => !IsFree(stand.Cell));
        return stands.FirstOrDefault() is ({ } cell, { } face)
            && TryDrag(tunnok, cell == tunnok.FirstCell || IsFree(cell) ? face : cell);
    }

    private IEnumerable<(CellView Cell, CellView Face)> StandsFor(GnomeView tunnok, MineObject target) =>
        from face in target.OccupiedCellViews
        where face.CellPosition.Y <= LastOpenRow
        from cell in SidesOf(face)
        where
            IsFree(cell)
            || cell == tunnok.FirstCell
            || (cell.CurrentMineObject is GnomeView other && other.MineObjectData.level < tunnok.MineObjectData.level)
        select (cell, face);

    private static bool IsFree(CellView cell) =>
        cell.MineObjectType is MineObjectType.Empty or MineObjectType.Resources or MineObjectType.Chest;

    private IEnumerable<CellView> SidesOf(CellView cell) =>
        MapUtil
            .GetAdjacentCells(game.Map, cell, includeUpperCells: true)
            .Where(side => side.CellPosition.Y <= LastOpenRow);

    /// <summary>What to dig next on the softest way to the nearest ruined shaft or, with none left, to the wall.</summary>
    private MineObject? NextOnTheWay()
    {
        var goal =
            game.Map.CurrentAutoShafts.FirstOrDefault(shaft =>
                !shaft.IsOpen() && shaft.FirstCell.CellPosition.Y <= LastOpenRow
            ) ?? (MineObject?)Wall;
        if (goal is not { MineObjectData.isDestructible: true })
            return null;

        // Searched from the goal outwards, so whatever is dug to step into the open is the place to begin.
        var seen = goal.OccupiedCellViews.ToHashSet();
        var frontier = new PriorityQueue<CellView, float>(
            seen.Where(cell => cell.CellPosition.Y <= LastOpenRow).Select(cell => (cell, 0f))
        );
        while (frontier.TryDequeue(out var cell, out var hitPoints))
        {
            foreach (var side in SidesOf(cell))
            {
                if (MapUtil.IsPossiblePutGnomeOnCell(side))
                    return cell.CurrentMineObject;
                if (side.CurrentMineObject is { MineObjectType: MineObjectType.Rock } rock && seen.Add(side))
                    frontier.Enqueue(side, hitPoints + rock.MineObjectData.FillValue);
            }
        }
        return null;
    }
}
