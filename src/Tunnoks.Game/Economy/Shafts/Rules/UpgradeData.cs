namespace Tunnoks.Game.Economy;

/// <summary>What one click on a shaft's upgrade button buys.</summary>
/// <param name="Level">How many levels, at least 1.</param>
/// <param name="Price">The price of all of them.</param>
public sealed record UpgradeData(
    int Level,
    BigInteger Price,
    ResourceType ResourceType,
    int UpgradeStageStartLevel,
    int UpgradeStageEndLevel
)
{
    /// <summary>The next level in any case, and every further one of the stage that still leaves some gold.</summary>
    public static UpgradeData Offer(IAutoShaftsInfoProvider rules, AutoShaftMineObjectData shaft, BigInteger gold)
    {
        var (start, end) = rules.GetUpgradeShaftStageLevels(shaft);
        var price = rules.GetAutoShaftUpgradePrice(shaft, shaft.level);
        var levels = 1;
        while (shaft.level + levels < end)
        {
            var priceWithNext = price + rules.GetAutoShaftUpgradePrice(shaft, shaft.level + levels);
            if (priceWithNext >= gold)
                break;
            price = priceWithNext;
            levels++;
        }
        return new UpgradeData(levels, price, ResourceType.Golds, start, end);
    }
}
