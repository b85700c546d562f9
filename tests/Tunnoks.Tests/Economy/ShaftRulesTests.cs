/*
 * Tests the rules for shaft rewards, stages and prices, and the parsing of activation rewards, on
 * small JSON tables without starting a game. The tables hold awkward values on purpose, such as
 * fractions, an unknown shaft and keys that differ only in case, and the expected numbers show how
 * each is read.
 */
namespace Tunnoks.Tests.Economy;

public sealed class ShaftRulesTests
{
    private const MineObjectType Cobalt = MineObjectType.AutoShaftFirst;

    /// <summary>
    /// Fractions are cut off before use: the multiplier 2.9 pays as 2 and the first price 40.7
    /// counts as 40. The row of the unknown shaft must be skipped without disturbing its
    /// neighbours.
    /// </summary>
    private static readonly ResourcesAutoShaftInfoProvider Rules = new(
        Json.Parse(
            """
            {
              "AutoShaftRewards": [
                { "autoShaftType": "AutoShaftFirst", "rewardMultiplier": 2.9, "fillTime": 60, "firstPrice": 40.7, "priceMultiplier": 1.25 },
                { "autoShaftType": "AutoShaftSecond", "rewardMultiplier": 5, "fillTime": 10, "firstPrice": 1, "priceMultiplier": 2 }
              ],
              "AutoShaftUpgradeMultipliers": [
                { "autoShaftType": "AutoShaftFirst", "level": 1, "multiplier": 1 },
                { "autoShaftType": "NoSuchShaft", "level": 5, "multiplier": 7 },
                { "autoShaftType": "AutoShaftFirst", "level": 10, "multiplier": 2 },
                { "autoShaftType": "AutoShaftFirst", "level": 25, "multiplier": 3 }
              ]
            }
            """
        )
    );

    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(9, 1, 10, 2 * 9, 1)]
    [InlineData(10, 10, 25, 2 * 10 * 2, 2)]
    [InlineData(25, 15, 30, 2 * 25 * 6, 3)]
    [InlineData(30, 30, 45, 2 * 30 * 6, 1)]
    public void Stages_compound_the_reward_and_repeat_past_the_table(
        int level,
        int start,
        int end,
        int reward,
        int shown
    )
    {
        // Multipliers compound, so level 25 pays 2 * 25 * (1 * 2 * 3) = 300, while the shown one
        // is that of the level alone. Past the table the bounds go on in steps of 15, the gap
        // between 10 and 25: level 25 lies in 15 to 30 and level 30 in 30 to 45.
        var shaft = Shaft(Cobalt, level);

        Assert.Equal((start, end), Rules.GetUpgradeShaftStageLevels(shaft));
        Assert.Equal(reward, Rules.GetAutoShaftReward(shaft, time: 0));
        Assert.Equal(shown, Rules.GetAutoShaftUpgradeMultiplier(Cobalt, level));
    }

    // The first three levels of cobalt cost 40, 50 and 62.
    [Theory]
    [InlineData(Cobalt, 1, 0, 1, 40)]
    [InlineData(Cobalt, 1, 90, 1, 40)]
    [InlineData(Cobalt, 1, 91, 2, 90)]
    [InlineData(Cobalt, 1, 153, 3, 152)]
    [InlineData(Cobalt, 8, 1_000_000, 2, 190 + 238)]
    [InlineData(MineObjectType.AutoShaftSecond, 4, 1_000_000, 1, 8)]
    public void An_offer_buys_what_leaves_some_gold_and_stops_at_the_stage_end(
        MineObjectType kind,
        int level,
        int gold,
        int levels,
        int price
    )
    {
        // Two levels cost 40 + 50 = 90, so 90 gold buys one and 91 buys two. With no gold, one
        // level is still offered at its price. From level 8 the offer ends at 10, the stage end,
        // however much gold there is; the second shaft has no stages in the table and gets one
        // level.
        var offer = UpgradeData.Offer(Rules, Shaft(kind, level), gold);

        Assert.Equal((levels, price), (offer.Level, (int)offer.Price));
    }

    [Fact]
    public void A_reward_row_gives_cards_by_rarity_in_any_case_and_guaranteed_cards_by_id()
    {
        var reward = new MineActivationRewardData(
            Json.Parse(
                """{ "level": 2, "Common": 9, "common": 3, "Rare": 1, "exactlyIdCardGuaranteed": "12-1, 7-2" }"""
            )
        );

        // Of two keys that differ only in case, the later one counts, so Common is 3 and not 9 or
        // 12.
        Assert.Equal([new(UpgradeCardRarity.Common, 3), new(UpgradeCardRarity.Rare, 1)], reward.UpgradeCards.ToArray());
        Assert.Equal([new(12, 1), new(7, 2)], reward.ExactlyIdCardGuaranteed.ToArray());
        // The 3 common and 1 rare cards make 4; the guaranteed cards are not part of this amount.
        Assert.Equal(4, reward.AmountCards);
    }

    private static AutoShaftMineObjectData Shaft(MineObjectType kind, int level) =>
        new(kind, level, ResourceType.Golds, AutoShaftOrientation.Left, false, true, true, false);
}
