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

    /// <summary>Lists the files of a write of several that has not been put in place whole yet.</summary>
    public const string UnfinishedName = "saves.unfinished";

    /// <summary>
    /// Hears each file of the folder just before its new bytes take its place, and may throw as a failing disk does.
    /// Tests use it to stop the game, or the disk, at that point.
    /// </summary>
    public static Action<string>? Replacing { get; set; }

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
    public static bool WriteBytes(string name, byte[] bytes) => WriteTogether([(name, bytes)]);

    /// <summary>
    /// Replaces the files as one: should the game stop part-way, the next start finishes the job. Answers false when
    /// the disk refused, and then the files are as they were, or are finished at the next write or start.
    /// </summary>
    public static bool WriteTogether(IReadOnlyList<(string Name, byte[] Bytes)> files) =>
        Try(
            $"write {string.Join(", ", Names(files))}",
            () =>
            {
                FinishWriteTogether();
                foreach (var (name, bytes) in files)
                    AtomicFile.WriteDraft(PathOf(name), bytes);

                // From here on the new files count, whether they are in place yet or still beside it.
                var isSeveral = files.Count > 1;
                if (isSeveral)
                    AtomicFile.Write(PathOf(UnfinishedName), Encoding.UTF8.GetBytes(string.Join('\n', Names(files))));
                foreach (var name in Names(files))
                    Replace(name);
                if (isSeveral)
                    File.Delete(PathOf(UnfinishedName));
            }
        );

    /// <summary>Puts in place the rest of the files that were being written together when the game stopped.</summary>
    public static bool FinishInterruptedWrite() => Try("finish the last save", FinishWriteTogether);

    public static bool Move(string name, string newName) =>
        Try($"move {name}", () => File.Move(PathOf(name), PathOf(newName)));

    public static bool Delete(string name) => !Exists(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    private static void FinishWriteTogether()
    {
        if (!Exists(UnfinishedName))
            return;

        // Only names of this folder's own files: the list is read from the disk.
        var names = File.ReadAllLines(PathOf(UnfinishedName))
            .Where(name => name.Length > 0 && Path.GetFileName(name) == name);
        foreach (var name in names.Where(name => File.Exists(AtomicFile.DraftOf(PathOf(name)))))
            Replace(name);
        File.Delete(PathOf(UnfinishedName));
    }

    private static IEnumerable<string> Names(IEnumerable<(string Name, byte[] Bytes)> files) =>
        files.Select(file => file.Name);

    private static void Replace(string name)
    {
        Replacing?.Invoke(name);
        File.Move(AtomicFile.DraftOf(PathOf(name)), PathOf(name), overwrite: true);
    }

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
