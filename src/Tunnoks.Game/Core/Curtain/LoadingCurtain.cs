namespace Tunnoks.Game.Core;

/// <summary>The title screen that covers the game while it loads.</summary>
public sealed class LoadingCurtain : UiNode
{
    private const float ShareOfGapPerFrame = 0.75f;
    private const float BarWidth = 780;
    private const float BarHeight = 68;

    private static readonly TimeSpan _fadeLength = TimeSpan.FromSeconds(1);

    private readonly ProgressBar _bar;
    private readonly Picture _rider;
    private bool _isFading;
    private DateTimeOffset? _fadeStart;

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
        Stage.Current.IsLoading = true;
    }

    /// <summary>How far the start has come, from 0 to 1. The bar follows it smoothly.</summary>
    public static float RealProgress { get; private set; }

    public float VisibleProgress => _bar.Value;

    public StartFailurePanel Failure { get; }

    public static void RegisterCheckPoint(float progress) => RealProgress = progress;

    public void Show()
    {
        (_isFading, _fadeStart) = (false, null);
        Active = true;
        Opacity = 1;
        Stage.Current.IsLoading = true;
    }

    /// <summary>Fills the bar and fades the curtain out over a second.</summary>
    public void Hide()
    {
        RealProgress = 1;
        Stage.Current.IsLoading = false;
        _isFading |= Active;
    }

    protected override void Update()
    {
        ShowProgress(float.Lerp(MathF.Min(VisibleProgress, RealProgress), RealProgress, ShareOfGapPerFrame));
        if (_isFading)
            Fade();
    }

    // By the wall clock, from the first frame of the fade on, so that steps made up after a slow frame cannot hurry
    // it and the mine never pops in.
    private void Fade()
    {
        var now = Stage.Current.Clock.GetUtcNow();
        _fadeStart ??= now;
        var faded = (now - _fadeStart.Value) / _fadeLength;
        if (faded < 1)
            Opacity = float.Lerp(1, 0, (float)faded);
        else
            (_isFading, Active) = (false, false);
    }

    private void ShowProgress(float progress)
    {
        _bar.Value = progress;
        _bar.Label.Text = $"{MathF.Round(progress * 100):0}%";
        _rider.AnchoredPosition = new(float.Lerp(BarHeight, BarWidth - BarHeight, progress), 82);
    }
}
