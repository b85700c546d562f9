/*
 * Takes named events whose parameters the Firebase adapter has already turned into text.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>The event service behind <see cref="FirebaseAnalyticsAdapter"/>.</summary>
public interface IUsageSdk
{
    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string userId);

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);
}
