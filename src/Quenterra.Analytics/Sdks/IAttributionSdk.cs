/*
 * Takes the key, the user and the debug flag before Start, then events whose values are already
 * text.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>The service behind <see cref="AppsFlyerAnalyticsAdapter"/>.</summary>
public interface IAttributionSdk
{
    void Configure(string developerKey, string? appId);

    void SetUserId(string userId);

    void SetDebug(bool isDebug);

    void Start();

    void SendEvent(string name, IReadOnlyList<(string Name, string Value)> values);
}
