namespace Tunnoks.Game.Map;

/// <summary>Hit points. They count down, and the end is reported for as long as they stay at zero or below.</summary>
public sealed class ReduceFilledIndicatorComponent(
    IndicatorFactory indicatorFactory,
    FilledIndicatorType type,
    Node? worldPosition = null
) : FilledIndicatorComponent(indicatorFactory, type, worldPosition)
{
    private float _previewedLoss;

    // A mine has hundreds of rocks and only a few are ever being dug, so the bar waits for the first scratch.
    protected override bool NeedsBarFromTheStart => false;

    private FilledIndicator? BackBar => (Bar as FilledIndicatorWithBackFillView)?.BackFillIndicator;

    public override void SetLevel(float level)
    {
        base.SetLevel(level);
        ResetBars();
    }

    public override void SetMaxValue(float maxValue)
    {
        base.SetMaxValue(maxValue);
        BackBar?.SetMaxFilledValue(maxValue);
    }

    public override void SetFillValue(float value, bool instantly)
    {
        base.SetFillValue(value, instantly: false);
        BackBar?.SetFilledAmount(value, instantly);
        if (value <= 0)
            InvokeOnFillReachEnd();
    }

    /// <summary>A positive amount takes hit points away.</summary>
    public override void AddValue(float value)
    {
        SetFillValue(Value - value, instantly: false);
        base.AddValue(value);
    }

    public override void SetDefaultValue()
    {
        Value = MaxValue;
        base.SetDefaultValue();
    }

    public override void ShowAddValueResult(float value) => _previewedLoss = value;

    public override void HideAddValueResult(float value) => _previewedLoss = 0;

    public override void Tick()
    {
        if (!Enabled)
            return;
        if (Bar is not null || Value - _previewedLoss < MaxValue)
            ShowValue(Bar ?? CreateFullBars());
        if (Value <= 0)
            InvokeOnFillReachEnd();
    }

    private void ShowValue(FilledIndicator bar)
    {
        var isScratched = bar.FilledAmountNormalized < 1;
        bar.SetFilledAmount(Value - _previewedLoss, instantly: false);
        bar.SetFilledImageVisible(isScratched);
        BackBar?.SetFilledAmount(Value, instantly: false);
        BackBar?.SetFilledImageVisible(isScratched);
    }

    private FilledIndicator CreateFullBars()
    {
        var bar = CreateBar();
        BackBar?.SetMaxFilledValue(MaxValue);
        ResetBars();
        return bar;
    }

    private void ResetBars()
    {
        foreach (var bar in (ReadOnlySpan<FilledIndicator?>)[Bar, BackBar])
        {
            bar?.SetFilledAmount(MaxValue, instantly: true);
            bar?.SetFilledImageVisible(false);
        }
    }
}
