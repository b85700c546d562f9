namespace Tunnoks.Tests.Content;

/// <summary>Complains about an entry that is not of one form.</summary>
internal delegate void Shape(Entry entry);

internal readonly record struct Field(string Key, Shape Shape, bool IsOptional = false);

/// <summary>The forms that entries are described in. The game reads a misspelt key as 0, so records are strict.</summary>
internal static class Shapes
{
    public static readonly Shape Flag = entry =>
        entry.Require(entry.Json.Kind == JsonKind.Boolean, "must be true or false");

    public static readonly Shape AnyText = entry => entry.Require(entry.Json.Kind == JsonKind.String, "must be a text");

    public static readonly Shape Word = entry =>
        entry.Require(entry is { Json.Kind: JsonKind.String, Text: not "" }, "must be a text, and not empty");

    public static readonly Shape AnyNumber = Above(double.MinValue);

    public static readonly Shape Positive = Above(0);

    public static Shape Above(double bound) =>
        entry =>
            entry.Require(
                entry.Json.Kind == JsonKind.Number && entry.Number > bound,
                $"must be a number above {bound}"
            );

    public static Shape Whole(double min, double max = int.MaxValue) =>
        entry =>
            entry.Require(
                entry.Json.Kind == JsonKind.Number
                    && double.IsInteger(entry.Number)
                    && entry.Number >= min
                    && entry.Number <= max,
                $"must be a whole number from {min} to {max}"
            );

    public static Shape OneOf<T>(params IEnumerable<T> values) =>
        entry =>
            entry.Require(values.Any(value => $"{value}" == entry.Text), $"must be one of {string.Join(", ", values)}");

    /// <summary>A member's name in its exact case, other than "None".</summary>
    public static Shape Named<T>()
        where T : struct, Enum => OneOf(Enum.GetNames<T>().Where(name => name != "None"));

    public static Field Optional(string key, Shape shape) => new(key, shape, IsOptional: true);

    public static Shape Record(params Field[] fields) =>
        entry =>
        {
            foreach (var (key, _) in entry.Json.Pairs)
                entry[key].Require(fields.Any(field => field.Key == key), "unknown key");

            foreach (var (key, shape, isOptional) in fields)
            {
                if (entry.Json.Has(key))
                    shape(entry[key]);
                else
                    entry[key].Require(isOptional, "is missing");
            }
        };

    /// <summary>An array of one or more, in which no two agree on all the keys of <paramref name="uniqueBy"/>.</summary>
    public static Shape ListOf(Shape shape, params string[] uniqueBy) =>
        entry =>
        {
            if (!entry.Require(entry.Json is { Kind: JsonKind.Array, Count: > 0 }, "must be an array, and not empty"))
                return;

            var seen = new HashSet<string>();
            foreach (var row in entry.Rows)
            {
                shape(row);
                var identity = string.Join(", ", uniqueBy.Select(key => $"{key} {row[key].Text}"));
                row.Require(identity == "" || seen.Add(identity), $"repeats {identity}");
            }
        };

    /// <summary>Rows told apart by their first field.</summary>
    public static Shape Table(params Field[] fields) => ListOf(Record(fields), fields[0].Key);

    /// <summary>Rows told apart by their first two fields.</summary>
    public static Shape PairTable(params Field[] fields) => ListOf(Record(fields), fields[0].Key, fields[1].Key);
}
