using System.Globalization;

namespace Tunnoks.Game.Core;

/// <summary>The numbers are the tags of the binary save form, so they never change.</summary>
public enum JsonKind : byte
{
    Absent = 0,
    Array = 1,
    Object = 2,
    String = 3,
    Number = 4,
    Null = 5,
    Boolean = 6,
}

/// <summary>
/// One node of a JSON tree. Objects keep their keys in the order they were added. Looking up what is not there gives
/// <see cref="Absent"/>, which reads as zero, false or empty, so that a save from an older version still loads.
/// </summary>
public sealed partial class Json
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly object? _value;

    /// <summary>An empty object, to be filled through the indexer.</summary>
    public Json()
        : this(JsonKind.Object, new OrderedDictionary<string, Json>()) { }

    private Json(JsonKind kind, object? value) => (Kind, _value) = (kind, value);

    public static Json Absent { get; } = new(JsonKind.Absent, null);

    public static Json Null { get; } = new(JsonKind.Null, null);

    public JsonKind Kind { get; }

    public bool Exists => Kind is not (JsonKind.Absent or JsonKind.Null);

    public int Count => Fields?.Count ?? Elements?.Count ?? 0;

    /// <summary>The elements of an array or the values of an object; nothing for any other node.</summary>
    public IReadOnlyList<Json> Items => (IReadOnlyList<Json>?)Elements ?? (IReadOnlyList<Json>?)Fields?.Values ?? [];

    public IEnumerable<KeyValuePair<string, Json>> Pairs => Fields ?? [];

    public double Double =>
        _value switch
        {
            double number => number,
            string text when double.TryParse(text, NumberStyles.Float, Invariant, out var number) => number,
            _ => 0,
        };

    public float Float => (float)Double;

    public int Int => (int)Double;

    public long Long => (long)Double;

    public bool Bool => _value is true || (_value is string text && bool.TryParse(text, out var flag) && flag);

    public string Text =>
        Kind switch
        {
            JsonKind.Absent or JsonKind.Array or JsonKind.Object => "",
            _ => _value as string ?? ToString(),
        };

    /// <summary>An amount written in decimal digits. Anything else throws: a lost amount must not pass for zero.</summary>
    public BigInteger BigInteger => BigInteger.Parse(Text, NumberStyles.Integer, Invariant);

    public DateTime DateTime => DateTime.TryParse(Text, Invariant, out var time) ? time : default;

    /// <summary>A moment that the save keeps as the text of the player's wall clock, read with the zone's rules.</summary>
    public DateTimeOffset Moment => LocalTime.ToInstant(DateTime);

    internal OrderedDictionary<string, Json>? Fields => _value as OrderedDictionary<string, Json>;

    private List<Json>? Elements => _value as List<Json>;

    public Json this[string key]
    {
        get => Fields?.GetValueOrDefault(key) ?? Absent;
        set => (Fields ?? throw NotA(JsonKind.Object))[key] = value.Kind == JsonKind.Absent ? Null : value;
    }

    public Json this[int index] => index >= 0 && index < Count ? Items[index] : Absent;

    public static Json Array(params IEnumerable<Json> items) => new(JsonKind.Array, items.ToList());

    public bool Has(string key) => Fields?.ContainsKey(key) ?? false;

    public void Add(Json item) => (Elements ?? throw NotA(JsonKind.Array)).Add(item);

    public bool Remove(string key) => Fields?.Remove(key) ?? false;

    /// <summary>Reads an enumeration value from its name or its number. An unknown name throws.</summary>
    public T Enum<T>()
        where T : struct, Enum =>
        _value is string name ? System.Enum.Parse<T>(name) : (T)System.Enum.ToObject(typeof(T), Int);

    public static implicit operator Json(double value) => new(JsonKind.Number, value);

    public static implicit operator Json(float value) => (double)value;

    public static implicit operator Json(int value) => (double)value;

    public static implicit operator Json(long value) => (double)value;

    public static implicit operator Json(bool value) => new(JsonKind.Boolean, value);

    public static implicit operator Json(string? value) => value is null ? Null : new(JsonKind.String, value);

    public static implicit operator Json(BigInteger value) => value.ToString(Invariant);

    public static implicit operator Json(DateTime value) => value.ToString(Invariant);

    /// <summary>Writes a moment as the player's wall-clock time, which is how the saves have always kept it.</summary>
    public static Json FromMoment(DateTimeOffset moment) => LocalTime.FromInstant(moment);

    private InvalidOperationException NotA(JsonKind kind) => new($"Expected a JSON {kind}, but this is {Kind}");
}
