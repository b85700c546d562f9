namespace Tunnoks.Game.Rewards;

/// <summary>Where a chest came from. The member's name is reported to analytics.</summary>
public enum ChestSource
{
    ShopItem = 0,
    SpecialRockReward = 1,
    MineObject = 2,
    RockInsideMineObject = 3,
    AutoShaft = 4,
    BarrierActivation = 5,
    FreeChest = 6,
    ShopAdCompleted = 7,
    NextLevel = 8,
}
