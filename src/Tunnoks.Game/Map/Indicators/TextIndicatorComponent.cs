namespace Tunnoks.Game.Map;

/// <summary>A text that floats over a map object. Every <see cref="Init"/> makes a new one.</summary>
/// <param name="worldPosition">The point that the text follows; the component's own node when left out.</param>
public class TextIndicatorComponent(
    IndicatorFactory indicatorFactory,
    TextIndicatorType type,
    Node? worldPosition = null
) : MineObjectComponent
{
    public TextWorldElement? TextWorldElementIndicator { get; private set; }

    public bool IsHidden { get; init; }

    /// <summary>Past this width the text shrinks.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>In place of the element's own.</summary>
    public float? FontSize { get; init; }

    /// <summary>False for a text that ends by itself and should outlive its object.</summary>
    public bool DestroyWorldElementOnDestroy { get; init; } = true;

    protected bool IsActive { get; private set; } = true;

    protected virtual bool NeedsElementFromTheStart => true;

    public override void Init(MineObject connectedMineObject)
    {
        base.Init(connectedMineObject);
        if (NeedsElementFromTheStart)
            CreateElement();
    }

    public void SetText(string text) => TextWorldElementIndicator?.SetText(text);

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        TextWorldElementIndicator?.SetActive(active);
    }

    public void ShowIndicator() => TextWorldElementIndicator?.Show();

    protected TextWorldElement CreateElement()
    {
        var element = TextWorldElementIndicator = indicatorFactory.CreateTextIndicator(type);
        element.WorldTarget = worldPosition ?? Node;
        element.TextComponent.Enabled = !IsHidden;
        element.TextComponent.MaxWidth = MaxWidth;
        if (FontSize is { } size)
            element.TextComponent.Style = element.TextComponent.Style with { Size = size };
        return element;
    }

    protected override void OnDestroy()
    {
        if (DestroyWorldElementOnDestroy)
            TextWorldElementIndicator?.Destroy();
    }
}
