/*
 * Makes card views from templates in the cards config and picks the sprites that go on them. The
 * overloads of GetCardView meet in the one that takes a record: upgrade metadata alone is first
 * wrapped in a new record, while resource cards have their own short path. Init must run before an
 * upgrade card is built, as it fills the table that GetUpgradeSprite reads. The views are handed
 * to the caller, and the factory keeps none.
 */
namespace Tunnoks.Game.Rewards;

public sealed class CardsFactory(ConfigDataService configs, ICardsInfoProvider cardsInfoProvider, IAssets assets)
{
    private readonly Dictionary<CardSpriteType, Sprite> _cardSpriteTypeToSprite = [];

    private CardsConfigData Config => configs.CardsConfigData();

    /// <summary>The record of a card of which the player has no copy.</summary>
    public static UpgradeCardData GenerateUpgradeCardData(UpgradeCardMetaData metaData) => new(metaData);

    /// <summary>
    /// A type listed twice keeps its last sprite, and calling this again only overwrites the
    /// entries.
    /// </summary>
    public void Init()
    {
        foreach (var (type, sprite) in Config.cardsSpriteTypeDatas)
            _cardSpriteTypeToSprite[type] = sprite;
    }

    /// <summary>
    /// Metadata says nothing of what the player holds, so an upgrade card made here shows a new
    /// record even if the player owns the card; pass the player's record to show its level.
    /// </summary>
    public CardView GetCardView(CardMetaData metaData) =>
        metaData switch
        {
            UpgradeCardMetaData card => GetCardView(GenerateUpgradeCardData(card)),
            ResourcesCardMetaData resource => GetResourceCardView(resource),
            _ => throw new ArgumentException($"There is no view for a {metaData.CardType} card", nameof(metaData)),
        };

    public UpgradeCardView GetCardView(UpgradeCardData record)
    {
        var card = record.MetaData;
        var view = assets.InstantiateTemplate(Config.upgradeCardTemplate);
        view.SetBackgroundSprite(GetCardRarityBackGround(card.UpgradeCardRarity));
        view.SetSprite(GetUpgradeSprite(card.CardSpriteType));
        view.SetMetaData(card);
        view.SetData(record);
        view.SetCardSubjectIndicator(
            GetCardTypeIndicator(card.UpgradeCardSubjectType, card.UpgradeSubjectText.ToUpperInvariant())
        );
        return view;
    }

    /// <summary>
    /// Uses the player's record if there is one, so the real level shows, and a new record
    /// otherwise. It throws if no card is found for the shaft and rarity.
    /// </summary>
    public UpgradeCardView GetCardViewForAutoShaftUpgrade(AutoShaftMineObjectData shaft, UpgradeCardRarity rarity)
    {
        var card =
            cardsInfoProvider.FindShaftCard(shaft.mineObjectType, rarity)
            ?? throw new InvalidDataException($"There is no {rarity} card for {shaft.mineObjectType}");
        return GetCardView(
            TunnoksApp.Instance.Player.UpgradeCards.GetValueOrDefault(card.Id) ?? GenerateUpgradeCardData(card)
        );
    }

    /// <summary>
    /// Rock and the auto shafts share one icon. A type outside the switch throws instead of giving
    /// a heading without an icon.
    /// </summary>
    public CardSubjectIndicator GetCardTypeIndicator(MineObjectType upgradeSubjectType, string text)
    {
        var icon = upgradeSubjectType switch
        {
            MineObjectType.Tunnok => Config.gnomesTypeSprite,
            _ when upgradeSubjectType == MineObjectType.Rock || upgradeSubjectType.IsAutoShaftType() =>
                Config.autoShaftsTypeSprite,
            _ => throw new ArgumentOutOfRangeException(nameof(upgradeSubjectType), upgradeSubjectType, null),
        };
        var indicator = assets.InstantiateTemplate(Config.upgradeCardTypeIndicatorTemplate);
        indicator.Image.Sprite = icon;
        indicator.SetText(text);
        return indicator;
    }

    /// <summary>
    /// A type that Init did not load throws KeyNotFoundException.
    /// </summary>
    public Sprite GetUpgradeSprite(CardSpriteType type) => _cardSpriteTypeToSprite[type];

    /// <summary>
    /// Other types give null, for which SetSprite hides the card's picture.
    /// </summary>
    public Sprite? GetResourceSprite(ResourceType type) =>
        type switch
        {
            ResourceType.Golds => Config.goldsSprite,
            ResourceType.Gems => Config.gemsSprite,
            ResourceType.Pots => Config.potsSprite,
            _ => null,
        };

    public Sprite? GetCardRarityBackGround(UpgradeCardRarity rarity) =>
        rarity switch
        {
            UpgradeCardRarity.Common => Config.commonCardBackground,
            UpgradeCardRarity.Uncommon => Config.uncommonCardBackground,
            UpgradeCardRarity.Rare => Config.rareCardBackground,
            UpgradeCardRarity.Legendary => Config.legendaryCardBackground,
            _ => null,
        };

    /// <summary>
    /// Common has no line of its own and takes the default, which unlisted rarities get too; the
    /// background above gives null for those.
    /// </summary>
    public Sprite GetRaritySprite(UpgradeCardRarity rarity) =>
        rarity switch
        {
            UpgradeCardRarity.Uncommon => Config.uncommonCardRaritySprite,
            UpgradeCardRarity.Rare => Config.rareCardRaritySprite,
            UpgradeCardRarity.Legendary => Config.legendaryRaritySprite,
            _ => Config.commonCardRaritySprite,
        };

    private ResourceCardView GetResourceCardView(ResourcesCardMetaData resource)
    {
        var view = assets.InstantiateTemplate(Config.resourceCardTemplate);
        view.SetSprite(GetResourceSprite(resource.ResourceType));
        view.SetMetaData(resource);
        return view;
    }
}
