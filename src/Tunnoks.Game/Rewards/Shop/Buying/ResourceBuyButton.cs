namespace Tunnoks.Game.Rewards;

/// <summary>A button whose price is made of several resources.</summary>
public sealed class ResourceBuyButton : ThemedButton
{
    private readonly Row _price;

    public ResourceBuyButton(Action? clicked = null)
        : base(ButtonStyle.Confirm, clicked) => _price = Face.Add(new Row(Theme.Margin));

    public void AddPriceResource(ResourceIndicator indicator) => _price.Add(indicator);

    public void ClearPrice() => _price.DestroyChildren();
}
