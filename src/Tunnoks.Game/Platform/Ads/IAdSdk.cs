namespace Tunnoks.Game.Platform;

/// <summary>
/// The service that plays rewarded videos. Every callback arrives on the game's thread in a later step than the call
/// that caused it, and carries the ad unit's id first. A reward and a paid revenue both come before the ad is hidden.
/// </summary>
public interface IAdSdk
{
    Signal onInitialized { get; }
    Signal<string, AdDetails> onLoaded { get; }
    Signal<string, AdErrorInfo> onLoadFailed { get; }
    Signal<string, AdDetails> onDisplayed { get; }
    Signal<string, AdDetails> onClicked { get; }
    Signal<string, AdDetails> onRevenuePaid { get; }
    Signal<string, AdDetails> onHidden { get; }
    Signal<string, AdErrorInfo, AdDetails> onDisplayFailed { get; }
    Signal<string, AdPrize, AdDetails> onRewardReceived { get; }

    void SetKey(string key);

    void SetUserId(string userId);

    void Initialize();

    bool IsReady(string adUnitId);

    void Load(string adUnitId);

    void Show(string adUnitId, string placement);

    /// <summary>Tells a developer what state the service is in.</summary>
    void ShowDebugger();
}

/// <summary>One ad as the service describes it. The revenue is in US dollars, and negative when unknown.</summary>
public sealed record AdDetails(
    string AdUnitId,
    string NetworkName,
    string Placement = "",
    double Revenue = -1,
    string RevenuePrecision = ""
);

/// <summary>The service's own name for a watched ad's reward. The game decides by placement and does not read it.</summary>
public sealed record AdPrize(string Label, int Amount);

public sealed record AdErrorInfo(int Code, string? Message);
