namespace Tunnoks.Game.Map;

/// <summary>Every number of the mine's play that is not stored in the map.</summary>
public interface IMineObjectsInfoProvider
{
    /// <summary>The hit points of the untouched object.</summary>
    float GetDestructionValue(MineObjectData mineObjectData);

    float GetDynamiteDamage(int level);

    /// <summary>Hit points a second.</summary>
    float GetTunnokDamage(int tunnokLevel, int objectLevel);

    BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel);

    int GetPotsForChest(ChestMineObjectData chestData, int level);

    MineActivationRewardData GetMineActivationReward(int level);

    BarrierActivationRewardData GetBarrierActivationReward(int level, int barrierIndex);

    /// <summary>The price in gold of the next hired Tunnok.</summary>
    BigInteger GetTunnokUpgradePrice(int playerTunnokBoughtCount);

    int GetNextTunnokLevel(int playerTunnokBoughtCount);

    int GetMaxGnomesCount();

    /// <summary>The model upgrades, by the Tunnok level from which each applies.</summary>
    IReadOnlyDictionary<int, GnomeUpgradeType> GetGnomeUpgradeTypes();

    ChestType GetChestTypeForNextLevelReward(int level);

    /// <summary>Draws the rare find that a gold rock leaves instead of its gold, if any.</summary>
    MineObjectData? GetSpecialRockRewardData(int playerLevelIndex, int rockLevel);

    /// <summary>The progress, from 0 to 1, towards the next level of hired Tunnoks.</summary>
    float GetTunnokLevelFill(int playerTunnokBoughtCount);
}
