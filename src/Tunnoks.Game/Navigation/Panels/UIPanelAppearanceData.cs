/*
 * Holds the timings, easing and dimming that UIPanel reads at each showing and hiding. Panels
 * share Default until given another instance, so a variation needs its own record.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>How panels come and go.</summary>
public sealed record UIPanelAppearanceData
{
    public static UIPanelAppearanceData Default { get; } = new();

    public EaseCurve OpenEase { get; init; } = Ease.OutBack;
    public EaseCurve CloseEase { get; init; } = Ease.InSine;
    public float ShowDuration { get; init; } = 0.2f;
    public float HideDuration { get; init; } = 0.2f;
    public float BackgroundEndFadeValueDefault { get; init; } = 0.8f;
    public float BackgroundEndFadeValueDarker { get; init; } = 0.95f;
    public EaseCurve BackgroundOpenEase { get; init; } = Ease.Linear;
    public EaseCurve BackgroundCloseEase { get; init; } = Ease.Linear;
    public float BackgroundFadeDuration { get; init; } = 0.15f;
    /// <summary>
    /// Used for the panel beneath, after the body's tween: 0.2 + 0.5 = 0.7 seconds by default.
    /// </summary>
    public float BackgroundFadeSlowDuration { get; init; } = 0.5f;
}
