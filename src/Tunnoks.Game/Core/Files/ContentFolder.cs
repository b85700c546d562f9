/*
 * Resolves names against the content folder beside the program and reads them as text, Json or
 * typed records. Both parsing methods go through Read, which names the file in the error when its
 * JSON is bad.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tunnoks.Game.Core;

/// <summary>The files that ship with the game. One that is missing or malformed is a broken install, and throws.</summary>
public static class ContentFolder
{
    /// <summary>
    /// A copy, so that the enum converter added here does not change RecordFormat.Compact for its
    /// other users.
    /// </summary>
    private static readonly JsonSerializerOptions Settings = new(RecordFormat.Compact)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static Json ReadJson(string name) => Read(name, Json.Parse);

    /// <summary>
    /// The text "null" deserializes to null; throwing JsonException inside the callback lets Read
    /// report it as malformed too.
    /// </summary>
    public static T ReadRecord<T>(string name) =>
        Read(name, text => JsonSerializer.Deserialize<T>(text, Settings) ?? throw new JsonException("It is empty."));

    private static T Read<T>(string name, Func<string, T> parse)
    {
        try
        {
            return parse(ReadText(name));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"content/{name} is malformed: {error.Message}", error);
        }
    }
}
