/*
 * Adds the effects of the player's cards to the inner rules, choosing them by effect and subject
 * at each call. The free cannon is treated apart: cards change its wait in seconds, while for
 * other kinds they change the speed.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The player's cards raise income, speed up cycles and move the free cannon's wait.</summary>
public sealed class AutoShaftsInfoProviderUpgradeCardDecorator(IAutoShaftsInfoProvider inner)
    : AutoShaftsInfoProviderDecorator(inner)
{
    private const int FirstSpeedLevel = 1;
    private const int FirstIncomeLevel = 2;
    private const float Percent = 0.01f;

    public static List<UpgradeCardData> GetPlayerCards() => [.. TunnoksApp.Instance.Player.UpgradeCards.Values];

    public override float GetAutoShaftFillSpeed(MineObjectType kind, float fillTime)
    {
        var speed = base.GetAutoShaftFillSpeed(kind, fillTime);
        if (kind == MineObjectType.FreeTunnokCannon)
            return speed;

        foreach (var card in CardsOf(UpgradeCardEffectType.Speed, MineObjectType.AutoShafts))
        {
            if (card is { Level: >= FirstSpeedLevel, MetaData.UpgradeCardOperation: UpgradeCardOperation.AddPercent })
                speed += speed * (card.Value * Percent);
        }
        return speed;
    }

    public override float GetAutoShaftFillSeconds(MineObjectType kind)
    {
        var seconds = base.GetAutoShaftFillSeconds(kind);
        if (kind != MineObjectType.FreeTunnokCannon)
            return seconds;

        // Only the first matching card counts, and its value is in minutes: 2 adds two minutes, a
        // negative value shortens the wait, and no card adds nothing.
        var minutes = CardsOf(UpgradeCardEffectType.TimeToAppearance, MineObjectType.Tunnok).FirstOrDefault()?.Value;
        return seconds + (minutes ?? 0) * DateTimeUtils.SecondsInMinutes;
    }

    /// <summary>
    /// Cards for this kind and cards for all shafts multiply together, so 100 with values 2 and 3
    /// pays 600. Cards below level 2 do not affect income.
    /// </summary>
    public override BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time) =>
        CardsOf(UpgradeCardEffectType.Income, shaft.mineObjectType)
            .Concat(CardsOf(UpgradeCardEffectType.Income, MineObjectType.AutoShafts))
            .Where(card => card.Level >= FirstIncomeLevel)
            .Aggregate(base.GetAutoShaftReward(shaft, time), (reward, card) => reward * new BigInteger(card.Value));

    private static IEnumerable<UpgradeCardData> CardsOf(UpgradeCardEffectType effect, MineObjectType subject) =>
        GetPlayerCards()
            .Where(card =>
                card.MetaData.UpgradeCardEffectType == effect && card.MetaData.UpgradeCardSubjectType == subject
            );
}
