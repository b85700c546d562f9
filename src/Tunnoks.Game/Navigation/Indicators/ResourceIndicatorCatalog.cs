/*
 * Holds the settings of the resource indicators: a template for each use, colours and sprites, and
 * the numbers that time the flight of reward icons. Create puts them together, with CreateCounter
 * building the HUD's counter and Tag the plain templates of icon and amount. IconOf maps a
 * resource to its icon, both for the counter and for ResourceIndicator's constructor.
 */
namespace Tunnoks.Game.Navigation;

public static class ResourceIndicatorCatalog
{
    /// <summary>
    /// The animator divides a distance by speed to get seconds, and reads maxShiftPercent as a
    /// share of the viewport, so 0.065 scatters icons by up to 6.5 percent of an axis.
    /// </summary>
    public static ResourceIndicatorConfigData Create() =>
        new()
        {
            uiResourceIndicatorTemplate = new(() => CreateCounter(ResourceType.Golds, width: 300)),
            dialogResourceIndicatorTemplate = Tag(TextStyles.Button, iconSize: 62),
            openChestResourceIndicatorTemplate = Tag(TextStyles.Heading, iconSize: 92),
            applyTimePotionResourceIndicatorTemplate = Tag(TextStyles.Banner, iconSize: 128),
            loadingIndicatorTemplate = Tag(TextStyles.Button, iconSize: 62),
            possibleCardsResourceIndicatorTemplate = new(() => new PossibleCardsResourceIndicator()),
            enoughColor = Color.White,
            notEnoughColor = Theme.Unaffordable,
            goldSprite = Icons.Gold,
            gemSprite = Icons.Gem,
            potSprite = Icons.Potion,
            cardsSprite = Icons.CommonCardBack,
            uncommonCardSprite = Icons.UncommonCardBack,
            rareCardSprite = Icons.RareCardBack,
            legendaryCardSprite = Icons.LegendaryCardBack,
            gemSpriteForNotEnoughPanel = Icons.GemPile,
            waitTime = 0.3f,
            speed = 16,
            timeBetweenFirstAndLastElement = 0.3f,
            maxElementsCount = 10,
            maxShiftPercent = 0.065f,
        };

    public static Sprite? IconOf(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.Golds => Icons.Gold,
            ResourceType.Gems => Icons.Gem,
            ResourceType.Pots => Icons.Potion,
            ResourceType.Cards => Icons.CommonCardBack,
            _ => null,
        };

    /// <summary>A counter of the HUD: the amount on a capsule, with the icon over its left end.</summary>
    public static ResourceIndicator CreateCounter(ResourceType resourceType, float width, float roomAtRight = 0)
    {
        // IconOf gives null for a type it does not list; the counter then shows the gold icon.
        var counter = new Counter(IconOf(resourceType) ?? Icons.Gold, width, roomAtRight)
        {
            Sprite = Boxes.Pill with
            {
                Outline = 4,
                OutlineColor = Theme.Violet,
                Top = Theme.Ink,
                Bottom = Theme.DeepViolet,
            },
        };
        counter.Label.Style = TextStyles.Body with { Size = 44 };
        // The counter goes in as the body and its own icon and label as the parts, so SetValue and
        // SetSprite act on what the capsule shows.
        return new(resourceType, counter.Icon, counter.Label, counter);
    }

    /// <summary>
    /// ResourceType is fixed at construction, so it stays Golds even after SetSprite has given the
    /// tag another icon.
    /// </summary>
    private static Template<ResourceIndicator> Tag(TextStyle style, float iconSize) =>
        new(() => new ResourceIndicator(ResourceType.Golds, style, iconSize));
}
