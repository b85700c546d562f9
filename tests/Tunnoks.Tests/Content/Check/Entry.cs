namespace Tunnoks.Tests.Content;

/// <summary>A node of a content file that knows where it stands, so that a complaint about it names the place.</summary>
internal sealed record Entry(List<string> Problems, string File, string Path, Json Json)
{
    public int Int => Json.Int;
    public double Number => Json.Double;
    public string Text => Json.Text;
    public bool Exists => Json.Exists;

    public IEnumerable<Entry> Rows => Enumerable.Range(0, Json.Count).Select(index => this[index]);

    public Entry this[string key] => this with { Path = Path == "" ? key : $"{Path}.{key}", Json = Json[key] };

    public Entry this[int index] => this with { Path = $"{Path}[{index}]", Json = Json[index] };

    public T As<T>()
        where T : struct, Enum => Enum.TryParse<T>(Text, out var value) ? value : default;

    public void Fail(string problem) => Problems.Add($"{File}: {Path}: {problem}");

    public bool Require(bool condition, string problem)
    {
        if (!condition)
            Fail(problem);
        return condition;
    }

    public IEnumerable<Entry> Where(params (string Key, object Value)[] match) =>
        Rows.Where(row => match.All(pair => row[pair.Key].Text == pair.Value.ToString()));

    /// <summary>The row that must be there. In its absence, a blank one whose complaints go nowhere.</summary>
    public Entry Row(params (string Key, object Value)[] match)
    {
        if (Where(match).FirstOrDefault() is { } row)
            return row;

        Fail($"no row with {string.Join(" and ", match.Select(pair => $"{pair.Key} {pair.Value}"))}");
        return new([], File, Path, Json.Absent);
    }
}
