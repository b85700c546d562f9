/*
 * Applies the rewards of checkpoints opened in the current mine on top of the inner rules, reading
 * player and constants at each call so that a new checkpoint counts at once.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Each checkpoint claimed in this mine multiplies income and hurries the free cannon.</summary>
public sealed class AutoShaftsInfoProviderBarrierBuffDecorator(IAutoShaftsInfoProvider inner)
    : AutoShaftsInfoProviderDecorator(inner)
{
    public override float GetAutoShaftFillSeconds(MineObjectType kind)
    {
        var seconds = base.GetAutoShaftFillSeconds(kind);
        // Reductions add up: 300 seconds with rows of 20 and 30 become 250.
        return kind == MineObjectType.FreeTunnokCannon
            ? seconds - ClaimedCheckpoints().Sum(row => row[JsonKeys.TunnokSpawnTime].Int)
            : seconds;
    }

    /// <summary>
    /// Factors multiply: a reward of 100 with rows of 2 and 3 pays 600, and no rows leave it
    /// unchanged.
    /// </summary>
    public override BigInteger GetAutoShaftReward(AutoShaftMineObjectData shaft, long time) =>
        ClaimedCheckpoints()
            .Aggregate(
                base.GetAutoShaftReward(shaft, time),
                (reward, row) => reward * row[JsonKeys.MineshaftsProfit].Int
            );

    /// <summary>
    /// Rows of other mines never count, nor does any row while the opened index is zero or below.
    /// </summary>
    private static IEnumerable<Json> ClaimedCheckpoints()
    {
        var player = TunnoksApp.Instance.Player;
        if (player.LastOpenedBarrierIndex <= 0)
            return [];

        return TunnoksApp
            .GetConstantsJson()[JsonKeys.BarrierRewards]
            .Items.Where(row =>
                row[JsonKeys.Level].Int == player.LevelIndex
                && row[JsonKeys.BarrierIndex].Int <= player.LastOpenedBarrierIndex
            );
    }
}
