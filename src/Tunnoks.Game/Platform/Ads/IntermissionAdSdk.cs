/*
 * Runs the whole ad cycle locally. Load sets the loaded flag, Show spends it and puts an
 * intermission on the canvas, and the end of the ride leads to Hide, which removes it and reports
 * the result. Signals go out through Later, which posts them to the stage, so a caller's own call
 * is not interrupted by its callbacks.
 */
namespace Tunnoks.Game.Platform;

/// <summary>Stands in for an ad network: every ad is the game's own short <see cref="Intermission"/>.</summary>
public sealed class IntermissionAdSdk : IAdSdk
{
    private const string NetworkName = "Intermission";

    private static readonly AdErrorInfo _noFill = new(1, "No ad is available");
    private static readonly AdErrorInfo _cannotDisplay = new(2, "The ad could not be displayed");

    /// <summary>
    /// One flag serves all ad unit ids, so loading one id makes IsReady true for any other.
    /// </summary>
    private bool _isLoaded;
    private Intermission? _intermission;

    public Signal onInitialized { get; } = new();
    public Signal<string, AdDetails> onLoaded { get; } = new();
    public Signal<string, AdErrorInfo> onLoadFailed { get; } = new();
    public Signal<string, AdDetails> onDisplayed { get; } = new();
    public Signal<string, AdDetails> onClicked { get; } = new();
    public Signal<string, AdDetails> onRevenuePaid { get; } = new();
    public Signal<string, AdDetails> onHidden { get; } = new();
    public Signal<string, AdErrorInfo, AdDetails> onDisplayFailed { get; } = new();
    public Signal<string, AdPrize, AdDetails> onRewardReceived { get; } = new();

    /// <summary>Off, no ad is ready and every load fails.</summary>
    public bool HasFill { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    /// <summary>The intermission on screen, if there is one.</summary>
    public Intermission? Showing => _intermission.IsAlive() ? _intermission : null;

    // There is no account to sign in to.
    public void SetKey(string key) { }

    public void SetUserId(string userId) { }

    public void Initialize() => Later(onInitialized.Raise);

    /// <summary>
    /// Fill is checked again here, so turning HasFill off after a load makes the ad unready.
    /// </summary>
    public bool IsReady(string adUnitId) => _isLoaded && HasFill;

    public void Load(string adUnitId) =>
        Later(() =>
        {
            // HasFill is read when the posted step runs, so a change made just after the Load call
            // still counts.
            _isLoaded = HasFill;
            if (_isLoaded)
                onLoaded.Raise(adUnitId, new(adUnitId, NetworkName));
            else
                onLoadFailed.Raise(adUnitId, _noFill);
        });

    public void Show(string adUnitId, string placement)
    {
        var ad = new AdDetails(adUnitId, NetworkName, placement);
        var canShow = IsReady(adUnitId) && !FailsToDisplay && Showing is null;
        // Cleared only after IsReady has read it. A failed show spends the ad too, so the caller
        // must load again before retrying.
        _isLoaded = false;
        if (!canShow)
        {
            Later(() => onDisplayFailed.Raise(adUnitId, _cannotDisplay, ad));
            return;
        }

        _intermission = Stage.Current.Canvas.Add(new Intermission());
        // The ride raises onEnded from its own update or button, so destroying it is put off to a
        // later step.
        _intermission.onEnded.Connect(wasWatched => Later(() => Hide(ad, wasWatched)));
        Later(() => onDisplayed.Raise(adUnitId, ad));
    }

    public void ShowDebugger() =>
        Log.Info($"Ad network: {NetworkName}, loaded: {_isLoaded}, on screen: {Showing is not null}");

    private void Hide(AdDetails ad, bool wasWatched)
    {
        _intermission?.Destroy();
        // The reward must precede onHidden, as IAdSdk promises; a skipped ride gets onHidden
        // alone.
        if (wasWatched)
            onRewardReceived.Raise(ad.AdUnitId, new(ad.Placement, 1), ad);
        onHidden.Raise(ad.AdUnitId, ad);
    }

    private static void Later(Action callback) => Stage.Current.Post(callback);
}
