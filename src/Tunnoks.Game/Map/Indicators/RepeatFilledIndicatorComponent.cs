namespace Tunnoks.Game.Map;

/// <summary>A production cycle: it counts up from 0 to 1, reports the end and begins again.</summary>
public sealed class RepeatFilledIndicatorComponent(
    IndicatorFactory indicatorFactory,
    FilledIndicatorType type,
    Node? worldPosition = null
) : FilledIndicatorComponent(indicatorFactory, type, worldPosition)
{
    private const float AlmostDoneSeconds = 2;
    private const float IconSize = 50;

    /// <summary>What the cycle makes, shown at the start of the bar.</summary>
    public Sprite? Icon { get; init; }

    public override void Init(MineObject connectedMineObject)
    {
        var isFirstTime = Bar is null;
        base.Init(connectedMineObject);
        if (isFirstTime && Icon is not null)
            Bar?.IndicatorObject?.Add(new Picture(Icon, IconSize).CenteredOn(Anchor.Left));
    }

    // Only the picture empties: an upgrade must not cost the player the running cycle.
    public override void SetLevel(float level)
    {
        base.SetLevel(level);
        SetMaxValue(1);
        Bar?.SetFilledAmount(0, instantly: false);
        Bar?.SetFilledImageVisible(false);
    }

    public override void AddValue(float value)
    {
        Value += value;
        base.AddValue(value);
    }

    public override void SetDefaultValue()
    {
        Value = 0;
        base.SetDefaultValue();
    }

    public override void Tick()
    {
        Bar?.SetFilledAmount(Value, instantly: false);
        Bar?.SetFilledImageVisible(Value > 0);
        if (Value >= 1)
        {
            InvokeOnFillReachEnd();
            SetFillValue(0, instantly: true);
        }
        else if (Value >= 1 - AlmostDoneSeconds * FillPerSecond)
        {
            InvokeOnFillAlmostReachEnd();
        }
    }
}
