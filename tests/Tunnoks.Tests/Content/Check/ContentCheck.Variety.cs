/*
 * Compares the kinds of object placed in all the mines together with the kinds that the enums and
 * DecorationModels declare. CheckVariety flattens the mines into one list, and its local
 * RequireAll reports what is missing from each category in a single complaint on LevelsData. A
 * kind needs to stand in just one mine to pass.
 */
namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    // Each rotated prop is the same stone turned, so the four turns count as one kind.
    private const int TurnsOfAProp = 4;

    /// <summary>Every kind of thing that the game can draw stands somewhere, so that no model goes unseen.</summary>
    private void CheckVariety()
    {
        var objects = _mines.SelectMany(mine => mine.Objects).Select(placed => placed.Data).ToList();
        var levels = Open("Levels/_LevelsConfigData.json")["LevelsData"];
        void RequireAll<T>(string kind, IEnumerable<T> all, IEnumerable<T> used)
        {
            // Except works on sets, so repeats in used do no harm and kinds that are only in used
            // are ignored.
            var missing = all.Except(used).ToList();
            levels.Require(missing.Count == 0, $"no mine has {kind} {string.Join(", ", missing)}");
        }

        RequireAll("the shaft", _namedShafts, objects.Select(data => data.mineObjectType));
        // GetValues sorts by value, so the slice leaves out the lowest member.
        RequireAll(
            "a rock holding",
            Enum.GetValues<InsideRockMineObjectType>()[1..],
            objects.OfType<RockMineObjectData>().Select(rock => rock.InsideRockMineObjectType)
        );
        RequireAll(
            "the rock shape",
            Enum.GetValues<SimpleRockType>(),
            objects.OfType<SimpleRockMineObjectData>().Select(rock => rock.Type)
        );
        RequireAll(
            "the lock",
            Enum.GetValues<LockType>(),
            objects.OfType<LockMineObjectData>().Select(l => l.LockType)
        );
        RequireAll(
            "the prop",
            Enum.GetValues<PropMineObjectType>()[1..].Select(PropKind).Distinct(),
            objects.OfType<PropMineObjectData>().Select(prop => PropKind(prop.PropMineObjectType))
        );
        RequireAll(
            "the decoration",
            DecorationModels.Ids,
            _mines.SelectMany(mine => mine.Map.nonCellMineObjectDatas).Select(decoration => decoration.NonCellObjectId)
        );
    }

    /// <summary>
    /// Integer division rounds down to the first turn of each stone: an offset of 6 gives 6 / 4 * 4
    /// = 4. This relies on the four turns having consecutive values, counted from Rock1_0_2x2.
    /// </summary>
    private static PropMineObjectType PropKind(PropMineObjectType prop) =>
        prop < PropMineObjectType.Rock1_0_2x2
            ? prop
            : PropMineObjectType.Rock1_0_2x2 + (prop - PropMineObjectType.Rock1_0_2x2) / TurnsOfAProp * TurnsOfAProp;
}
