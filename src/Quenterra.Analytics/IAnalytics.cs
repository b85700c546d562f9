/*
 * Sets the contract of a single back end, which AnalyticsController also implements to address
 * them all.
 */
namespace Quenterra.Runtime.External.Analytics;

public interface IAnalytics : IDisposable
{
    Task Initialize();

    Task SendEvent(AnalyticsEventInfo analyticsEventInfo);

    Task SendPurchaseEvent(AnalyticsPurchaseEventInfo analyticsPurchaseEventInfo);
}
