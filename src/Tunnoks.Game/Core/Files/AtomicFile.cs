namespace Tunnoks.Game.Core;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames over it, so that a crash or a full disk never leaves half a file.</summary>
    public static void Write(string path, byte[] bytes)
    {
        WriteDraft(path, bytes);
        File.Move(DraftOf(path), path, overwrite: true);
    }

    /// <summary>
    /// Writes the bytes beside the file, and returns only once the disk holds them: a rename that came first could
    /// leave an empty file after a power cut.
    /// </summary>
    public static void WriteDraft(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        using var draft = new FileStream(DraftOf(path), FileMode.Create, FileAccess.Write, FileShare.None);
        draft.Write(bytes);
        draft.Flush(flushToDisk: true);
    }

    public static string DraftOf(string path) => path + ".tmp";
}
