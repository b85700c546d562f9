namespace Tunnoks.Game.Map;

/// <summary>One value of a map object, and the bar that floats over the object to show it.</summary>
/// <param name="worldPosition">The point that the bar follows; the component's own node when left out.</param>
public class FilledIndicatorComponent(
    IndicatorFactory indicatorFactory,
    FilledIndicatorType type,
    Node? worldPosition = null
) : MineObjectComponent
{
    private string _levelText = "";

    public Signal<FilledIndicatorComponent> onFillReachEnd { get; } = new();
    public Signal<FilledIndicatorComponent> onFillAlmostReachEnd { get; } = new();
    public Signal<float> onFillValueChanged { get; } = new();

    public float Value { get; protected set; } = 1;
    public float MaxValue { get; private set; } = 1;
    public float ScaleMultiplier { get; init; } = 1;

    /// <summary>None until it is first needed.</summary>
    public FilledIndicator? Bar { get; private set; }

    protected float FillPerSecond { get; private set; }

    protected virtual bool NeedsBarFromTheStart => true;

    public override void Init(MineObject connectedMineObject)
    {
        base.Init(connectedMineObject);
        if (NeedsBarFromTheStart && Bar is null)
            CreateBar();
        connectedMineObject.SubscribeFillComponent(this);
    }

    public virtual void SetFillValue(float value, bool instantly)
    {
        Value = value;
        Bar?.SetFilledAmount(value, instantly);
        onFillValueChanged.Raise(value);
    }

    public virtual void SetMaxValue(float maxValue)
    {
        MaxValue = maxValue;
        Bar?.SetMaxFilledValue(maxValue);
    }

    public virtual void SetFillPerSecond(float value) => FillPerSecond = value;

    public virtual void SetDefaultValue() => onFillValueChanged.Raise(Value);

    public virtual void AddValue(float value) => onFillValueChanged.Raise(Value);

    /// <summary>Previews what adding the value would leave.</summary>
    public virtual void ShowAddValueResult(float value) { }

    public virtual void HideAddValueResult(float value) { }

    public virtual void SetLevel(float level)
    {
        _levelText = FormattableString.Invariant($"{level}");
        Bar?.SetLevelText(_levelText);
    }

    /// <summary>Called by the view every step.</summary>
    public virtual void Tick() { }

    /// <summary>While inactive, the bar is hidden and the view's record no longer follows the value.</summary>
    public void SetActive(bool active)
    {
        Enabled = active;
        Bar?.SetActive(active);
        if (active)
            ConnectedMineObject.SubscribeFillComponent(this);
        else
            ConnectedMineObject.UnsubscribeFillComponent(this);
    }

    public void InvokeOnFillReachEnd() => onFillReachEnd.Raise(this);

    public void InvokeOnFillAlmostReachEnd() => onFillAlmostReachEnd.Raise(this);

    protected FilledIndicator CreateBar()
    {
        Bar = indicatorFactory.CreateFillIndicator(type);
        Bar.WorldTarget = worldPosition ?? Node;
        Bar.MultiplyScale(ScaleMultiplier);
        Bar.SetMaxFilledValue(MaxValue);
        Bar.SetLevelText(_levelText);
        return Bar;
    }

    protected override void OnDestroy() => Bar?.Destroy();
}
