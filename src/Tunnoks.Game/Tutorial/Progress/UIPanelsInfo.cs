namespace Tunnoks.Game.Tutorial;

/// <summary>The parts of the HUD that the tutorial unlocks one by one.</summary>
public sealed class UIPanelsInfo(bool shopAvailable, bool cardsAvailable, bool resourceIndicatorsAvailable)
{
    public UIPanelsInfo(Json json)
        : this(
            json[JsonKeys.ShopAvailable].Bool,
            json[JsonKeys.CardsAvailable].Bool,
            json[JsonKeys.ResourceIndicatorsAvailable].Bool
        ) { }

    public bool ShopAvailable { get; set; } = shopAvailable;
    public bool CardsAvailable { get; set; } = cardsAvailable;

    /// <summary>The plus buttons beside the gems and the potions.</summary>
    public bool ResourceIndicatorsAvailable { get; set; } = resourceIndicatorsAvailable;

    public Json ToJson() =>
        new()
        {
            [JsonKeys.ShopAvailable] = ShopAvailable,
            [JsonKeys.CardsAvailable] = CardsAvailable,
            [JsonKeys.ResourceIndicatorsAvailable] = ResourceIndicatorsAvailable,
        };
}
