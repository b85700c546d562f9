/*
 * Pairs the types of screens with templates of the classes that build them. UIService casts each
 * built screen to the class it expects for that type, so a class changed here must be changed
 * there too. Indicators and WorldUI have no entry, being layers that UIRoot makes itself.
 */
namespace Tunnoks.Game.Navigation;

public static class ScreenCatalog
{
    public static UIConfigData Create() =>
        new()
        {
            uiElements =
            [
                Screen<MineUI>(UIElementType.Mine),
                Screen<OpenChestUI>(UIElementType.OpenChest),
                Screen<CardsUI>(UIElementType.Cards),
                Screen<UpgradeCardUI>(UIElementType.UpgradeCards),
                Screen<ShopUI>(UIElementType.Shop),
                Screen<TutorialUI>(UIElementType.Tutorial),
                Screen<NextMineUI>(UIElementType.NextMine),
                Screen<ActivateShaftUI>(UIElementType.ClaimReward),
                Screen<WatchAdRewardUI>(UIElementType.WatchAdReward),
                Screen<ComingSoonUI>(UIElementType.ComingSoon),
                Screen<DebugMenuUI>(UIElementType.DebugMenu),
                Screen<SettingsUI>(UIElementType.Settings),
                Screen<ApplyTimePotionUI>(UIElementType.ApplyTimePotion),
                Screen<ActivateAllAutoshaftsUI>(UIElementType.ActivateAutoShafts),
                Screen<CheckpointPanel>(UIElementType.Checkpoint),
            ],
        };

    /// <summary>
    /// Typed as a template of UiNode, so that different screens fit in one list.
    /// </summary>
    private static UIElementData Screen<TScreen>(UIElementType type)
        where TScreen : UiNode => new(type, Template<UiNode>.Of<TScreen>());
}
