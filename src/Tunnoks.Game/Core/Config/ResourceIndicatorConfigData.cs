/*
 * Gathers the templates, colours, sprites and flight settings of the resource counters in one
 * asset, which ConfigDataService loads once and returns from its method of the same name. The
 * members are init-only, so the values stay as they were loaded. Those marked required must be
 * given by whoever builds the object; the curve settings may be left out.
 */
namespace Tunnoks.Game.Core;

/// <summary>The resource counters and prices, and how icons fly to them.</summary>
public sealed class ResourceIndicatorConfigData
{
    public required Template<ResourceIndicator> uiResourceIndicatorTemplate { get; init; }
    public required Template<ResourceIndicator> dialogResourceIndicatorTemplate { get; init; }
    public required Template<ResourceIndicator> openChestResourceIndicatorTemplate { get; init; }
    public required Template<ResourceIndicator> applyTimePotionResourceIndicatorTemplate { get; init; }
    public required Template<ResourceIndicator> loadingIndicatorTemplate { get; init; }
    public required Template<PossibleCardsResourceIndicator> possibleCardsResourceIndicatorTemplate { get; init; }

    public required Color enoughColor { get; init; }
    public required Color notEnoughColor { get; init; }

    public required Sprite goldSprite { get; init; }
    public required Sprite gemSprite { get; init; }
    public required Sprite potSprite { get; init; }
    public required Sprite cardsSprite { get; init; }
    public required Sprite uncommonCardSprite { get; init; }
    public required Sprite rareCardSprite { get; init; }
    public required Sprite legendaryCardSprite { get; init; }
    public required Sprite gemSpriteForNotEnoughPanel { get; init; }

    public required float waitTime { get; init; }
    public required float speed { get; init; }
    public required float timeBetweenFirstAndLastElement { get; init; }
    public required float maxShiftPercent { get; init; }
    public required int maxElementsCount { get; init; }
    /// <summary>
    /// Left out, this is false.
    /// </summary>
    public bool useAnimationCurve { get; init; }
    /// <summary>
    /// This and the ease below have defaults, so an asset that names neither still gets two usable
    /// curves: linear here, and a slow start that speeds up there.
    /// </summary>
    public EaseCurve animationCurve { get; init; } = Ease.Linear;
    public EaseCurve ease { get; init; } = Ease.InQuad;
}
