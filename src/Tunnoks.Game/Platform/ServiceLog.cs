namespace Tunnoks.Game.Platform;

/// <summary>
/// Where the stand-ins for outside services write the calls they get, since the game opens no connection.
/// The file is begun anew at each start.
/// </summary>
public sealed class ServiceLog : IDisposable
{
    public const string FileName = "services.log";

    private StreamWriter? _writer;

    public ServiceLog(string dataFolder) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(
                Path.Join(dataFolder, FileName),
                FileMode.Create,
                FileAccess.Write,
                FileShare.ReadWrite,
                bufferSize: 0
            );
            _writer = new(file) { AutoFlush = true };
        });

    public void Write(string service, string call) =>
        Attempt(() => _writer?.WriteLine($"{LocalTime.Now:HH:mm:ss} {service}: {call}"));

    public void Dispose()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
    }

    // A full disk costs the log, never the game.
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Log.Warning($"{FileName} ends here: {exception.Message}");
        }
    }
}
