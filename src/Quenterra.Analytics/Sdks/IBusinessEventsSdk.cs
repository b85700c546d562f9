/*
 * Records sales, with the price in whole cents and an item that may be null.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>The service behind <see cref="GameAnalyticsAdapter"/>.</summary>
public interface IBusinessEventsSdk
{
    void Initialize();

    void ReportSale(string currency, int cents, string itemType, string? itemId, string cartType);
}
