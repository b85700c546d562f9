/*
 * Adds four boosts, two to a row, to the chest reward screen. UpdateData passes the chest's part
 * to the base class and writes the boosts itself.
 */
namespace Tunnoks.Game.Economy;

public sealed class CheckpointPanel : ChestRewardUI
{
    /// <summary>
    /// The items are made by property initialisers, which run before this constructor, so they can
    /// already be placed here.
    /// </summary>
    public CheckpointPanel(ChestRewardServices services)
        : base(services, "CheckpointTitle", "CheckpointDescription") =>
        AddRow(
            new Column(Theme.SmallGap)
            {
                new Row(Theme.SmallGap) { ShaftsProfit, TunnokLimit },
                new Row(Theme.SmallGap) { TunnokDiscount, SpawnTime },
            }
        );

    public CheckPointBoostItem ShaftsProfit { get; } = new(Icons.Gold, "BoostShaftsProfit");
    public CheckPointBoostItem TunnokDiscount { get; } = new(Icons.Discount, "BoostTunnokDiscount");
    public CheckPointBoostItem SpawnTime { get; } = new(Icons.Clock, "BoostSpawnTime");
    public CheckPointBoostItem TunnokLimit { get; } = new(Icons.TunnokFace, "BoostTunnokLimit");

    public void UpdateData(ChestType chestType, BarrierActivationRewardData rewardData)
    {
        UpdateChestRewardData(chestType, rewardData);
        // The signs and units are added here, so the data must hold plain positive amounts: a
        // discount of 10 reads -10%, while -10 would read --10%.
        ShaftsProfit.SetValue($"x{rewardData.MineshaftsProfit}");
        TunnokDiscount.SetValue($"-{rewardData.TunnokDiscount}%");
        SpawnTime.SetValue($"-{rewardData.TunnokSpawnTime}{Localization.GetTranslation("SecondsAbbreviated")}");
        TunnokLimit.SetValue($"+{rewardData.TunnokLimit}");
    }
}
