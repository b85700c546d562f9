/*
 * Lets buffs be stacked around one provider. A call enters at the outermost layer and goes inward
 * through base; each layer then adjusts the result on its way out. Three answers are virtual: the
 * rock reward, the hiring price and the Tunnok limit. The rest cannot be overridden by a buff.
 */
namespace Tunnoks.Game.Map;

/// <summary>Passes every question inward. A buff overrides the few answers that it changes.</summary>
public abstract class MineObjectsInfoProviderDecorator(IMineObjectsInfoProvider inner) : IMineObjectsInfoProvider
{
    /// <summary>
    /// Looked up on each use, so a buff works from the current player rather than from one held
    /// since construction.
    /// </summary>
    protected static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    public float GetDestructionValue(MineObjectData mineObjectData) => inner.GetDestructionValue(mineObjectData);

    public float GetDynamiteDamage(int level) => inner.GetDynamiteDamage(level);

    public float GetTunnokDamage(int tunnokLevel, int objectLevel) => inner.GetTunnokDamage(tunnokLevel, objectLevel);

    /// <summary>
    /// An override has to start from base, or it loses the inner buffs. A reward of 100 under a 50
    /// percent card and the doubling becomes 300, whichever of the two is the outer layer.
    /// </summary>
    public virtual BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel) =>
        inner.GetRockReward(resourceType, level, barrelShaftLevel);

    public int GetPotsForChest(ChestMineObjectData chestData, int level) => inner.GetPotsForChest(chestData, level);

    public MineActivationRewardData GetMineActivationReward(int level) => inner.GetMineActivationReward(level);

    public BarrierActivationRewardData GetBarrierActivationReward(int level, int barrierIndex) =>
        inner.GetBarrierActivationReward(level, barrierIndex);

    public virtual BigInteger GetTunnokUpgradePrice(int playerTunnokBoughtCount) =>
        inner.GetTunnokUpgradePrice(playerTunnokBoughtCount);

    public int GetNextTunnokLevel(int playerTunnokBoughtCount) => inner.GetNextTunnokLevel(playerTunnokBoughtCount);

    /// <summary>
    /// The buffs add to this number, so the room from cards and from checkpoints sums in either
    /// order.
    /// </summary>
    public virtual int GetMaxGnomesCount() => inner.GetMaxGnomesCount();

    public IReadOnlyDictionary<int, GnomeUpgradeType> GetGnomeUpgradeTypes() => inner.GetGnomeUpgradeTypes();

    public ChestType GetChestTypeForNextLevelReward(int level) => inner.GetChestTypeForNextLevelReward(level);

    public MineObjectData? GetSpecialRockRewardData(int playerLevelIndex, int rockLevel) =>
        inner.GetSpecialRockRewardData(playerLevelIndex, rockLevel);

    public float GetTunnokLevelFill(int playerTunnokBoughtCount) => inner.GetTunnokLevelFill(playerTunnokBoughtCount);
}
