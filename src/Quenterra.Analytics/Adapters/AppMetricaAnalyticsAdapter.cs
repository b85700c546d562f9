/*
 * Passes events, purchases and the player's profile to the metrics SDK. The calls are made before
 * each method returns its completed task.
 */
using System.Text.Json;

namespace Quenterra.Runtime.External.Analytics;

/// <summary>Reports every event as it is, and tags the player's profile with their experiment groups.</summary>
public sealed class AppMetricaAnalyticsAdapter(IAbTestDataSource abTestDataSource, IMetricsSdk sdk, IAnalyticsHost host)
    : IAnalytics
{
    /// <summary>
    /// Sets the profile's id before reporting the profile, which carries one key and value for each
    /// experiment.
    /// </summary>
    public Task Initialize()
    {
        sdk.SetProfileId(host.DeviceId);
        sdk.ReportProfile(GetUserProfile());
        return Task.CompletedTask;
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo)
    {
        sdk.ReportEvent(analyticsEventInfo.Name, analyticsEventInfo.ToString());
        return Task.CompletedTask;
    }

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase)
    {
        // A purchase without a receipt is still reported, with null in its place; malformed JSON
        // throws before any revenue is reported.
        var receipt = purchase.Receipt is { } text ? JsonSerializer.Deserialize<AndroidPayload>(text) : null;
        sdk.ReportRevenue(purchase.LocalizedPrice, purchase.IsoCurrency, receipt);
        return Task.CompletedTask;
    }

    public void Dispose() { }

    private List<(string, string)> GetUserProfile() =>
        [.. abTestDataSource.GetAbTestData().Select(test => (test.Key, test.Value))];
}
