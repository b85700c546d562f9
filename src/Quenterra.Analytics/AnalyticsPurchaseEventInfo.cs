/*
 * Reads a purchase's fields out of the event's own dictionary at each access, so the sender must
 * set them under these keys.
 */
namespace Quenterra.Runtime.External.Analytics;

public sealed class AnalyticsPurchaseEventInfo(string name) : AnalyticsEventInfo(name)
{
    public string? ItemId => GetValueOrDefault<string>("item_id");

    /// <summary>
    /// The price has to be stored as a decimal: a boxed double or int fails the cast, and a missing
    /// price reads as 0.
    /// </summary>
    public decimal LocalizedPrice => GetValueOrDefault<decimal>("price");

    public string? IsoCurrency => GetValueOrDefault<string>("currency");

    public string? Receipt => GetValueOrDefault<string>("receipt");

    /// <summary>For the back ends that refuse a purchase without a currency.</summary>
    internal string UpperCaseCurrency =>
        IsoCurrency?.ToUpperInvariant() ?? throw new InvalidOperationException("The purchase has no currency.");

    private T? GetValueOrDefault<T>(string key) => TryGetValue(key, out var value) ? (T)value : default;
}
