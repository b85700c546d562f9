/*
 * Builds the card artwork configuration in code: creation lambdas for the card views and the
 * subject indicator, and sprites for frames, rarity marks, resources and effects. Create fills a
 * new CardsConfigData on each call and keeps no state. The picture list is derived from the
 * CardSpriteType enum, so a value added there enters it without an edit here, provided
 * Icons.CardPicture can supply its picture.
 */
namespace Tunnoks.Game.Rewards;

public static class CardCatalog
{
    /// <summary>
    /// None is filtered out of cardsSpriteTypeDatas because it stands for no picture. The other
    /// values, 1 to 12, give twelve entries in ascending order.
    /// </summary>
    public static CardsConfigData Create() =>
        new()
        {
            upgradeCardTemplate = new(() => new UpgradeCardView()),
            commonCardBackground = Icons.CardFrame(UpgradeCardRarity.Common),
            uncommonCardBackground = Icons.CardFrame(UpgradeCardRarity.Uncommon),
            rareCardBackground = Icons.CardFrame(UpgradeCardRarity.Rare),
            legendaryCardBackground = Icons.CardFrame(UpgradeCardRarity.Legendary),
            resourceCardTemplate = new(() => new ResourceCardView()),
            goldsSprite = Icons.Gold,
            gemsSprite = Icons.Goods(ShopItemSpriteType.GemsPack1),
            potsSprite = Icons.Goods(ShopItemSpriteType.SmallPotions),
            gemsShopSprite = Icons.Gem,
            potsShopSprite = Icons.Potion,
            timePotsShopSprite = Icons.Goods(ShopItemSpriteType.SmallTimeBooster),
            upgradeCardTypeIndicatorTemplate = new(() => new CardSubjectIndicator()),
            autoShaftsTypeSprite = Icons.ShaftsSubject,
            gnomesTypeSprite = Icons.TunnokFace,
            timeTypeSprite = Icons.Clock,
            speedTypeSprite = Icons.SpeedSubject,
            cardsSpriteTypeDatas =
            [
                .. Enum.GetValues<CardSpriteType>()
                    .Where(type => type != CardSpriteType.None)
                    .Select(type => new CardsSpriteTypeData(type, Icons.CardPicture(type))),
            ],
            commonCardRaritySprite = Icons.RarityMark(UpgradeCardRarity.Common),
            uncommonCardRaritySprite = Icons.RarityMark(UpgradeCardRarity.Uncommon),
            rareCardRaritySprite = Icons.RarityMark(UpgradeCardRarity.Rare),
            legendaryRaritySprite = Icons.RarityMark(UpgradeCardRarity.Legendary),
        };
}
