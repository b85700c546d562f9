namespace Tunnoks.Game.Map;

/// <summary>A bar over a map object that glides to its value. Whoever makes one adds the parts that it drives.</summary>
public class FilledIndicator(CameraController cameraController, Picture filledImage)
    : CanvasElementConnectedToWorld(cameraController)
{
    private const float BarsPerSecond = 1.5f;

    private float _targetValue = 1;

    public Label? LevelText { get; init; }

    /// <summary>Shown and hidden together with the fill.</summary>
    public Node? IndicatorObject { get; init; }

    /// <summary>Shown only while the fill is hidden.</summary>
    public Node? LevelBackground { get; init; }

    /// <summary>Shown only while the fill is visible.</summary>
    public Node? FillBackground { get; init; }

    public float MaxFilledValue { get; private set; } = 1;
    public float FilledAmountNormalized => filledImage.FillAmount;
    public float FilledAmount => FilledAmountNormalized * MaxFilledValue;
    public bool IsFillVisible => filledImage.Active && !IsHidden;

    /// <summary>The fill never shows.</summary>
    public bool IsHidden
    {
        get => !filledImage.Enabled;
        set => filledImage.Enabled = !value;
    }

    public void SetMaxFilledValue(float maxValue) => MaxFilledValue = maxValue;

    public void SetLevelText(string text) => LevelText?.Text = text;

    public void SetFilledAmount(float amount, bool instantly)
    {
        _targetValue = MaxFilledValue > 0 ? Math.Clamp(amount / MaxFilledValue, 0, 1) : 0;
        if (instantly)
            filledImage.FillAmount = _targetValue;
    }

    public void SetFilledImageVisible(bool visible)
    {
        filledImage.Active = visible && !IsHidden;
        IndicatorObject?.Active = filledImage.Active;
        if (IsHidden)
            return;
        LevelBackground?.Active = !visible;
        FillBackground?.Active = visible;
    }

    protected override void Update()
    {
        var step = Time.Delta * BarsPerSecond;
        filledImage.FillAmount = Math.Clamp(_targetValue, filledImage.FillAmount - step, filledImage.FillAmount + step);
    }
}

/// <summary>A bar with a second one behind it, which keeps the true value while the first previews a loss.</summary>
public sealed class FilledIndicatorWithBackFillView(
    CameraController cameraController,
    Picture filledImage,
    FilledIndicator backFillIndicator
) : FilledIndicator(cameraController, filledImage)
{
    public FilledIndicator BackFillIndicator { get; } = backFillIndicator;
}
