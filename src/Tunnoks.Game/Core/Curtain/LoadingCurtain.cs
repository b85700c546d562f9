namespace Tunnoks.Game.Core;

/// <summary>The title screen that covers the game while it loads.</summary>
public sealed class LoadingCurtain : UiNode
{
    private const float FadeSeconds = 1;
    private const float ShareOfGapPerFrame = 0.75f;
    private const float BarWidth = 780;
    private const float BarHeight = 68;

    private readonly ProgressBar _bar;
    private readonly Picture _rider;
    private Tween? _fade;

    public LoadingCurtain()
    {
        this.Stretched();
        SortOrder = DrawOrder.Curtain;
        InputSwitch = TakesHits = true;

        Add(new TitlePicture());
        _bar = Add(
            new ProgressBar(ButtonStyle.Upgrade, BarWidth, BarHeight, TextStyles.Body).CenteredOn(Anchor.Bottom, y: 170)
        );
        _rider = _bar.Add(new Picture(Icons.LoadingCart, 112).CenteredOn(Anchor.Left));
        Failure = Add(new StartFailurePanel());
        ShowProgress(0);
    }

    /// <summary>How far the start has come, from 0 to 1. The bar follows it smoothly.</summary>
    public static float RealProgress { get; private set; }

    public float VisibleProgress => _bar.Value;

    public StartFailurePanel Failure { get; }

    public static void RegisterCheckPoint(float progress) => RealProgress = progress;

    public void Show()
    {
        _fade?.Kill();
        _fade = null;
        Active = true;
        Opacity = 1;
    }

    public void Hide()
    {
        RealProgress = 1;
        if (Active)
            _fade ??= this.TweenOpacity(0, FadeSeconds).SetEase(Ease.Linear).OnComplete(() => Active = false);
    }

    protected override void Update() =>
        ShowProgress(float.Lerp(MathF.Min(VisibleProgress, RealProgress), RealProgress, ShareOfGapPerFrame));

    private void ShowProgress(float progress)
    {
        _bar.Value = progress;
        _bar.Label.Text = $"{MathF.Round(progress * 100):0}%";
        _rider.AnchoredPosition = new(float.Lerp(BarHeight, BarWidth - BarHeight, progress), 82);
    }
}
