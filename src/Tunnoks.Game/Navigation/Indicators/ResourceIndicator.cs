namespace Tunnoks.Game.Navigation;

/// <summary>An icon with an amount that counts up to its target, or with a fixed text.</summary>
public class ResourceIndicator : Row
{
    private const float IconGap = 10;

    private static readonly Vector3 RewardTextOffset = new(0, 0.5f, 0);

    private BigInteger _targetAmount;
    private BigInteger _amountDelta;
    private double _amountDeltaPercent = 0.05f;
    private bool _isTextValue;
    private (IndicatorFactory Factory, ResourceIndicatorAnimator Animator)? _collector;

    /// <summary>The resource's own icon with the amount to its right.</summary>
    public ResourceIndicator(ResourceType resourceType, TextStyle style, float iconSize)
        : this(resourceType, new Picture(ResourceIndicatorCatalog.IconOf(resourceType), iconSize), new Label(style)) { }

    /// <param name="body">Holds the icon and the text. Without one they stand side by side.</param>
    public ResourceIndicator(ResourceType resourceType, Picture image, Label valueText, UiNode? body = null)
        : base(IconGap)
    {
        ResourceType = resourceType;
        Image = image;
        ValueText = valueText;
        ValueText.Text = "0";
        Children = body is null ? [image, valueText] : [body];
    }

    public Signal<ResourceMineObjectData> onResourceCollected { get; } = new();

    public ResourceType ResourceType { get; }
    public Picture Image { get; }
    public Label ValueText { get; }

    /// <summary>The amount shown now, which may still be on its way to the target.</summary>
    public BigInteger Amount { get; private set; }

    /// <summary>Lets rewards fly into it. Price tags never collect, and so keep no pool of icons.</summary>
    public void Construct(IndicatorFactory indicatorFactory, UIRoot uiRoot, Camera camera)
    {
        var animator = new ResourceIndicatorAnimator(this, uiRoot, camera, indicatorFactory.ResourceIndicatorConfig);
        animator.onResourceCollected.Connect(onResourceCollected.Raise);
        _collector = (indicatorFactory, animator);
    }

    public void SetValue(BigInteger value, bool immediately)
    {
        _targetAmount = value;
        _isTextValue = false;
        if (immediately)
        {
            Amount = value;
            ValueText.Text = value.FormatWithSuffix().ToUpperInvariant();
        }
        _amountDelta = _targetAmount - Amount;
    }

    public void SetText(string text)
    {
        ValueText.Text = text;
        _isTextValue = true;
    }

    /// <summary>The share of the way that is counted in each frame.</summary>
    public void SetAmountDeltaPercent(double percent) => _amountDeltaPercent = percent;

    /// <summary>Without a sprite the icon gives up its place.</summary>
    public void SetSprite(Sprite? sprite)
    {
        Image.Sprite = sprite;
        SetResourceImageVisible(sprite is not null);
    }

    public void SetTextColor(Color color) => ValueText.Color = color;

    public void SetResourceImageVisible(bool isVisible) => Image.Active = isVisible;

    /// <summary>Floats the amount over the position and flies icons from there. Ends before they land.</summary>
    public async Task CollectResourcesAnimated(
        ResourceMineObjectData resourceData,
        Vector3 position,
        PositionType positionType
    )
    {
        var (factory, animator) =
            _collector ?? throw new InvalidOperationException("This indicator was not set up to collect rewards.");

        var rewardText = factory.CreateTextIndicator(TextIndicatorType.ResourceReward);
        rewardText.UpdatePosition(position, positionType, RewardTextOffset);
        rewardText.SetText(resourceData.Value.FormatWithSuffix());
        rewardText.Show();

        await animator.CollectResources(resourceData, position, positionType);
    }

    protected override void Update()
    {
        if (_isTextValue || Amount == _targetAmount)
            return;

        var step = BigInteger.Max(BigInteger.One, BigInteger.Abs(_amountDelta).Multiply(_amountDeltaPercent));
        Amount = MathBigInteger.MoveTowards(Amount, _targetAmount, step);
        ValueText.Text = Amount.FormatWithSuffix();
    }
}
