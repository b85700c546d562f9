/*
 * Tells through a callback when it is initialized, and takes events, purchases and the app's
 * activation. FacebookAnalyticsAdapter checks IsInitialized before it logs an event or a purchase.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>The service behind <see cref="FacebookAnalyticsAdapter"/>.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void ActivateApp();

    void SetAutomaticEvents(bool isEnabled);

    void SetAdvertiserIdCollection(bool isEnabled);

    void SetAdvertiserTracking(bool isEnabled);

    void LogEvent(string name);

    void LogPurchase(decimal price, string? currency, IReadOnlyList<(string Name, string Value)> parameters);
}
