namespace Tunnoks.Game.Economy;

/// <summary>The balance of shafts, the forge and its cannons: cycles, rewards, prices and automation.</summary>
public interface IAutoShaftsInfoProvider
{
    /// <summary>The fill added in one second of game time.</summary>
    float GetAutoShaftFillSpeed(MineObjectType kind, float fillTime);

    float GetAutoShaftFillSeconds(MineObjectType kind);

    /// <summary>What one cycle pays at that Unix time; <see cref="long.MaxValue"/> rules double income out.</summary>
    BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time);

    (int Start, int End) GetUpgradeShaftStageLevels(AutoShaftMineObjectData shaft);

    BigInteger GetAutoShaftUpgradePrice(AutoShaftMineObjectData shaft, int upgradeFromLevel);

    /// <summary>The product of the multipliers of every stage reached by that level.</summary>
    BigInteger GetAutoShaftLevelRewardMultiplier(MineObjectType kind, int level);

    UpgradeCardRarity GetAutoShaftUpgradeCardRarity(MineObjectType kind, int mineLevel);

    int GetAutoShaftUpgradeCardLevel(MineObjectType kind, int mineLevel);

    /// <summary>The multiplier of the stage that begins at exactly that level, else 1.</summary>
    int GetAutoShaftUpgradeMultiplier(MineObjectType kind, int level);
}
