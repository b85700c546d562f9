/*
 * Answers the questions of balance from the constants, mostly by finding the row of a level and
 * reading a value from it. A missing row means something different to each question: the last row,
 * a formula, zero or an empty reward. Tables are consulted on each call, except for the model
 * upgrades, which are kept after the first. The draw of rare finds is left to SpecialRockRewards.
 */
using static Tunnoks.Game.Map.BalanceTables;

namespace Tunnoks.Game.Map;

/// <summary>The balance as the constants give it, before any card, checkpoint or boost.</summary>
public sealed class ResourcesMineObjectsInfoProvider : IMineObjectsInfoProvider
{
    private const int MostExtraGems = 4;

    /// <summary>
    /// Filled by the first call of GetGnomeUpgradeTypes and kept from then on, so constants that
    /// change later do not reach it.
    /// </summary>
    private OrderedDictionary<int, GnomeUpgradeType>? _gnomeUpgradeTypes;

    /// <summary>
    /// The first row alone holds the settings of hiring: price, limit and hires per level.
    /// </summary>
    private static Json Hiring => Table(JsonKeys.TunnoksInfo)[0];
    private static int HiresPerLevel => Hiring[JsonKeys.TunnoksIncreaseLevelEachUpgrade].Int;

    // The working of damage and gold is written on every call, far too often for a player's log, and for the ten
    // lines of the on-screen log, which would hold nothing else.
    private static bool ShowsWorking => TunnoksApp.Instance is { IsDebugMode: true, IsUiLogsEnabled: false };

    public float GetDestructionValue(MineObjectData mineObjectData) =>
        mineObjectData.mineObjectType switch
        {
            MineObjectType.Rock => HitPoints(JsonKeys.RockDestructionTime, mineObjectData.level),
            var type when type.IsAutoShaftType() || type is MineObjectType.Barrier or MineObjectType.NextLevelBarrier =>
                HitPoints(JsonKeys.AutoshaftDestructionTime, mineObjectData.level),
            _ => 1,
        };

    /// <summary>As much as a Tunnok of its level digs in a set number of seconds.</summary>
    public float GetDynamiteDamage(int level) =>
        BaseDamage(level) * Table(JsonKeys.DynamiteDamageTable)[0][JsonKeys.DynamiteDamage].Float;

    public float GetTunnokDamage(int tunnokLevel, int objectLevel)
    {
        var (baseDamage, modifier) = (BaseDamage(tunnokLevel), DamageModifiers.AtNearest(tunnokLevel - objectLevel));
        // The modifier is a share on top of the base: 10 with 0.5 gives 15, and with -0.25 gives
        // 7.5.
        var damage = (modifier + 1) * baseDamage;
        if (ShowsWorking)
            Log.Info($"TUNNOK DAMAGE: BASE {baseDamage}, MODIFIER {modifier}, RESULT {damage}");
        return damage;
    }

