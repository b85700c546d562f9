namespace Tunnoks.Game.Core;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames over it, so that a crash or a full disk never leaves half a file.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
