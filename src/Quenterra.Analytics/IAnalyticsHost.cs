namespace Quenterra.Runtime.External.Analytics;

/// <summary>What the package needs from the app it runs in. Only <see cref="Post"/> may be called off the main thread.</summary>
public interface IAnalyticsHost
{
    /// <summary>Raised with true when the app gains focus and with false when it loses it.</summary>
    event Action<bool> FocusChanged;

    string DataFolder { get; }

    string DeviceId { get; }

    bool IsDevelopmentBuild { get; }

    DateTimeOffset UtcNow { get; }

    float RealtimeSinceStartup { get; }

    /// <summary>Completes in the first frame in which the condition holds.</summary>
    Task WaitUntil(Func<bool> condition);

    /// <summary>Runs the action on the main thread.</summary>
    void Post(Action action);

    void LogInfo(string message);

    void LogError(string message);

    void LogException(Exception exception);
}
