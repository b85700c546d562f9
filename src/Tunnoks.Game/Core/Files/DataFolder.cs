using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Tunnoks.Game.Core;

/// <summary>
/// The folder that holds the player's files. Trouble with the disk is logged here and never stops play. Whatever
/// reads the folder sees every write given before, even those still on their way to the disk.
/// </summary>
public static class DataFolder
{
    private static string? _root;

    // Filled by the writer and emptied on the game's thread, which alone logs.
    private static readonly ConcurrentQueue<Trouble> Untold = [];

    public static string Root
    {
        get => _root ?? throw new InvalidOperationException("The data folder has not been chosen yet");
        set
        {
            WaitUntilWritten();
            _root = value;
        }
    }

    /// <summary>Lists the files of a write of several that has not been put in place whole yet.</summary>
    public const string UnfinishedName = "saves.unfinished";

    /// <summary>
    /// Hears each change that a write makes on the disk, just before it, by the name of the file that it changes: a
    /// draft, the list of a write of several, a rename over the old file, the list's removal. It may throw as a
    /// failing disk does. Tests use it to stop the game, or the disk, at that point.
    /// </summary>
    public static Action<string>? Writing { get; set; }

    /// <inheritdoc cref="GameOptions.WritesOffTheFrame"/>
    public static bool WritesOffTheFrame
    {
        get => DiskWriter.IsOffTheFrame;
        set
        {
            WaitUntilWritten();
            DiskWriter.IsOffTheFrame = value;
        }
    }

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name)
    {
        WaitUntilWritten();
        return File.Exists(PathOf(name));
    }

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

    public static void WriteRecord<T>(string name, T record, bool indented = false) =>
        WriteText(name, JsonSerializer.Serialize(record, indented ? RecordFormat.Indented : RecordFormat.Compact));

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file whole, or leaves the old one as it was and logs why.</summary>
    public static void WriteBytes(string name, byte[] bytes) => WriteTogether([(name, bytes)]);

    /// <summary>
    /// Replaces the files as one: should the game stop part-way, the next start finishes the job. When the disk
    /// refuses, the files are as they were, or are finished at the next write or start, and
    /// <paramref name="onRefused"/> is called on the game's thread.
    /// </summary>
    public static void WriteTogether(IReadOnlyList<(string Name, byte[] Bytes)> files, Action? onRefused = null)
    {
        var what = $"write {string.Join(", ", Names(files))}";
        var paths = files.Select(file => (Path: PathOf(file.Name), file.Bytes)).ToList();
        if (!DiskWriter.IsOffTheFrame)
        {
            if (!Try(what, () => WriteAll(paths)))
                onRefused?.Invoke();
            return;
        }

        // The log and the game belong to the game's thread, so what befell the write is told there: at the next step,
        // or on the way out, when no step is left to tell it.
        var stage = Stage.Current;
        DiskWriter.Do(
            () =>
            {
                if (Attempt(() => WriteAll(paths)) is { } error)
                    Tell(stage, new(() => LogFailure(what, error), onRefused));
            },
            unexpected => Tell(stage, new(() => Log.Exception(unexpected), onRefused: null))
        );
    }

    /// <summary>
    /// Returns once every write given so far is on the disk, or has failed. What failed is in the log by then; the
    /// player hears of it at the next step.
    /// </summary>
    public static void WaitUntilWritten()
    {
        DiskWriter.WaitUntilDone();
        while (Untold.TryDequeue(out var trouble))
            trouble.Log();
    }

    /// <summary>Puts in place the rest of the files that were being written together when the game stopped.</summary>
    public static bool FinishInterruptedWrite()
    {
        WaitUntilWritten();
        return Try("finish the last save", FinishWriteTogether);
    }

    public static bool Move(string name, string newName)
    {
        WaitUntilWritten();
        return Try($"move {name}", () => File.Move(PathOf(name), PathOf(newName)));
    }

    public static bool Delete(string name) => !Exists(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    private static void WriteAll(List<(string Path, byte[] Bytes)> files)
    {
        FinishWriteTogether();
        foreach (var (path, bytes) in files)
            WriteDraft(path, bytes);

        // From here on the new files count, whether they are in place yet or still beside it.
        var isSeveral = files.Count > 1;
        var unfinished = PathOf(UnfinishedName);
        if (isSeveral)
        {
            WriteDraft(
                unfinished,
                Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => Path.GetFileName(file.Path))))
            );
            Replace(unfinished);
        }
        foreach (var (path, _) in files)
            Replace(path);
        if (isSeveral)
            DeleteList(unfinished);
    }

    private static void FinishWriteTogether()
    {
        var unfinished = PathOf(UnfinishedName);
        if (!File.Exists(unfinished))
            return;

        // Only names of this folder's own files: the list is read from the disk.
        var names = File.ReadAllLines(unfinished).Where(name => name.Length > 0 && Path.GetFileName(name) == name);
        foreach (var path in names.Select(PathOf).Where(path => File.Exists(AtomicFile.DraftOf(path))))
            Replace(path);
        DeleteList(unfinished);
    }

    private static void WriteDraft(string path, byte[] bytes)
    {
        Writing?.Invoke(Path.GetFileName(AtomicFile.DraftOf(path)));
        AtomicFile.WriteDraft(path, bytes);
    }

    private static IEnumerable<string> Names(IEnumerable<(string Name, byte[] Bytes)> files) =>
        files.Select(file => file.Name);

    private static void Replace(string path)
    {
        Writing?.Invoke(Path.GetFileName(path));
        File.Move(AtomicFile.DraftOf(path), path, overwrite: true);
    }

    private static void DeleteList(string path)
    {
        Writing?.Invoke(Path.GetFileName(path));
        File.Delete(path);
    }

    private static bool Try(string what, Action action)
    {
        if (Attempt(action) is not { } error)
            return true;
        LogFailure(what, error);
        return false;
    }

    /// <summary>The trouble that the disk reported, or null when all went well.</summary>
    private static string? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    private static void LogFailure(string what, string error) => Log.Error($"Could not {what}: {error}");

    private static void Tell(Stage stage, Trouble trouble)
    {
        Untold.Enqueue(trouble);
        stage.Post(trouble.Tell);
    }

    /// <summary>What befell a write off the frame, to be logged once and shown to the player while the game runs.</summary>
    private sealed class Trouble(Action writeLog, Action? onRefused)
    {
        private bool _isLogged;

        public void Log()
        {
            if (_isLogged)
                return;
            _isLogged = true;
            writeLog();
        }

        public void Tell()
        {
            Log();
            onRefused?.Invoke();
        }
    }
}
