/*
 * Turns a purchase into a sale in whole cents for the business events service, and completes at
 * once for other events.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>Reports purchases and nothing else.</summary>
public sealed class GameAnalyticsAdapter(IBusinessEventsSdk sdk) : IAnalytics
{
    private const string SoldGoods = "rubies";
    private const decimal CentsInUnit = 100;

    public Task Initialize()
    {
        sdk.Initialize();
        return Task.CompletedTask;
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo) => Task.CompletedTask;

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase)
    {
        // 4.99 gives 499; the cast drops any fraction of a cent, so 0.999 gives 99.
        var cents = (int)(purchase.LocalizedPrice * CentsInUnit);
        sdk.ReportSale(purchase.UpperCaseCurrency, cents, itemType: SoldGoods, purchase.ItemId, cartType: SoldGoods);
        return Task.CompletedTask;
    }

    public void Dispose() { }
}
