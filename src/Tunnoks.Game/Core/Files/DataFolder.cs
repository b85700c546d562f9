using System.Text;
using System.Text.Json;

namespace Tunnoks.Game.Core;

/// <summary>The folder that holds the player's files. Trouble with the disk is logged here and never stops play.</summary>
public static class DataFolder
{
    private static string? _root;

    public static string Root
    {
        get => _root ?? throw new InvalidOperationException("The data folder has not been chosen yet");
        set => _root = value;
    }

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name))
            Try($"read {name}", () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>The record in a JSON text file, or null when the file is missing or holds something else.</summary>
    public static T? ReadRecord<T>(string name)
        where T : class
    {
        try
        {
            return ReadText(name) is { } text ? JsonSerializer.Deserialize<T>(text, RecordFormat.Compact) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"Ignoring the damaged {name}: {error.Message}");
            return null;
        }
    }

    public static bool WriteRecord<T>(string name, T record, bool indented = false) =>
        WriteText(name, JsonSerializer.Serialize(record, indented ? RecordFormat.Indented : RecordFormat.Compact));

    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file whole, or leaves the old one as it was and answers false.</summary>
    public static bool WriteBytes(string name, byte[] bytes) =>
        Try($"write {name}", () => AtomicFile.Write(PathOf(name), bytes));

    public static bool Move(string name, string newName) =>
        Try($"move {name}", () => File.Move(PathOf(name), PathOf(newName)));

    public static bool Delete(string name) => !Exists(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    private static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
