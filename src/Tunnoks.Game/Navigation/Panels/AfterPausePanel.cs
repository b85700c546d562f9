namespace Tunnoks.Game.Navigation;

/// <summary>Hides the jump that the mine makes when the time of a pause is applied to it.</summary>
public sealed class AfterPausePanel : Picture
{
    private const float FadeDuration = 3;

    public AfterPausePanel()
    {
        this.Stretched();
        Color = Theme.Shade;
        SortOrder = DrawOrder.Fade;
        Opacity = 0;
    }

    public void FadeOut()
    {
        Opacity = 1;
        this.KillTweens();
        this.TweenOpacity(0, FadeDuration).SetEase(Ease.OutCubic);
    }
}
