namespace Tunnoks.Game.Economy;

/// <summary>Makes what the cannons shoot: the free Tunnok, and the content of each kind of mystery barrel.</summary>
public sealed class CannonLoader(
    MapController map,
    IIntervalRewardsInfoProvider mysteryRules,
    IMineObjectsInfoProvider mineRules
)
{
    private int NextHiredLevel => mineRules.GetNextTunnokLevel(TunnoksApp.Instance.Player.TunnokBoughtCount);

    private BigInteger ShaftsIncome =>
        map.AutoShaftsController.GetActivatedAutoShaftsRewardsForTime(mysteryRules.GetMysteryGoldsRewardSeconds());

    public static int GetLevelForGnomeReward(int maxTunnokLevel) =>
        TunnoksApp
            .GetConstantsJson()[JsonKeys.MysteryTunnokReward]
            .Items.FirstOrDefault(row => row[JsonKeys.MysteryMaxPlayerTunnokLevelLessThen].Int > maxTunnokLevel)
            ?[JsonKeys.MysteryTunnokLevel].Int
        ?? 0;

    public static string GetRewardAmountString(MineObjectData content) =>
        content is ResourceMineObjectData pile ? pile.Value.FormatWithSuffix() : "1";

    /// <summary>A free Tunnok is one level below a hired one.</summary>
    public GnomeMineObjectData GetNextGnomeMineObjectData() => new(Math.Max(1, NextHiredLevel - 1));

    /// <summary>Whether a barrel with this inside gives the player anything: no gold of 0, no Tunnok of level 0.</summary>
    public static bool IsWorthSomething(MineObjectData content) =>
        content switch
        {
            ResourceMineObjectData pile => pile.Value > 0,
            GnomeMineObjectData tunnok => tunnok.level > 0,
            _ => true,
        };

    /// <summary>
    /// A kind that has no richer content for an ad comes in a free barrel; one with no content at all, or with
    /// content worth nothing, in none.
    /// </summary>
    public BarrelMineObjectData? GetMineObjectDataForMysteryReward(MysteryRewardType type, bool isAdReward)
    {
        CustomLogger.SendLog($"isAdReward: {isAdReward}, mysteryRewardType:{type}", LogOrigin.IntervalRewards);
        var adContent = isAdReward ? GetMysteryAdRewardData(type) : null;
        return (adContent ?? GetMysteryRewardDefaultData(type)) is { } content && IsWorthSomething(content)
            ? new BarrelMineObjectData(content, BarrelType.MysteryBarrel, isAdBarrel: adContent is not null)
            : null;
    }

    public MineObjectData? GetMysteryRewardDefaultData(MysteryRewardType type) =>
        type switch
        {
            MysteryRewardType.Gnomes => new GnomeMineObjectData(GetLevelForGnomeReward(map.GetMaxTunnokLevel())),
            MysteryRewardType.Dynamite => new MineObjectData(
                MineObjectType.Dynamite,
                fillValue: 0,
                level: Math.Max(1, map.GetMaxTunnokLevel()),
                isSwappable: true,
                isStackable: true,
                isDestructible: false
            ),
            MysteryRewardType.Potions => Potions(mysteryRules.GetMysteryPotsRewardAmount()),
            MysteryRewardType.Golds => Gold(mysteryRules.GetMysteryGoldsRewardAmount(ShaftsIncome)),
            _ => null,
        };

    public MineObjectData? GetMysteryAdRewardData(MysteryRewardType type)
    {
        var value = mysteryRules.GetMysteryAdRewardValue(type);
        return type switch
        {
            MysteryRewardType.Gnomes => new GnomeMineObjectData(NextHiredLevel + value),
            MysteryRewardType.Potions => Potions(value),
            MysteryRewardType.Golds => Gold(ShaftsIncome * value),
            _ => null,
        };
    }

    private static ResourceMineObjectData Gold(BigInteger amount) => new(ResourceType.Golds, amount);

    private static ResourceMineObjectData Potions(int amount) => new(ResourceType.Pots, amount);
}
