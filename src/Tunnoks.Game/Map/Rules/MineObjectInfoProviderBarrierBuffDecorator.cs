/*
 * Both answers start from the inner provider and then fold in the same rows: those of the player's
 * current level, up to the last opened barrier. The rows are picked anew on each call, so a newly
 * opened barrier counts at once.
 */
namespace Tunnoks.Game.Map;

/// <summary>Each checkpoint claimed in this mine makes room for more Tunnoks, and makes them cheaper.</summary>
public sealed class MineObjectInfoProviderBarrierBuffDecorator(IMineObjectsInfoProvider mineObjectsInfoProvider)
    : MineObjectsInfoProviderDecorator(mineObjectsInfoProvider)
{
    private static IEnumerable<Json> ClaimedCheckpoints =>
        Player.LastOpenedBarrierIndex > 0
            ? BalanceTables
                .Table(JsonKeys.BarrierRewards)
                .Items.Where(row =>
                    row[JsonKeys.Level].Int == Player.LevelIndex
                    && row[JsonKeys.BarrierIndex].Int <= Player.LastOpenedBarrierIndex
                )
            : [];

    public override int GetMaxGnomesCount() =>
        base.GetMaxGnomesCount() + ClaimedCheckpoints.Sum(row => row[JsonKeys.TunnokLimit].Int);

    /// <summary>
    /// Discounts compound: 1000 with 10 and then 20 percent goes to 900 and 720, not 700. The
    /// division drops fractions, so 10 percent off a price of 5 takes nothing.
    /// </summary>
    public override BigInteger GetTunnokUpgradePrice(int playerTunnokBoughtCount) =>
        ClaimedCheckpoints.Aggregate(
            base.GetTunnokUpgradePrice(playerTunnokBoughtCount),
            (price, row) => price - price * row[JsonKeys.TunnokDiscount].Int / 100
        );
}
