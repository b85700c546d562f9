/*
 * Darkens a picture to full alpha, holds it and clears it again in one tween sequence, 0.45 + 0.4
 * + 0.45 = 1.3 seconds in all. The node is active only while the sequence runs.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Dips the whole screen into darkness and back, to hide a cut.</summary>
public sealed class FadeScreenUI : Picture
{
    public const float Duration = 0.45f;
    public const float IntervalDelay = 0.4f;

    private Tween? _fadeSequence;

    public FadeScreenUI()
    {
        this.Stretched();
        Color = Color.Hex(0x120a1e).WithAlpha(0);
        SortOrder = DrawOrder.Fade;
        Active = false;
    }

    /// <summary>The one in the running scene.</summary>
    public static FadeScreenUI? Instance => Stage.Current.Canvas.FindAll<FadeScreenUI>().FirstOrDefault();

    public void SoFadeTransition()
    {
        // A second call during a fade restarts it; otherwise two sequences would drive the same
        // alpha.
        _fadeSequence?.Kill();
        Active = true;
        _fadeSequence = Tween
            .Sequence(this)
            .Append(this.TweenAlpha(1, Duration).SetEase(Ease.InOutSine))
            .AppendInterval(IntervalDelay)
            .Append(this.TweenAlpha(0, Duration).SetEase(Ease.InOutSine))
            .OnComplete(() => Active = false);
    }
}
