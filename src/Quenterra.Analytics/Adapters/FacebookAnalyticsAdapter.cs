/*
 * Gets the SDK ready within a limited time, then forwards listed events under the service's names,
 * and purchases directly. Initialize returns a task that waits on FBInitComplete, which reads the
 * flag set by FBInitCallback and the deadline. Both send methods go through CheckReady, so
 * whatever comes while the SDK is not initialized is dropped with an error in the log.
 */
namespace Quenterra.Runtime.External.Analytics;

/// <summary>Keeps the app activated with the service, and reports purchases and the listed marketing events.</summary>
public sealed class FacebookAnalyticsAdapter(AnalyticsConfig config, ISocialSdk sdk, IAnalyticsHost host) : IAnalytics
{
    private const float InitTimeoutSeconds = 5f;

    private static readonly MarketingNames _names = new(
        "level_completed_",
        "fb_mobile_tutorial_completion",
        "ad_watched"
    );

    private float _fbInitTimeLimit;
    private bool _fbInitCallbackCalled;

    public Task Initialize()
    {
        host.FocusChanged += OnFocusChanged;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return Task.CompletedTask;
        }

        // A callback that runs within this call is not lost, because FBInitComplete reads the flag
        // it left behind.
        sdk.Initialize(FBInitCallback);
        _fbInitTimeLimit = host.RealtimeSinceStartup + InitTimeoutSeconds;
        return host.WaitUntil(FBInitComplete);
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo)
    {
        if (!CheckReady())
            return Task.CompletedTask;

        var name = _names.For(analyticsEventInfo);
        if (config.MarketingEvents.Contains(name))
        {
            host.LogInfo($"Facebook event: {name}");
            sdk.LogEvent(name);
        }
        return Task.CompletedTask;
    }

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase)
    {
        if (!CheckReady())
            return Task.CompletedTask;

        host.LogInfo("<color=blue>FB Event: purchase");
        // A missing price arrives as 0 and a missing currency as null, but a parameter's value has
        // to be a string, hence the replacement for a null item.
        sdk.LogPurchase(purchase.LocalizedPrice, purchase.IsoCurrency, [("item_package", purchase.ItemId ?? "")]);
        return Task.CompletedTask;
    }

    public void Dispose() { }

    private bool CheckReady()
    {
        if (!sdk.IsInitialized)
            host.LogError("FacebookSDK is not initialized!");
        return sdk.IsInitialized;
    }

    /// <summary>
    /// With a start at 12 s, the flag decides up to 17 s. After that an error is logged and the
    /// result is true, so the wait ends without failing the initialization.
    /// </summary>
    private bool FBInitComplete()
    {
        var now = host.RealtimeSinceStartup;
        if (now <= _fbInitTimeLimit)
            return _fbInitCallbackCalled;

        host.LogError(
            $"FacebookSDK initialization timeout. FbInitTimeLimit:{_fbInitTimeLimit} RealtimeSinceStartup:{now}"
        );
        return true;
    }

    private void FBInitCallback()
    {
        _fbInitCallbackCalled = true;
        sdk.SetAutomaticEvents(true);
        sdk.SetAdvertiserIdCollection(true);
        sdk.ActivateApp();
        sdk.SetAdvertiserTracking(true);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(FBInitCallback);
    }
}
