/*
 * Forwards each call to the inner provider, so decorators can be stacked and a call runs from the
 * outermost to the constants and back. Only the three virtual methods can be changed by a boost;
 * prices, stages and card needs pass through as they are.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Passes every rule through, so that a boost overrides only the cycle or the reward.</summary>
public abstract class AutoShaftsInfoProviderDecorator(IAutoShaftsInfoProvider inner) : IAutoShaftsInfoProvider
{
    /// <summary>
    /// The caller supplies the cycle length. GetFillPerSecond takes it from the outermost provider,
    /// so boosts to the seconds reach the speed as well.
    /// </summary>
    public virtual float GetAutoShaftFillSpeed(MineObjectType kind, float fillTime) =>
        inner.GetAutoShaftFillSpeed(kind, fillTime);

    public virtual float GetAutoShaftFillSeconds(MineObjectType kind) => inner.GetAutoShaftFillSeconds(kind);

    public virtual BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time) =>
        inner.GetAutoShaftReward(shaft, time);

    public (int Start, int End) GetUpgradeShaftStageLevels(AutoShaftMineObjectData shaft) =>
        inner.GetUpgradeShaftStageLevels(shaft);

    public BigInteger GetAutoShaftUpgradePrice(AutoShaftMineObjectData shaft, int upgradeFromLevel) =>
        inner.GetAutoShaftUpgradePrice(shaft, upgradeFromLevel);

    public BigInteger GetAutoShaftLevelRewardMultiplier(MineObjectType kind, int level) =>
        inner.GetAutoShaftLevelRewardMultiplier(kind, level);

    public UpgradeCardRarity GetAutoShaftUpgradeCardRarity(MineObjectType kind, int mineLevel) =>
        inner.GetAutoShaftUpgradeCardRarity(kind, mineLevel);

    public int GetAutoShaftUpgradeCardLevel(MineObjectType kind, int mineLevel) =>
        inner.GetAutoShaftUpgradeCardLevel(kind, mineLevel);

    public int GetAutoShaftUpgradeMultiplier(MineObjectType kind, int level) =>
        inner.GetAutoShaftUpgradeMultiplier(kind, level);
}
