namespace Tunnoks.Game.Economy;

/// <summary>What the mystery cannon packs into its barrels.</summary>
public interface IIntervalRewardsInfoProvider
{
    /// <summary>A kind that is not excluded, or none when every kind is.</summary>
    MysteryRewardType GetNextMysteryRewardType(MysteryRewardType[] excludeTypes);

    /// <summary>Rolls whether this barrel is one that an ad opens.</summary>
    bool GetIsAdRewardForMysteryReward(MysteryRewardType type);

    int GetMysteryPotsRewardAmount();

    /// <summary>How many seconds of all shafts' income a gold barrel is worth, before its multipliers.</summary>
    int GetMysteryGoldsRewardSeconds();

    BigInteger GetMysteryGoldsRewardAmount(BigInteger autoShaftsRewardsForTime);

    /// <summary>For an ad barrel: a Tunnok's extra levels, the factor on the gold, or the number of potions.</summary>
    int GetMysteryAdRewardValue(MysteryRewardType type);
}
