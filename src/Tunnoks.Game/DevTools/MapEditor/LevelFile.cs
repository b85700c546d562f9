using System.Globalization;
using System.Text;

namespace Tunnoks.Game.DevTools;

/// <summary>A level's file, with one cell to a line so that a change to a mine reads well in a diff.</summary>
public static class LevelFile
{
    /// <summary>The map in the file, or null when it holds none.</summary>
    public static MapData? Read(string path)
    {
        try
        {
            var map = new MapData(Json.Parse(File.ReadAllText(path))[JsonKeys.MapData]);
            return map.IsWholeGrid ? map : throw new InvalidDataException("Its cells do not make up a grid.");
        }
        catch (Exception error)
        {
            // Any file at all can be chosen, and any record may be the one to stumble over it.
            Log.Warning($"Could not open {path}: {error.Message}");
            return null;
        }
    }

    public static bool Write(string path, MapData map)
    {
        var members = map.ToJson().Pairs.Select(pair => $"    \"{pair.Key}\": {Format(pair.Value)}");
        var text = $"{{\n  \"{JsonKeys.MapData}\": {{\n{string.Join(",\n", members)}\n  }}\n}}\n";
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    private static string Format(Json member) =>
        member is { Kind: JsonKind.Array, Count: > 0 }
            ? $"[\n{string.Join(",\n", member.Items.Select(item => $"      {Tidy(item)}"))}\n    ]"
            : member.ToString();

    // A map's numbers are floats: 3.92 must not come back as 3.9200000762939453. A cell's line begins with its place.
    private static Json Tidy(Json node)
    {
        if (node.Kind == JsonKind.Number)
            return Json.Parse(node.Float.ToString(CultureInfo.InvariantCulture));
        if (node.Kind == JsonKind.Array)
            return Json.Array(node.Items.Select(Tidy));
        if (node.Kind != JsonKind.Object)
            return node;

        var tidy = new Json();
        foreach (var (key, value) in node.Pairs.OrderBy(pair => pair.Key != JsonKeys.CellPosition))
            tidy[key] = Tidy(value);
        return tidy;
    }
}
