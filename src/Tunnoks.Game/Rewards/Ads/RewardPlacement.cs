/*
 * Gives each ad-showing feature a fixed name, which ADSRewardedManager passes to the SDK with the
 * show.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The name under which a feature shows its ad.</summary>
public sealed record RewardPlacement(string PlacementName)
{
    public static RewardPlacement FreeChest { get; } = new("rewarded_chest");
    public static RewardPlacement MysteryBarrel { get; } = new("rewarded_box");
    public static RewardPlacement OfflineMultiply { get; } = new("rewarded_comeback");
    public static RewardPlacement DoubleIncome { get; } = new("rewarded_2xgold");
    public static RewardPlacement WheelSpin { get; } = new("rewarded_wheel");
    public static RewardPlacement ElixirGenerator { get; } = new("rewarded_elixir");

    /// <summary>
    /// For a group printed as B, FreeChest gives "rewarded_chest_B". ShowRewarded uses this form
    /// only for logging.
    /// </summary>
    public string DecorateWithABTest(ABTestGroup group) => $"{PlacementName}_{group}";
}
