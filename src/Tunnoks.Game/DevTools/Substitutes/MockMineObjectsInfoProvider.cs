/*
 * Supplies the mine's numbers for damage, rewards, prices and limits without reading any data.
 * Strength and damage grow with the square of a level, so they stay in proportion as levels rise.
 * Rewards for rocks draw on Rng.Game, while chests, activations and checkpoints give fixed
 * amounts. The formulas for shafts and cards belong to the same class.
 */
using static Tunnoks.Game.Map.MineObjectType;

namespace Tunnoks.Game.DevTools;

/// <summary>The mine's rules as simple formulas. Bind it in place of the game's provider to work without the constants.</summary>
public sealed partial class MockMineObjectsInfoProvider : IMineObjectsInfoProvider
{
    /// <summary>
    /// Shared by rock strength and dynamite damage, so changing it keeps the two in the same ratio.
    /// </summary>
    private const int RockHardness = 16;

    /// <summary>
    /// A level 3 rock gets 3 * 3 * 16 = 144. A type without an arm gets 0.
    /// </summary>
    public float GetDestructionValue(MineObjectData mineObjectData) =>
        mineObjectData.level
        * mineObjectData.level
        * mineObjectData.mineObjectType switch
        {
            Rock => RockHardness,
            AutoShaftFirst => 32,
            MineObjectType.Barrier or NextLevelBarrier or AutoShaftSecond => 64,
            AutoShaftThird => 128,
            AutoShaftFourth => 256,
            AutoShaftFifth => 512,
            _ => 0,
        };

    /// <summary>
    /// Three quarters of the strength of a rock of the same level: at level 2, 48 against 64.
    /// </summary>
    public float GetDynamiteDamage(int level) => level * level * RockHardness * 0.75f;

    /// <summary>
    /// The target's level has no effect here; it counts through the target's strength instead.
    /// </summary>
    public float GetTunnokDamage(int tunnokLevel, int objectLevel) => tunnokLevel * tunnokLevel;

    /// <summary>
    /// Each call draws anew, so ask once and keep the answer. A level 3 rock with a gold draw of
    /// 150 gives 450; other resources give 0 without a draw.
    /// </summary>
    public BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel) =>
        level
        * resourceType switch
        {
            ResourceType.Pots => Rng.Game.Range(10, 30),
            ResourceType.Gems => Rng.Game.Range(5, 25),
            ResourceType.Golds => Rng.Game.Range(100, 300),
            _ => 0,
        };

    public int GetPotsForChest(ChestMineObjectData chestData, int level) =>
        chestData.ChestType == ChestType.Wooden ? 50 : 15;

    public MineActivationRewardData GetMineActivationReward(int level) =>
        new(level: 0, elixirCoefficient: 15, upgradeCards: [], exactlyIdCardGuaranteed: []);

    /// <summary>
    /// Every checkpoint gives the same boosts, which CheckpointPanel writes as x2, -10%, -30 with
    /// its unit, and +1.
    /// </summary>
    public BarrierActivationRewardData GetBarrierActivationReward(int level, int barrierIndex) =>
        new(
            mineshaftsProfit: 2,
            tunnokDiscount: 10,
            tunnokSpawnTime: 30,
            tunnokLimit: 1,
            level: 0,
            elixirCoefficient: 20,
            upgradeCards: [],
            exactlyIdCardGuaranteed: []
        );

    /// <summary>
    /// The price starts at 0 with none bought and reaches 300 after three.
    /// </summary>
    public BigInteger GetTunnokUpgradePrice(int playerTunnokBoughtCount) => playerTunnokBoughtCount * 100;

    public int GetNextTunnokLevel(int playerTunnokBoughtCount) => playerTunnokBoughtCount + 1;

    public int GetMaxGnomesCount() => 10;

    public IReadOnlyDictionary<int, GnomeUpgradeType> GetGnomeUpgradeTypes() => new Dictionary<int, GnomeUpgradeType>();

    public ChestType GetChestTypeForNextLevelReward(int level) => ChestType.Wooden;

    /// <summary>
    /// Each call makes a new object, so one rock's reward can change without touching another's.
    /// </summary>
    public MineObjectData GetSpecialRockRewardData(int playerLevelIndex, int rockLevel) =>
        new ResourceMineObjectData(ResourceType.Pots, 50);

    public float GetTunnokLevelFill(int playerTunnokBoughtCount) => 1;
}
