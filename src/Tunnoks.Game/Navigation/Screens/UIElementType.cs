namespace Tunnoks.Game.Navigation;

/// <summary>Every screen, and the two layers that hold what hangs over the map.</summary>
public enum UIElementType
{
    Mine = 0,
    OpenChest = 1,
    Cards = 2,
    UpgradeCards = 3,
    Shop = 4,
    Tutorial = 5,
    NextMine = 6,
    ClaimReward = 7,
    WatchAdReward = 8,
    ComingSoon = 9,
    DebugMenu = 10,
    Settings = 11,
    ApplyTimePotion = 12,
    ActivateAutoShafts = 13,
    Checkpoint = 14,
    Indicators = 15,
    WorldUI = 16,
}
