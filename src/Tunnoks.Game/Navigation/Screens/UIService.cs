/*
 * Caches one node per screen type over UIFactory, which builds without remembering. The typed
 * properties all go through GetUIElementLazy, so merely reading one may build its screen, and the
 * factory's Init must have run before that.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Hands out the screens. Each is built when first asked for and kept until the scene ends.</summary>
public sealed class UIService(UIFactory uiFactory)
{
    private readonly Dictionary<UIElementType, UiNode> _screens = [];

    public UIRoot UIRoot => uiFactory.UIRoot;

    /// <summary>
    /// Asks without building, whereas reading MineUI would create the screen.
    /// </summary>
    public bool MineUICreated => _screens.ContainsKey(UIElementType.Mine);

    public MineUI MineUI => GetUIElementLazy<MineUI>(UIElementType.Mine);
    public OpenChestUI OpenChestUI => GetUIElementLazy<OpenChestUI>(UIElementType.OpenChest);
    public CardsUI CardsUI => GetUIElementLazy<CardsUI>(UIElementType.Cards);
    public UpgradeCardUI UpgradeCardsUI => GetUIElementLazy<UpgradeCardUI>(UIElementType.UpgradeCards);
    public ShopUI ShopUI => GetUIElementLazy<ShopUI>(UIElementType.Shop);
    public TutorialUI TutorialUI => GetUIElementLazy<TutorialUI>(UIElementType.Tutorial);
    public NextMineUI NextMineUI => GetUIElementLazy<NextMineUI>(UIElementType.NextMine);
    public ActivateShaftUI ActivateShaftUI => GetUIElementLazy<ActivateShaftUI>(UIElementType.ClaimReward);
    public WatchAdRewardUI WatchAdRewardUI => GetUIElementLazy<WatchAdRewardUI>(UIElementType.WatchAdReward);
    public ComingSoonUI ComingSoonUI => GetUIElementLazy<ComingSoonUI>(UIElementType.ComingSoon);
    public DebugMenuUI DebugMenuUI => GetUIElementLazy<DebugMenuUI>(UIElementType.DebugMenu);
    public SettingsUI SettingsUI => GetUIElementLazy<SettingsUI>(UIElementType.Settings);
    public ApplyTimePotionUI ApplyTimePotionUI => GetUIElementLazy<ApplyTimePotionUI>(UIElementType.ApplyTimePotion);
    public ActivateAllAutoshaftsUI ActivateAllAutoShaftsUI =>
        GetUIElementLazy<ActivateAllAutoshaftsUI>(UIElementType.ActivateAutoShafts);
    public CheckpointPanel CheckpointUI => GetUIElementLazy<CheckpointPanel>(UIElementType.Checkpoint);

    private T GetUIElementLazy<T>(UIElementType type)
        where T : UiNode
    {
        // The entry is stored only after CreateUI returns, so a failed build leaves none and the
        // next request tries again. Nothing removes an entry, so a screen destroyed elsewhere
        // would still be handed out.
        if (!_screens.TryGetValue(type, out var screen))
            _screens[type] = screen = uiFactory.CreateUI(type);
        // Throws if the catalog's template for this type builds another class than the property
        // names.
        return (T)screen;
    }
}
