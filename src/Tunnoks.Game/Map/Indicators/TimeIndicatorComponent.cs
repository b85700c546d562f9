namespace Tunnoks.Game.Map;

/// <summary>The time left until an object's fill ends. It shows only while the fill is moving.</summary>
public sealed class TimeIndicatorComponent(
    IndicatorFactory indicatorFactory,
    TextIndicatorType type,
    Node? worldPosition = null
) : TextIndicatorComponent(indicatorFactory, type, worldPosition)
{
    // A weak Tunnok at a hard rock can need longer than a TimeSpan holds.
    private const double LongestSeconds = 999d * TimeSpan.SecondsPerDay;

    private long? _shownSeconds;
    private string _text = "";

    /// <summary>True for a fill that counts up to 1 rather than down to 0.</summary>
    public bool IsInverted { get; init; }

    /// <summary>How many units the text has.</summary>
    public int NumbersCount { get; init; } = 1;

    public float FillPerSecond { get; private set; }

    protected override bool NeedsElementFromTheStart => false;

    public void SetFillPerSecond(float rate) => FillPerSecond = rate;

    public void AddFillPerSecond(float rate) => FillPerSecond += rate;

    public void SubtractFillPerSecond(float rate) => FillPerSecond -= rate;

    public void UpdateTimer(float value)
    {
        if (!IsActive)
            return;
        if (FillPerSecond <= 0)
        {
            TextWorldElementIndicator?.SetActive(false);
            return;
        }

        var left = IsInverted ? Math.Abs(1 - value) : value;
        var seconds = (long)Math.Clamp(Math.Round((double)left / FillPerSecond, digits: 3), 0, LongestSeconds);
        if (seconds != _shownSeconds)
            (_shownSeconds, _text) = (seconds, TimeLeftText.Format(TimeSpan.FromSeconds(seconds), NumbersCount));
        if (_text.Length == 0)
            return;

        var element = TextWorldElementIndicator ?? CreateElement();
        element.SetActive(true);
        element.SetText(_text);
    }
}
