/*
 * Doubles the gold from rocks while the boost lasts and leaves gems and potions as they come.
 */
namespace Tunnoks.Game.Map;

public sealed class DoubleIncomeBuffMineObjectInfoDecorator(
    IMineObjectsInfoProvider decorated,
    DoubleIncomeInfoService doubleIncomeInfoService
) : MineObjectsInfoProviderDecorator(decorated)
{
    public override BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel)
    {
        var reward = base.GetRockReward(resourceType, level, barrelShaftLevel);
        // The clock is read on each call, so the boost lapses without a reset; at the end time
        // itself it is already over.
        var isDoubled =
            resourceType == ResourceType.Golds && UnixTime.CurrentUtc < doubleIncomeInfoService.DoubleIncomeEndTime;
        return isDoubled ? reward * 2 : reward;
    }
}
