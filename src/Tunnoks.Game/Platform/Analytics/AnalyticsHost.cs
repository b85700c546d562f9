namespace Tunnoks.Game.Platform;

/// <summary>Shows the running stage to the analytics package, which knows nothing of the engine.</summary>
public sealed class AnalyticsHost(Stage stage, string dataFolder, string deviceId) : IAnalyticsHost
{
    private readonly long _startedAt = stage.Clock.GetTimestamp();

    public event Action<bool> FocusChanged
    {
        add => stage.FocusChanged.Connect(value);
        remove => stage.FocusChanged.Disconnect(value);
    }

    public string DataFolder => dataFolder;

    public string DeviceId => deviceId;

    public bool IsDevelopmentBuild { get; init; } =
#if DEBUG
        true;
#else
        false;
#endif

    public DateTimeOffset UtcNow => stage.Clock.GetUtcNow();

    public float RealtimeSinceStartup => (float)stage.Clock.GetElapsedTime(_startedAt).TotalSeconds;

    public async Task WaitUntil(Func<bool> condition) => await Wait.Until(condition);

    public void Post(Action action) => stage.Post(action);

    public void LogInfo(string message) => Log.Info(message);

    public void LogError(string message) => Log.Error(message);

    public void LogException(Exception exception) => Log.Exception(exception);
}
