namespace Tunnoks.Game.Rewards;

public sealed class FreeChestShopItemMetaData(Json row) : ChestShopItemMetaData(row)
{
    /// <summary>The stock at which the refill stops.</summary>
    public int MaxCount { get; } = row[JsonKeys.MaxFreeChestsCount].Int;

    /// <summary>How long one chest takes to refill.</summary>
    public TimeSpan TimeInterval { get; } = TimeSpan.FromMinutes(row[JsonKeys.FreeChestTimeInterval].Double);
}
