/*
 * Turns the enum values that callers use into templates from the config and instantiates them.
 * Init must run first, as it loads both configs on which the methods draw. Buttons, images, bars
 * and texts over the map are put under a UI layer straight away, whereas resource indicators are
 * returned without a parent for the caller to place. An enum value without a template throws,
 * while one without a sprite gives null.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Makes what hangs over the map, and the price tags and reward counters of the dialogs.</summary>
public sealed class IndicatorFactory(ConfigDataService configDataService, IAssets assets, UIService uiService)
{
    /// <summary>
    /// Both configs stay null until Init, and the properties below turn that into a clear exception
    /// instead of a null reference further on.
    /// </summary>
    private ResourceIndicatorConfigData? _resourceIndicatorConfig;
    private IndicatorConfigData? _worldConfig;

    public ResourceIndicatorConfigData ResourceIndicatorConfig => _resourceIndicatorConfig ?? throw NotInitialised();

    private IndicatorConfigData WorldConfig => _worldConfig ?? throw NotInitialised();

    public void Init()
    {
        _resourceIndicatorConfig = configDataService.ResourceIndicatorConfigData();
        _worldConfig = configDataService.IndicatorConfigData;
    }

    /// <summary>
    /// The switch picks the template first, so an unknown type throws before anything is created.
    /// </summary>
    public ButtonWorldElement CreateButton(ButtonType type) =>
        Create(
            type switch
            {
                ButtonType.LevelUp => WorldConfig.levelUpButton,
                ButtonType.Activate => WorldConfig.activateButton,
                ButtonType.Automatize => WorldConfig.automatizeButton,
                ButtonType.Reward => WorldConfig.getRewardButton,
                ButtonType.NextMine => WorldConfig.nextMineButton,
                _ => throw Unknown(type),
            },
            UIElementType.WorldUI
        );

    /// <summary>
    /// Check is the one type with a template; any other throws.
    /// </summary>
    public ImageWorldElement CreateImage(ImageType type) =>
        Create(type == ImageType.Check ? WorldConfig.checkImage : throw Unknown(type), UIElementType.WorldUI);

    /// <summary>
    /// Simple and back-filled bars are moved behind their siblings, while the gnome's bar keeps the
    /// place it was created in.
    /// </summary>
    public FilledIndicator CreateFillIndicator(FilledIndicatorType type) =>
        type switch
        {
            FilledIndicatorType.Simple => Beneath(Create(WorldConfig.simpleFillIndicator, UIElementType.Indicators)),
            FilledIndicatorType.WithBackFill => Beneath(
                Create(WorldConfig.indicatorWithBackFillIndicator, UIElementType.Indicators)
            ),
            FilledIndicatorType.Gnome => Create(WorldConfig.gnomeFillIndicator, UIElementType.Indicators),
            _ => throw Unknown(type),
        };

    /// <summary>
    /// These texts share the Indicators layer with the bars, which is why the order among siblings
    /// matters there.
    /// </summary>
    public TextWorldElement CreateTextIndicator(TextIndicatorType type) =>
        Create(
            type switch
            {
                TextIndicatorType.Simple => WorldConfig.simpleTextWorldElement,
                TextIndicatorType.WithBack => WorldConfig.withBackTextWorldElement,
                TextIndicatorType.GnomeLevelUp => WorldConfig.gnomeLevelUpTextWorldElement,
                TextIndicatorType.AutoshaftLevelUp => WorldConfig.shaftLevelUpTextWorldElement,
                TextIndicatorType.ResourceReward => WorldConfig.resourceRewardTextWorldElement,
                _ => throw Unknown(type),
            },
            UIElementType.Indicators
        );

    /// <summary>An icon with a fixed text, for the caller to place. An empty text stands for a price not known yet.</summary>
    public ResourceIndicator GetResourceIndicator(
        ResourceType resourceType,
        string? value,
        bool isPlayerHasEnoughResource,
        ResourceIndicatorStyle resourceIndicatorStyle
    )
    {
        var config = ResourceIndicatorConfig;
        // A missing value overrides the style asked for: Dialog with an empty text gives the
        // Loading template, and Dialog with "50" gives the dialog's own.
        var indicator = Instantiate(
            string.IsNullOrEmpty(value) ? ResourceIndicatorStyle.Loading : resourceIndicatorStyle
        );
        indicator.SetSprite(GetResourceSprite(resourceType));
        indicator.SetText(value ?? "");
        // The flag only picks the colour; the amount itself is not checked here.
        indicator.SetTextColor(isPlayerHasEnoughResource ? config.enoughColor : config.notEnoughColor);
        return indicator;
    }

    /// <summary>
    /// The value must not be null or empty, as that would select the Loading template, while the
    /// cast below counts on the PossibleCards one.
    /// </summary>
    public ResourceIndicator GetCardResourceIndicator(UpgradeCardRarity cardRarity, string value)
    {
        var indicator = (PossibleCardsResourceIndicator)GetResourceIndicator(
            ResourceType.Cards,
            value,
            true,
            ResourceIndicatorStyle.PossibleCards
        );
        // Replaces the general card picture, which the shared method has just set, with the one
        // for this rarity.
        indicator.SetSprite(GetCardSprite(cardRarity));
        // The enum's name serves as the translation key, so Rare looks up "Rare"; renaming a
        // member means renaming its key too.
        indicator.SetRarityText(Localization.GetTranslation(cardRarity.ToString()));
        return indicator;
    }

    public Sprite? GetResourceSprite(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.Golds => ResourceIndicatorConfig.goldSprite,
            ResourceType.Gems => ResourceIndicatorConfig.gemSprite,
            ResourceType.Pots => ResourceIndicatorConfig.potSprite,
            ResourceType.Cards => ResourceIndicatorConfig.cardsSprite,
            _ => null,
        };

    /// <summary>
    /// Gems alone have a picture of their own for this panel; for any other resource the caller
    /// gets null and must allow for it.
    /// </summary>
    public Sprite? GetSpriteForNotEnoughPanelResource(ResourceType resourceType) =>
        resourceType == ResourceType.Gems ? ResourceIndicatorConfig.gemSpriteForNotEnoughPanel : null;

    /// <summary>
    /// Common cards use the same picture as cards in general.
    /// </summary>
    private Sprite? GetCardSprite(UpgradeCardRarity rarity) =>
        rarity switch
        {
            UpgradeCardRarity.Common => ResourceIndicatorConfig.cardsSprite,
            UpgradeCardRarity.Uncommon => ResourceIndicatorConfig.uncommonCardSprite,
            UpgradeCardRarity.Rare => ResourceIndicatorConfig.rareCardSprite,
            UpgradeCardRarity.Legendary => ResourceIndicatorConfig.legendaryCardSprite,
            _ => null,
        };

    /// <summary>
    /// No parent is passed in any of the cases, so what comes back is not on screen until the
    /// caller adds it.
    /// </summary>
    private ResourceIndicator Instantiate(ResourceIndicatorStyle style)
    {
        var config = ResourceIndicatorConfig;
        return style switch
        {
            ResourceIndicatorStyle.UI => assets.InstantiateTemplate(config.uiResourceIndicatorTemplate),
            ResourceIndicatorStyle.Dialog => assets.InstantiateTemplate(config.dialogResourceIndicatorTemplate),
            ResourceIndicatorStyle.OpenChestDialog => assets.InstantiateTemplate(
                config.openChestResourceIndicatorTemplate
            ),
            ResourceIndicatorStyle.PossibleCards => assets.InstantiateTemplate(
                config.possibleCardsResourceIndicatorTemplate
            ),
            ResourceIndicatorStyle.ApplyTimePotionPanel => assets.InstantiateTemplate(
                config.applyTimePotionResourceIndicatorTemplate
            ),
            ResourceIndicatorStyle.Loading => assets.InstantiateTemplate(config.loadingIndicatorTemplate),
            _ => throw Unknown(style),
        };
    }

    /// <summary>
    /// The layer decides which parent under the UI root receives the new node.
    /// </summary>
    private T Create<T>(Template<T> template, UIElementType layer)
        where T : Node => assets.InstantiateTemplate(template, uiService.UIRoot.GetParentForType(layer));

    // A bar is drawn before every number over the map, so that a time written across it, or any other, stays whole.
    private static FilledIndicator Beneath(FilledIndicator bar)
    {
        // Index 0 puts the bar before every sibling already there, other bars included: of two
        // bars made in turn, the second is drawn first.
        bar.SiblingIndex = 0;
        return bar;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression inside a switch arm.
    /// </summary>
    private static ArgumentOutOfRangeException Unknown(Enum type) => new(nameof(type), type, null);

    private static InvalidOperationException NotInitialised() =>
        new("The indicator factory has not been initialised yet.");
}
