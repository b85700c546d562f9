/*
 * Carries the templates and sprites for cards as plain data. Each property is required and can be
 * set only at creation, so a new one has to be filled in wherever this object is built, or that
 * code no longer compiles.
 */
namespace Tunnoks.Game.Core;

/// <summary>The views and pictures of upgrade cards and of the cards that a chest deals.</summary>
public sealed class CardsConfigData
{
    /// <summary>
    /// A recipe, not a view: each build gives a new card, while the sprites below are handed out as
    /// they are.
    /// </summary>
    public required Template<UpgradeCardView> upgradeCardTemplate { get; init; }
    public required Sprite commonCardBackground { get; init; }
    public required Sprite uncommonCardBackground { get; init; }
    public required Sprite rareCardBackground { get; init; }
    public required Sprite legendaryCardBackground { get; init; }
    /// <summary>
    /// A list of pairs, so nothing here rejects a type that is missing or appears twice.
    /// </summary>
    public required IReadOnlyList<CardsSpriteTypeData> cardsSpriteTypeDatas { get; init; }

    public required Template<ResourceCardView> resourceCardTemplate { get; init; }
    public required Sprite goldsSprite { get; init; }
    public required Sprite gemsSprite { get; init; }
    public required Sprite potsSprite { get; init; }
    /// <summary>
    /// The shop has its own sprites for gems and pots, apart from the two above.
    /// </summary>
    public required Sprite gemsShopSprite { get; init; }
    public required Sprite potsShopSprite { get; init; }
    public required Sprite timePotsShopSprite { get; init; }

    public required Template<CardSubjectIndicator> upgradeCardTypeIndicatorTemplate { get; init; }
    public required Sprite autoShaftsTypeSprite { get; init; }
    public required Sprite gnomesTypeSprite { get; init; }
    public required Sprite timeTypeSprite { get; init; }
    public required Sprite speedTypeSprite { get; init; }

    public required Sprite commonCardRaritySprite { get; init; }
    public required Sprite uncommonCardRaritySprite { get; init; }
    public required Sprite rareCardRaritySprite { get; init; }
    public required Sprite legendaryRaritySprite { get; init; }
}

public sealed record CardsSpriteTypeData(CardSpriteType Type, Sprite Object)
    : EnumBasedObject<CardSpriteType, Sprite>(Type, Object);
