/*
 * Applies the player's upgrade cards to rock rewards and to the Tunnok limit. Each override takes
 * the inner answer and folds in the values that CardValues selects by subject, effect and
 * operation.
 */
namespace Tunnoks.Game.Map;

public sealed class MineObjectsInfoProviderUpgradeCardDecorator(IMineObjectsInfoProvider mineObjectsInfoProvider)
    : MineObjectsInfoProviderDecorator(mineObjectsInfoProvider)
{
    /// <summary>
    /// Percentages compound: 100 with cards of 10 and 20 becomes 110 and then 132, not 130. The
    /// resource type is not checked, so gems and potions grow as well as gold.
    /// </summary>
    public override BigInteger GetRockReward(ResourceType resourceType, int level, int barrelShaftLevel) =>
        CardValues(MineObjectType.Rock, UpgradeCardEffectType.Income, UpgradeCardOperation.AddPercent)
            .Aggregate(
                base.GetRockReward(resourceType, level, barrelShaftLevel),
                (reward, percent) => reward + reward.Multiply(percent / 100d)
            );

    /// <summary>
    /// Each value loses its fraction before the sum: two cards of 1.5 add 2, not 3.
    /// </summary>
    public override int GetMaxGnomesCount() =>
        base.GetMaxGnomesCount()
        + CardValues(MineObjectType.Tunnok, UpgradeCardEffectType.TunnoksLimit, UpgradeCardOperation.Add)
            .Sum(value => (int)value);

    private static IEnumerable<float> CardValues(
        MineObjectType subject,
        UpgradeCardEffectType effect,
        UpgradeCardOperation operation
    ) =>
        Player
            .UpgradeCards.Values.Where(card =>
                card.Level >= 1
                && card.MetaData.UpgradeCardSubjectType == subject
                && card.MetaData.UpgradeCardEffectType == effect
                && card.MetaData.UpgradeCardOperation == operation
            )
            .Select(card => card.Value);
}
