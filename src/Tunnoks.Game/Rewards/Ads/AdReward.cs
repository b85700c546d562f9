namespace Tunnoks.Game.Rewards;

/// <summary>What an ad is offered for, in the words of the analytics funnel.</summary>
public sealed record AdReward(string Id, string RewardType, object Amount)
{
    private const string Missing = "[NULL]";

    /// <summary>The amount reported for a skipped or failed ad, where the player still gets something.</summary>
    public object? AmountWithoutAd { get; init; }

    public void Report(RVAnalyticsEventType type) => Send(type, Amount);

    /// <summary>Reports that a window with this offer has just opened.</summary>
    public void ReportImpression() => Send(RVAnalyticsEventType.RVImpression, Amount, ("window_open", 1));

    public void ReportCancelled() => Send(RVAnalyticsEventType.RVCanceled, AmountWithoutAd ?? Amount);

    public void ReportFailed(AdErrorInfo? error) =>
        Send(
            RVAnalyticsEventType.RVFailed,
            AmountWithoutAd ?? Amount,
            ("errorMessage", error?.Message ?? Missing),
            ("errorInfo", error?.ToString() ?? Missing)
        );

    private void Send(RVAnalyticsEventType type, object amount, params (string Key, object Value)[] details)
    {
        var info = new AnalyticsEventInfo(type.GetEventName())
        {
            ["id"] = Id,
            ["reward_type"] = RewardType,
            ["amount"] = amount,
        };
        foreach (var (key, value) in details)
            info[key] = value;

        info.Send();
    }
}
