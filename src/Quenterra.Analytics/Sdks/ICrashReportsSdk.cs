namespace Quenterra.Runtime.External.Analytics;

/// <summary>The crash reporter that comes with <see cref="IUsageSdk"/>.</summary>
public interface ICrashReportsSdk
{
    /// <summary>Looks for what the two services need on this device, and repairs it where it can.</summary>
    Task<DependencyState> CheckDependencies();

    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string userId);
}

public enum DependencyState
{
    Available,
    Unavailable,
}
