/*
 * Reads the mine maps and checks that each one can be played. ReadMines turns every readable file
 * of the levels list into a Mine in _mines, which the production and reward checks loop over, so
 * it has to run before them. CheckLayout judges where things stand in the grid, from the forge at
 * the low end to the exit on the top row. CheckObjects judges the stored fields of what is placed
 * there. Findings are reported on the Entry they concern, and a check stops early only where later
 * steps need what was missing.
 */
using System.ComponentModel.Design;
using static Tunnoks.Tests.Content.Shapes;

namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Cells are numbered x + y * Columns, so index 20 is column 2 of row 2.
    /// </summary>
    private const int Columns = 9;

    private readonly MineObjectsFactory _templates = new(
        new GameMineObjectsConfigDataService(),
        new AssetProvider(new ServiceContainer())
    );

    /// <summary>
    /// Gnome data passes without a lookup; for other data the factory must return a template.
    /// </summary>
    private bool HasTemplate(MineObjectData data) =>
        data is GnomeMineObjectData || _templates.GetMineObjectTemplate(data) is not null;

    /// <summary>
    /// True only if each listed level became a Mine and the tutorial has enough of them. A file
    /// that is missing or cannot be read is reported and skipped, so one run covers the whole list.
    /// </summary>
    private bool ReadMines()
    {
        var list = Open("Levels/_LevelsConfigData.json");
        var padding = (string key) => Optional(key, AnyNumber);
        Record(
            new Field(
                "LevelsData",
                Table(new("LevelJson", Word), padding("ZScrollTopPadding"), padding("ZScrollBottomPadding"))
            )
        )(list);

        var levels = list["LevelsData"];
        foreach (var (index, level) in levels.Rows.Index())
        {
            var file = level["LevelJson"];
            if (!file.Require(ContentFolder.Exists(file.Text), "no such file"))
                continue;

            var entry = Open(file.Text)["MAP_DATA"];
            try
            {
                var map = new MapData(entry.Json);
                CompareKeys(entry, map.ToJson());
                // The number is the place in the list, not in _mines: if the second file fails,
                // the third is still mine 3. The constants tables are looked up by this number.
                _mines.Add(new(index + 1, entry, map));
            }
            catch (FormatException error)
            {
                entry.Fail($"cannot be read: {error.Message}");
            }
        }
        // The counts are compared first, so a list with a broken file is not reported as too short
        // as well.
        return _mines.Count == levels.Json.Count
            && levels.Require(_mines.Count >= TutorialMines, $"the tutorial needs {TutorialMines} mines");
    }

    // A map is read and written by the same code, so what it writes back names every key there should be.
    private static void CompareKeys(Entry entry, Json written)
    {
        // Each field's check is this method again, so the comparison goes down through nested
        // objects and arrays. It ends at plain values, which are not compared.
        if (written.Kind == JsonKind.Object)
            Record([.. written.Pairs.Select(pair => new Field(pair.Key, value => CompareKeys(value, pair.Value)))])(
                entry
            );
        else if (written.Kind == JsonKind.Array)
            written.Items.Index().ToList().ForEach(item => CompareKeys(entry[item.Index], item.Item));
    }

    private void CheckLayout(Mine mine)
    {
        var (map, entry) = (mine.Map, mine.Entry);
        entry["x"].Require(map.MapColumns == Columns, $"a mine is {Columns} columns wide");
        entry["y"].Require(map.cellDatas.Length == Columns * map.MapRows, "does not match the number of cells");
        foreach (var (index, cell) in map.cellDatas.Index())
            entry["CellDatas"]
                [index]
                .Require(
                    cell.cellPosition == new Vector2Int(index % Columns, index / Columns),
                    "cells are listed row by row"
                );

        var (forges, exits) = (mine.All(MineObjectType.BarrelShaft), mine.All(MineObjectType.NextLevelBarrier));
        // A single | runs both checks, so a map without forge and exit gets both messages. The
        // return protects the [0] lookups below.
        if (
            !entry.Require(forges.Count == 1, "needs exactly one forge")
            | !entry.Require(exits.Count == 1, "needs exactly one exit")
        )
            return;

        var (forge, exit) = (forges[0], exits[0]);
        forge.Entry.Require(
            mine.Objects.All(other => !other.Data.isDestructible || other.Origin.Y > forge.Origin.Y),
            "the forge belongs at the low end"
        );
        exit.Entry.Require(exit.Origin.Y == map.MapRows - 1, "the exit belongs on the top row");
        exit.Entry.Require(!exit.Neighbours.Any(mine.IsEmpty), "an empty cell touches the exit");

        var checkpoints = mine.All(MineObjectType.Barrier);
        foreach (var checkpoint in checkpoints)
        {
            // Each of the nine cells must hold the checkpoint itself or a Prop. A null from At is
            // neither, so a gap in the wall fails.
            var row = Enumerable.Range(0, Columns).Select(x => mine.At(new(x, checkpoint.Origin.Y)));
            checkpoint.Entry.Require(
                row.All(other => other == checkpoint || other?.Type == MineObjectType.Prop),
                "the checkpoint and its walls must fill the row"
            );
        }

        // Without checkpoints this is MapRows, one past the top row, so the loop below finds
        // nothing to report.
        var firstWall = checkpoints.FirstOrDefault()?.Origin.Y ?? map.MapRows;
        foreach (var cell in mine.EmptyCells.Where(cell => cell.Y >= firstWall))
            entry["CellDatas"][cell.X + cell.Y * Columns].Fail("no cell beyond the first checkpoint may be empty");

        // Only empty cells at or above the forge's upper edge count: a forge at row 0 that is 3
        // high leaves row 3 and up. With a maxCount of 10, 12 such cells are needed.
        var landingCells = mine.EmptyCells.Count(cell => cell.Y >= forge.Origin.Y + forge.Size.Y);
        var needed = TunnoksInfo["maxCount"].Int + 2;
        entry.Require(landingCells >= needed, $"barrels need {needed} empty cells to land on");

        // One stage per checkpoint row, plus MapRows for the stretch after the last one. That
        // final key lies above each row of the map, so the search below finds a stage for a target
        // in any row.
        var stages = checkpoints
            .Select(checkpoint => checkpoint.Origin.Y)
            .Append(map.MapRows)
            .ToDictionary(row => row, mine.Reachable);
        foreach (var target in mine.Objects.Where(placed => placed.Data.isDestructible))
        {
            // With checkpoints at rows 12 and 24, a target at row 15 is judged by stage 24. One at
            // row 12 itself belongs to stage 12, because the comparison includes equality.
            var reachable = stages.First(stage => stage.Key >= target.Origin.Y).Value;
            target.Entry.Require(
                target.Neighbours.Any(reachable.Contains),
                "no Tunnok can reach it before the next checkpoint"
            );
        }
    }

    private void CheckObjects(Mine mine)
    {
        foreach (var placed in mine.Objects)
        {
            placed.Entry.Require(HasTemplate(placed.Data), "has no template");
            CheckObject(placed.Entry, placed, mine);
        }

        // Skip(1) leaves the first shaft of each type alone, so three of a type give two messages.
        foreach (var twin in mine.Shafts.GroupBy(shaft => shaft.Type).SelectMany(kind => kind.Skip(1)))
            twin.Entry.Fail($"a second {twin.Type}");

        foreach (var (index, decoration) in mine.Map.nonCellMineObjectDatas.Index())
        {
            var entry = mine.Entry["NonCellMineObjects"][index];
            entry.Require(HasTemplate(decoration), "has no template");
            entry["scale"].Require(decoration.Scale is { X: not 0, Y: not 0, Z: not 0 }, "must not be zero");
        }
    }

    /// <summary>
    /// The class of the data picks the case, and each case lists the stored values that such an
    /// object must have. Classes without a case reach the default, which only refuses two types.
    /// </summary>
    private void CheckObject(Entry entry, Placed placed, Mine mine)
    {
        switch (placed.Data)
        {
            case BarrelShaftMineObjectData forge:
                Expect(
                    entry,
                    ("level", 1),
                    ("ResourceType", 1),
                    ("IsAuto", true),
                    ("IsOpen", true),
                    ("IsDestructible", false),
                    ("FillValue", 0),
                    ("IsActivated", mine.Number > 1)
                );
                var children = entry["ChildMineObjects"];
                // The order counts too, because the loop below pairs each cannon with its reward
                // by position. Zip stops at the shorter list, so a missing cannon does not throw.
                children.Require(
                    forge.ChildObjectDatas.Select(child => child.mineObjectType).SequenceEqual(_cannons),
                    "must hold both cannons"
                );
                foreach (var (cannon, reward) in children.Rows.Zip(_cannonRewards))
                    Expect(
                        cannon,
                        ("RewardType", (int)reward),
                        ("level", 1),
                        ("IsAuto", true),
                        ("IsOpen", true),
                        ("IsActivated", true),
                        ("FillValue", 0),
                        ("HasExtraReward", false)
                    );
                break;
            case AutoShaftMineObjectData:
                entry.Require(_namedShafts.Contains(placed.Type), "this kind of shaft has no name");
                // With nine columns, a shaft 2 wide may start at column 0 or 7. The orientation
                // expected below follows from the same test: 0 at the left wall, otherwise 1.
                entry.Require(
                    placed.Origin.X == 0 || placed.Origin.X + placed.Size.X == Columns,
                    "a shaft stands against the left or the right wall"
                );
                Expect(
                    entry,
                    ("ResourceType", 1),
                    ("IsAuto", false),
                    ("IsOpen", false),
                    ("IsActivated", false),
                    ("IsDestructible", true),
                    ("AutoshaftOrientation", placed.Origin.X == 0 ? 0 : 1)
                );
                break;
            case LevelBarrierData:
                Expect(entry, ("IsOpen", false), ("IsDestructible", true), ("barrierIndex", 0));
                break;
            case RockMineObjectData rock:
                Expect(entry, ("IsDestructible", true));
                CheckRockReward(entry["RewardMineObjectData"], rock);
                break;
            case PropMineObjectData or LockMineObjectData:
                Expect(entry, ("IsDestructible", false));
                break;
            case GnomeMineObjectData:
                Expect(
                    entry,
                    ("IsSwappable", true),
                    ("IsStackable", true),
                    ("CanHit", true),
                    ("ActiveObject", Json.Null)
                );
                break;
            default:
                entry.Require(
                    placed.Type is not (MineObjectType.Empty or MineObjectType.MysteryBarrel),
                    $"{placed.Type} never stands in a cell"
                );
                break;
        }
    }

    private void CheckRockReward(Entry reward, RockMineObjectData rock)
    {
        if (rock is ChestRockMineObjectData chest)
        {
            Expect(reward, ("MineObjectType", (int)MineObjectType.Chest), ("chestType", (int)chest.Type));
            // The row itself is not used; the lookup is here because a chest in a rock needs an
            // entry in the rewards table.
            _constants["ChestsRewards"].Row(("chestType", chest.Type));
        }
        else
        {
            // The three kinds of resource rock are numbered like the resources they hold.
            Expect(
                reward,
                ("MineObjectType", (int)MineObjectType.Resources),
                ("ResourceType", (int)rock.InsideRockMineObjectType)
            );
        }
    }

    /// <summary>
    /// Both sides are compared as printed text, so numbers, booleans and null go through one
    /// comparison. The loop runs on after a mismatch, so each wrong key gets its own message.
    /// </summary>
    private static void Expect(Entry record, params (string Key, Json Value)[] values)
    {
        foreach (var (key, value) in values)
            record[key].Require($"{record[key].Json}" == $"{value}", $"must be {value}");
    }
}