    public BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel)
    {
        // A failure is logged and pays nothing, so it does not reach the caller. One such case is
        // a gold figure that overflows to infinity, which BigInteger refuses to take.
        try
        {
            var row = RowOfLevel(JsonKeys.RockRewards, level);
            // Potions are figured from the table's first row whatever the level, so they are paid
            // even where the level has no row. Gems and gold need that row and come to zero
            // without it.
            return resourceType switch
            {
                ResourceType.Pots => PotionsOf(Table(JsonKeys.RockRewards)[0]),
                ResourceType.Gems when row.Exists => row[JsonKeys.RockGemsReward].Int
                    + Rng.Game.Range(0, MostExtraGems + 1),
                ResourceType.Golds when row.Exists => GoldOf(row, barrelShaftLevel),
                _ => BigInteger.Zero,
            };
        }
        catch (Exception exception)
        {
            Log.Error(
                $"MORVANTE-262\nMessage: {exception.Message}\nResourceType: {resourceType}\nLevel: {level}\nBarrelShaftLevel: {barrelShaftLevel}"
            );
            return BigInteger.Zero;
        }
    }

    public int GetPotsForChest(ChestMineObjectData chestData, int level)
    {
        // The order of the cases matters: the three special types are tested before the source, so
        // a free chest of such a type still takes the row of its type. A checkpoint chest takes
        // its barrier from the player, not from its record, so its answer moves on when another
        // barrier is opened.
        var row = chestData switch
        {
            { ChestType: ChestType.AutoShaftActivation } => RowOfLevel(JsonKeys.MineActivationRewards, level),
            { ChestType: ChestType.NextLevel } => RowOfLevel(JsonKeys.NextLevelRewards, level),
            { ChestType: ChestType.BarrierActivation } => CheckpointRow(
                level,
                TunnoksApp.Instance.Player.LastOpenedBarrierIndex
            ),
            { ChestSource: ChestSource.FreeChest } => Table(JsonKeys.FreeChests)[0],
            _ => FirstRow(
                JsonKeys.CardsForChest,
                row => Enum.TryParse(row[JsonKeys.ChestType].Text, out ChestType type) && type == chestData.ChestType
            ),
        };
        return row.Exists ? (int)PotionsOf(row) : 0;
    }

    /// <summary>
    /// A level without a row gives an empty reward, not null.
    /// </summary>
    public MineActivationRewardData GetMineActivationReward(int level) =>
        RowOfLevel(JsonKeys.MineActivationRewards, level) is { Exists: true } row ? new(row) : new();

    public BarrierActivationRewardData GetBarrierActivationReward(int level, int barrierIndex) =>
        CheckpointRow(level, barrierIndex) is { Exists: true } row ? new(row) : new();

    /// <summary>
    /// The price grows by a constant factor with each purchase: with a first price of 100 and a
    /// multiplier of 1.5 it runs 100, 150, 225 for counts of 0, 1 and 2. A negative count is priced
    /// as 0.
    /// </summary>
    public BigInteger GetTunnokUpgradePrice(int playerTunnokBoughtCount) =>
        new BigInteger(Hiring[JsonKeys.TunnoksPriceFirstValue].Double).Multiply(
            Math.Pow(Hiring[JsonKeys.TunnoksPriceMultiplier].Double, Math.Max(0, playerTunnokBoughtCount))
        );

    /// <summary>
    /// With 5 hires per level, counts 0 to 4 give level 1 and count 5 gives level 2. The setting
    /// must not be 0, or the division throws.
    /// </summary>
    public int GetNextTunnokLevel(int playerTunnokBoughtCount) => playerTunnokBoughtCount / HiresPerLevel + 1;

    /// <summary>
    /// With 5 hires per level, a count of 7 gives 0.4, and a count of 5 falls back to 0 as the next
    /// level begins.
    /// </summary>
    public float GetTunnokLevelFill(int playerTunnokBoughtCount) =>
        playerTunnokBoughtCount == 0 ? 0 : (float)(playerTunnokBoughtCount % HiresPerLevel) / HiresPerLevel;

    public int GetMaxGnomesCount() => Hiring[JsonKeys.TunnoksMaxCount].Int;

    /// <summary>
    /// Levels must be unique in the table, since a repeated key makes the dictionary's constructor
    /// throw.
    /// </summary>
    public IReadOnlyDictionary<int, GnomeUpgradeType> GetGnomeUpgradeTypes() =>
        _gnomeUpgradeTypes ??= new(
            Table(JsonKeys.TunnoksModelsUpgrades)
                .Items.Select(row =>
                    KeyValuePair.Create(
                        row[JsonKeys.Level].Int,
                        row[JsonKeys.TunnoksModelsUpgradeType].Enum<GnomeUpgradeType>()
                    )
                )
        );

    /// <summary>
    /// There are two fallbacks: a level without a row gives a wooden chest, while a row whose text
    /// is no chest type gives None. Case is ignored here, unlike in GetPotsForChest.
    /// </summary>
    public ChestType GetChestTypeForNextLevelReward(int level)
    {
        if (RowOfLevel(JsonKeys.NextLevelRewards, level) is not { Exists: true } row)
            return ChestType.Wooden;
        return Enum.TryParse(row[JsonKeys.ChestType].Text, ignoreCase: true, out ChestType type)
            ? type
            : ChestType.None;
    }

    public MineObjectData? GetSpecialRockRewardData(int playerLevelIndex, int rockLevel) =>
        SpecialRockRewards.Draw(playerLevelIndex, rockLevel);

    private static float HitPoints(string table, int level)
    {
        // A level that is not listed takes the last row in table order: if the table ends at level
        // 50, level 60 is as tough as level 50.
        var row = RowOfLevel(table, level) is { Exists: true } exact ? exact : Table(table)[Table(table).Count - 1];
        return row[JsonKeys.DestructionValue].Float;
    }

    /// <summary>Doubles with each level that the table does not list.</summary>
    private static float BaseDamage(int level) =>
        RowOfLevel(JsonKeys.TunnoksDps, level) is { Exists: true } row
            ? row[JsonKeys.DamagePerSecond].Float
            : MathF.Pow(2, level - 1);

    /// <summary>
    /// An index of 0 or less matches nothing, so before the first barrier is opened the callers get
    /// an absent row.
    /// </summary>
    private static Json CheckpointRow(int level, int barrierIndex) =>
        FirstRow(
            JsonKeys.BarrierRewards,
            row =>
                barrierIndex > 0 && row[JsonKeys.Level].Int == level && row[JsonKeys.BarrierIndex].Int == barrierIndex
        );

    private static BigInteger GoldOf(Json row, int barrelShaftLevel)
    {
        var (multiplier, gold) = (row[JsonKeys.BarrelShaftLevelMultiplier].Float, row[JsonKeys.RockGoldsReward].Int);
        // Shaft level 1 leaves the gold as listed, because the power is then 1. With a multiplier
        // of 1.5, level 3 turns 100 gold into 2.25 * 100 = 225.
        var power = MathF.Pow(multiplier, barrelShaftLevel - 1);
        // The conversion drops the fraction, so 66.7 pays 66.
        var reward = new BigInteger(power * gold);
        if (ShowsWorking)
        {
            Log.Info(
                $"<color=#FF4219>Gold Reward: {reward}</color>\nRockLevel: {row[JsonKeys.Level].Int}\n"
                    + $"barrelShaftLevelMultiplier: {multiplier}\nbarrelShaftLevel: {barrelShaftLevel}\ngoldReward: {gold}\n"
                    + $"(barrelShaftLevelMultiplier ^ (barrelShaftLevel - 1)): {power}\nresult: {gold} * {power} = {reward}"
            );
        }
        return reward;
    }
}
