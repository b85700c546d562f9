namespace Tunnoks.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lifts the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    // What Linux, macOS and Windows answer when another process holds the file.
    private static readonly int[] _heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;

    /// <param name="fileName">Each kind of program has a lock of its own, so the game and its editor may share a folder.</param>
    public DataFolderLock(string folder, string fileName = "game.lock")
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _file = new(Path.Combine(Folder, fileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (_heldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"Tunnoks is already running with the data folder \"{folder}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Tunnoks cannot write to the data folder \"{folder}\".");
        }
    }

    public string Folder { get; }

    public void Dispose() => _file.Dispose();
}
