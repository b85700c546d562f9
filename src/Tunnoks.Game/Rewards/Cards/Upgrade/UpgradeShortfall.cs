/*
 * Works out the copies and potions missing for a card's next level, neither below zero, and their
 * joint price in gems.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>What the player lacks for a card's next level, and what buying it costs.</summary>
public readonly record struct UpgradeShortfall(int Cards, BigInteger Pots, BigInteger Gems)
{
    private const int LowestGemPrice = 1;

    public static UpgradeShortfall Of(
        UpgradeCardData card,
        int potsNeeded,
        BigInteger potsHeld,
        IShopInfoProvider prices
    )
    {
        var cards = Math.Max(0, card.CardsToUpgrade - card.CardsObtained);
        var pots = BigInteger.Max(0, potsNeeded - potsHeld);
        var gems =
            (BigInteger)prices.GetCardPriceInGems(card.MetaData.UpgradeCardRarity) * cards
            + pots.Multiply(prices.GetResourcePriceInGems(ResourceType.Pots));
        // Asks at least one gem, so a shortfall whose price comes to 0 is not given away.
        return new(cards, pots, BigInteger.Max(gems, LowestGemPrice));
    }
}
