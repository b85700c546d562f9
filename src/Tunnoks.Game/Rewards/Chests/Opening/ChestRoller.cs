namespace Tunnoks.Game.Rewards;

/// <summary>Decides what a chest holds. It credits nothing.</summary>
public sealed class ChestRoller(
    ICardsInfoProvider cardsInfoProvider,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    IShopInfoProvider shopInfoProvider
)
{
    /// <summary>The amounts in the order they are shown: potions, guaranteed cards, then the draws by rarity.</summary>
    public OrderedDictionary<CardMetaData, int> Roll(ChestMineObjectData chest, int level)
    {
        var rewards = new OrderedDictionary<CardMetaData, int>
        {
            [new ResourcesCardMetaData(ResourceType.Pots)] = mineObjectsInfoProvider.GetPotsForChest(chest, level),
        };

        var counts = cardsInfoProvider.GetCardsForChest(chest.ChestType, level);
        var catalogue = cardsInfoProvider.GetPossibleCards(excludeMaxLevel: false);
        foreach (var (card, count) in cardsInfoProvider.GetGuaranteedCards(catalogue, chest.ChestType, level))
        {
            counts[card.UpgradeCardRarity] = Math.Max(0, counts[card.UpgradeCardRarity] - count);
            rewards.Add(card, count);
        }

        var rollable = cardsInfoProvider.GetPossibleCards(excludeMaxLevel: true).Values;
        foreach (var (rarity, count) in counts)
        {
            var candidates = rollable
                .Where(card => card.UpgradeCardRarity == rarity && card.MineLevelRequired <= level)
                .ToList();
            if (candidates.Count == 0)
                rewards.Add(
                    new ResourcesCardMetaData(ResourceType.Gems),
                    (int)(shopInfoProvider.GetCardPriceInGems(rarity) * count)
                );
            else
                Draw(candidates, count, rewards);
        }
        return rewards;
    }

    private static void Draw(
        List<UpgradeCardMetaData> candidates,
        int count,
        OrderedDictionary<CardMetaData, int> rewards
    )
    {
        for (var i = 0; i < count; i++)
        {
            var card = Rng.Game.Pick(candidates);
            rewards[card] = rewards.GetValueOrDefault(card) + 1;
        }
    }
}
