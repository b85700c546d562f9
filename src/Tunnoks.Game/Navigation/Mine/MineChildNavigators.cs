namespace Tunnoks.Game.Navigation;

/// <summary>Every flow that the mine screen starts or opens.</summary>
public sealed record MineChildNavigators(
    OpenChestNavigator OpenChest,
    CardsNavigator Cards,
    UpgradeCardNavigator UpgradeCard,
    ShopNavigator Shop,
    SettingsNavigator Settings,
    DebugMenuNavigator DebugMenu,
    AdMysteryRewardNavigator AdMysteryReward,
    OfflineIncomeNavigator OfflineIncome,
    DoubleIncomeService DoubleIncome,
    WheelService Wheel,
    ElixirGeneratorAdsBoost ElixirBoost,
    ApplyTimePotionNavigator ApplyTimePotion,
    CutsceneNavigator Cutscene,
    NextLevelNavigator NextLevel,
    ActivatePreviousAutoshaftsNavigator ActivatePreviousShafts,
    ActivateAutoshaftNavigator ActivateShaft,
    ActivateCheckpointNavigator ActivateCheckpoint
);
