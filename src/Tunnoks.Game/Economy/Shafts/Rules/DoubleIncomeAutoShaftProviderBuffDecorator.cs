/*
 * Adjusts the already boosted reward for the given time, so double income applies on top of the
 * inner boosts.
 */
namespace Tunnoks.Game.Economy;

public sealed class DoubleIncomeAutoShaftProviderBuffDecorator(
    IAutoShaftsInfoProvider inner,
    DoubleIncomeInfoService doubleIncome
) : AutoShaftsInfoProviderDecorator(inner)
{
    public override BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time) =>
        doubleIncome.CalculateIncomeForTime(base.GetAutoShaftReward(shaft, time), time);
}
