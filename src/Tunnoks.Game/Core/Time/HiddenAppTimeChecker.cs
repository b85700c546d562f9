namespace Tunnoks.Game.Core;

/// <summary>Measures how long the game stood still, minimised or with the machine asleep.</summary>
public sealed class HiddenAppTimeChecker : Node
{
    public const double SecondsInPauseToReloadGame = 300;

    public Signal onApplicationQuit { get; } = new();

    public Signal onApplicationPaused { get; } = new();

    /// <summary>Carries the seconds away. A return raises either this or <see cref="onApplicationAfterLongPause"/>.</summary>
    public Signal<double> onApplicationUnpaused { get; } = new();

    public Signal<double> onApplicationAfterLongPause { get; } = new();

    protected override void OnEnable()
    {
        // A run that ended during a pause left its key behind; the offline income covers that time.
        Preferences.Delete(PreferenceKeys.GamePausedTime);
        Stage.Current.PauseChanged.Connect(OnPauseChanged);
        Stage.Current.Quitting.Connect(onApplicationQuit.Raise);
    }

    protected override void OnDisable()
    {
        Stage.Current.PauseChanged.Disconnect(OnPauseChanged);
        Stage.Current.Quitting.Disconnect(onApplicationQuit.Raise);
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            Preferences.Set(PreferenceKeys.GamePausedTime, Stage.Current.SteppedUntil.ToUnixTimeMilliseconds());
            onApplicationPaused.Raise();
        }
        else if (Preferences.Has(PreferenceKeys.GamePausedTime))
        {
            var away = DateTimeUtils.GetCurrentTimeInMs() - Preferences.GetLong(PreferenceKeys.GamePausedTime);
            Preferences.Delete(PreferenceKeys.GamePausedTime);
            OnReturn(TimeSpan.FromMilliseconds(Math.Max(away, 0)).TotalSeconds);
        }
    }

    private void OnReturn(double seconds) =>
        (seconds >= SecondsInPauseToReloadGame ? onApplicationAfterLongPause : onApplicationUnpaused).Raise(seconds);
}
