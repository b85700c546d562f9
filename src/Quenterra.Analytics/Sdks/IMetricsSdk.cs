namespace Quenterra.Runtime.External.Analytics;

/// <summary>The service behind <see cref="AppMetricaAnalyticsAdapter"/>.</summary>
public interface IMetricsSdk
{
    void Activate();

    void SetProfileId(string profileId);

    void ReportProfile(IReadOnlyList<(string Name, string Value)> attributes);

    void ReportEvent(string name, string? json = null);

    void ReportRevenue(decimal price, string? currency, AndroidPayload? receipt);

    void ReportAdRevenue(AdRevenue revenue);
}

/// <summary>What one shown ad earned.</summary>
public sealed record AdRevenue(
    decimal Amount,
    string Currency,
    string AdType,
    string AdNetwork,
    string AdUnitId,
    string AdPlacementId,
    string Precision
);

/// <summary>The signed proof of a purchase, as the store's receipt text holds it.</summary>
public sealed record AndroidPayload(string? Json, string? Signature);
