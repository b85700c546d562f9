namespace Tunnoks.Game.Navigation;

public enum Dimming
{
    None,
    Default,
    Darker,
}

/// <summary>
/// Pops its <see cref="Body"/> in and out over a dimmed screen. It starts hidden, and its own node stays active:
/// ask <see cref="IsShown"/>.
/// </summary>
public class UIPanel : UiNode
{
    private readonly Dimming _dimming;
    private Sequence? _openCloseSequence;

    /// <param name="hasCloseArea">Whether a click beside the body closes the panel.</param>
    public UIPanel(int drawOrder, bool hasCloseArea = true, Dimming dimming = Dimming.Default)
    {
        this.Stretched();
        SortOrder = drawOrder;
        _dimming = dimming;

        if (dimming != Dimming.None)
        {
            Background = Add(
                new Picture
                {
                    Color = Theme.Shade.WithAlpha(0),
                    TakesHits = true,
                    Active = false,
                }.Stretched()
            );
            if (hasCloseArea)
                CloseArea = Background.Add(new Button(OnCloseButtonClick).Stretched());
        }
        Body = Add(new UiNode { Scale = 0, Active = false }.Stretched());
    }

    public Signal onShowAnimationComplete { get; } = new();
    public Signal onHideAnimationComplete { get; } = new();

    /// <summary>Raised at the start of every hiding, even of a panel that is already hidden.</summary>
    public Signal onHide { get; } = new();

    /// <summary>As large as the screen; what the panel shows goes in here.</summary>
    public UiNode Body { get; }

    public Picture? Background { get; }
    public Button? CloseArea { get; }

    /// <summary>The dimming of the panel beneath, which gives way while this one is shown.</summary>
    public Picture? PreviousBackground { get; set; }

    public UIPanelAppearanceData AppearanceData { get; set; } = UIPanelAppearanceData.Default;

    /// <summary>True from the start of its showing to the start of its hiding.</summary>
    public bool IsShown { get; private set; }

    private float BackgroundAlpha =>
        _dimming == Dimming.Darker
            ? AppearanceData.BackgroundEndFadeValueDarker
            : AppearanceData.BackgroundEndFadeValueDefault;

    /// <param name="onComplete">Runs as the showing starts, not when the animation ends.</param>
    public virtual void Show(bool immediately = false, Action? onComplete = null)
    {
        var look = AppearanceData;
        var sequence = Begin(isShown: true);
        Body.Active = true;

        if (immediately)
        {
            Body.Scale = 1;
        }
        else
        {
            var grow = Body.TweenScale(1, look.ShowDuration).SetEase(look.OpenEase);
            sequence.Append(grow.OnComplete(onShowAnimationComplete.Raise));
        }
        if (Background is not null)
            sequence.Join(FadeIn(Background, look.BackgroundFadeDuration));
        if (PreviousBackground is not null)
            sequence.Append(FadeOut(PreviousBackground, look.BackgroundFadeSlowDuration));

        if (immediately)
            onShowAnimationComplete.Raise();
        onComplete?.Invoke();
    }

    public virtual void Hide(bool immediately = false)
    {
        var look = AppearanceData;
        var sequence = Begin(isShown: false);

        if (immediately)
        {
            Body.Scale = 0;
            Background?.Active = false;
        }
        else
        {
            sequence.Append(Body.TweenScale(0, look.HideDuration).SetEase(look.CloseEase).OnComplete(OnShrunk));
            if (Background is not null)
                sequence.Join(FadeOut(Background, look.BackgroundFadeDuration));
            if (PreviousBackground is not null)
                sequence.Append(FadeIn(PreviousBackground, look.BackgroundFadeSlowDuration));
        }
        onHide.Raise();
    }

    /// <summary>
    /// Lays the hidden body out at its full size until the next step, so that a frame beneath the curtain draws it and
    /// its first showing finds the code, the renderer's programs and the glyphs that it needs ready. Its pictures, drawn
    /// in that one frame only, are let go when the load ends.
    /// </summary>
    public async Task DrawOnceBeneathCurtain()
    {
        if (IsShown)
            return;
        (Body.Active, Body.Scale) = (true, 1);
        await Wait.Frame;
        if (!IsShown)
            (Body.Active, Body.Scale) = (false, 0);
    }

    protected virtual void OnCloseButtonClick() => Hide();

    private Sequence Begin(bool isShown)
    {
        // A hiding panel ignores clicks, or a double click would claim twice.
        IsShown = Interactable = isShown;
        _openCloseSequence?.Kill();
        _openCloseSequence = Tween.Sequence(this);
        _openCloseSequence.Unscaled();
        return _openCloseSequence;
    }

    private void OnShrunk()
    {
        Body.Active = false;
        onHideAnimationComplete.Raise();
    }

    private Tween FadeIn(Picture background, float seconds)
    {
        background.Active = true;
        return background.TweenAlpha(BackgroundAlpha, seconds).SetEase(AppearanceData.BackgroundOpenEase);
    }

    private Tween FadeOut(Picture background, float seconds) =>
        background
            .TweenAlpha(0, seconds)
            .SetEase(AppearanceData.BackgroundCloseEase)
            .OnComplete(() => background.Active = false);
}
