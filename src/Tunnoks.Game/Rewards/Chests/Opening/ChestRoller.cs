namespace Tunnoks.Game.Rewards;

/// <summary>Decides what a chest holds. It credits nothing.</summary>
public sealed class ChestRoller(
    ICardsInfoProvider cardsInfoProvider,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    IShopInfoProvider shopInfoProvider
)
{
    /// <summary>
    /// The amounts in the order they are shown: potions, guaranteed cards, then the draws by rarity. A rarity with no
    /// card that can drop yet is paid in gems, all such rarities in one entry. Nothing comes with an amount of 0.
    /// </summary>
    public OrderedDictionary<CardMetaData, int> Roll(ChestMineObjectData chest, int level)
    {
        var rewards = new OrderedDictionary<CardMetaData, int>();
        var plan = Plan(chest, level);
        AddResource(rewards, ResourceType.Pots, plan.Pots);
        foreach (var (card, count) in plan.Guaranteed.Where(entry => entry.Value > 0))
            rewards.Add(card, count);

        foreach (var draw in plan.Draws)
        {
            if (draw.Candidates.Count == 0)
                AddResource(rewards, ResourceType.Gems, draw.Gems);
            else
                Draw(draw.Candidates, draw.Count, rewards);
        }
        return rewards;
    }

    /// <summary>What the roll of this chest pays, told before the cards are drawn.</summary>
    public ChestPromise Promise(ChestMineObjectData chest, int level)
    {
        var plan = Plan(chest, level);
        var cards = new OrderedDictionary<UpgradeCardRarity, int>(
            plan.Guaranteed.Select(entry => (Rarity: entry.Key.UpgradeCardRarity, Count: entry.Value))
                .Concat(plan.Draws.Where(draw => draw.Candidates.Count > 0).Select(draw => (draw.Rarity, draw.Count)))
                .Where(entry => entry.Count > 0)
                .GroupBy(entry => entry.Rarity)
                .OrderBy(rarity => rarity.Key)
                .Select(rarity => KeyValuePair.Create(rarity.Key, rarity.Sum(entry => entry.Count)))
        );
        var gems = plan.Draws.Where(draw => draw.Candidates.Count == 0).Sum(draw => draw.Gems);
        return new(plan.Pots, cards, gems);
    }

    private ChestPlan Plan(ChestMineObjectData chest, int level)
    {
        var counts = cardsInfoProvider.GetCardsForChest(chest.ChestType, level);
        var catalogue = cardsInfoProvider.GetPossibleCards(excludeMaxLevel: false);
        var guaranteed = cardsInfoProvider.GetGuaranteedCards(catalogue, chest.ChestType, level);
        foreach (var (card, count) in guaranteed)
            counts[card.UpgradeCardRarity] = Math.Max(0, counts[card.UpgradeCardRarity] - count);

        var rollable = cardsInfoProvider.GetPossibleCards(excludeMaxLevel: true).Values;
        var draws = counts
            .Where(entry => entry.Value > 0)
            .Select(entry =>
            {
                var (rarity, count) = entry;
                var candidates = rollable
                    .Where(card => card.UpgradeCardRarity == rarity && card.MineLevelRequired <= level)
                    .ToList();
                return new RarityDraw(
                    rarity,
                    count,
                    candidates,
                    (int)(shopInfoProvider.GetCardPriceInGems(rarity) * count)
                );
            })
            .ToList();
        return new(mineObjectsInfoProvider.GetPotsForChest(chest, level), guaranteed, draws);
    }

    // The first rarity paid in gems places the entry; those after it add to it.
    private static void AddResource(OrderedDictionary<CardMetaData, int> rewards, ResourceType type, int amount)
    {
        if (amount <= 0)
            return;
        var entry = rewards.Keys.OfType<ResourcesCardMetaData>().FirstOrDefault(card => card.ResourceType == type);
        if (entry is null)
            rewards.Add(new ResourcesCardMetaData(type), amount);
        else
            rewards[entry] += amount;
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

    /// <param name="Candidates">The cards of the rarity that can drop; with none, the rarity is paid in gems.</param>
    private sealed record RarityDraw(
        UpgradeCardRarity Rarity,
        int Count,
        List<UpgradeCardMetaData> Candidates,
        int Gems
    );

    private sealed record ChestPlan(
        int Pots,
        OrderedDictionary<UpgradeCardMetaData, int> Guaranteed,
        List<RarityDraw> Draws
    );
}
