/*
 * Computes what shafts pay and cost, and what cards need and give, from short tables and formulas.
 * The methods keep no state and draw no random numbers, so the same input gives the same answer.
 * GetAutoShaftReward builds on GetAutoShaftLevelRewardMultiplier, so a change to the multiplier
 * also changes the payout.
 */
using static Tunnoks.Game.Map.MineObjectType;

namespace Tunnoks.Game.DevTools;

// Formulas for shafts and cards, whose real rules have providers of their own.
public sealed partial class MockMineObjectsInfoProvider
{
    /// <summary>
    /// The card's level is the index: level 0 needs 2 copies and level 12 needs 8000. Beyond the
    /// table the lookup gives 0.
    /// </summary>
    private static readonly int[] CopiesByCardLevel = [2, 5, 10, 20, 50, 100, 200, 400, 800, 1000, 2000, 4000, 8000];
    private static readonly int[] PotsByCardLevel = [50, 100, 300, 500, 800, 1000];

    public float GetAutoShaftFillSpeed(MineObjectData data) => data.mineObjectType.IsAutoShaftType() ? 0.05f : 0;

    public int GetAutoShaftReward(MineObjectData data)
    {
        var perLevel = data.mineObjectType switch
        {
            BarrelShaft => 32,
            AutoShaftFirst => 64,
            AutoShaftSecond => 128,
            AutoShaftThird => 256,
            AutoShaftFourth => 512,
            AutoShaftFifth => 1024,
            _ => 0,
        };
        // Below the first step the multiplier is 0, and Max lifts it to 1 so that the shaft still
        // pays. A BarrelShaft at level 5 gives 5 * 32 = 160, and at level 25 gives 25 * 32 * 4 =
        // 3200.
        return data.level * perLevel * Math.Max(1, GetAutoShaftLevelRewardMultiplier(data.mineObjectType, data.level));
    }

    /// <summary>
    /// Whole-number division makes this rise in steps: a BarrelShaft has 2 from level 10 to 19,
    /// then 4 from level 20.
    /// </summary>
    public int GetAutoShaftLevelRewardMultiplier(MineObjectType type, int level) =>
        type switch
        {
            BarrelShaft => 2 * (level / 10),
            AutoShaftFirst => 6 * (level / 10),
            _ => 3 * (level / 30),
        };

    public (int From, int To) GetUpgradeShaftStageLevels(MineObjectData data)
    {
        var hundreds = data.level / 100 % 10 * 100;
        // The arms are tried from the top, so each needs just its upper limit: level 10 fails the
        // first and gets (10, 20). Level 250 reaches the last and gets (200, 300).
        return data.level switch
        {
            < 10 => (1, 10),
            < 20 => (10, 20),
            < 30 => (20, 30),
            < 50 => (30, 50),
            < 100 => (50, 100),
            100 => (0, 0),
            _ => (hundreds, hundreds + 100),
        };
    }

    public BigInteger GetAutoShaftUpgradePrice(MineObjectData data, int fromLevel) => fromLevel * 300;

    public int GetCardsNumberToUpgradeCard(UpgradeCardData card) => CopiesByCardLevel.ElementAtOrDefault(card.Level);

    /// <summary>
    /// Level 5 costs the table's last 1000; from level 6 the formula takes over with 6000.
    /// </summary>
    public int GetPotsForCardUpgrade(UpgradeCardData card) =>
        card.Level >= PotsByCardLevel.Length ? card.Level * 1000 : PotsByCardLevel.ElementAtOrDefault(card.Level);

    /// <summary>
    /// The value follows the level passed in, not the card's own. At level 2 a common card gives 9,
    /// an uncommon one 16 and a rare rock card 240; a pairing without an arm gives 0.
    /// </summary>
    public int GetCardEffectValue(UpgradeCardData card, int level) =>
        (
            card.MetaData.UpgradeCardRarity,
            card.MetaData.UpgradeCardSubjectType,
            card.MetaData.UpgradeCardEffectType
        ) switch
        {
            (UpgradeCardRarity.Common, _, _) => (int)Math.Pow(3, level),
            (UpgradeCardRarity.Uncommon, _, _) => (int)Math.Pow(4, level),
            (UpgradeCardRarity.Rare, AutoShafts, UpgradeCardEffectType.Speed) => level * 10,
            (UpgradeCardRarity.Rare, Rock, _) => level * 120,
            (UpgradeCardRarity.Legendary, AutoShafts, _) => (int)Math.Pow(2, level),
            _ => 0,
        };

    public int GetCardLevelRequirementForAutomatizeAutoShaft(MineObjectType type, int mineLevel) => 1;
}
