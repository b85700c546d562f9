/*
 * Sets the mine up on the first entry and refreshes it on each one. Go starts Enter without
 * waiting for it; the first Enter runs InitMineNavigator, which resumes the level, loads the map,
 * connects the HUD and the child flows, starts the tutorial, checks the offline reward and raises
 * Initialised. Enter then saves and brings buttons and indicators up to date. Hints, hiring,
 * levels, screens, shafts and the wallet work on the same player, HUD and map controller.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The root navigator: it runs the mine screen, and every other screen returns to it.</summary>
public sealed partial class MineNavigator(
    TunnoksApp app,
    UIService uiService,
    MineChildNavigators children,
    MapController mapController,
    ScenarioManager scenarioManager,
    IMapProvider mapProvider,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    IAutoShaftsInfoProvider autoShaftsInfoProvider,
    CardsFactory cardsFactory,
    CameraController cameraController,
    UILogStrategy uiLogStrategy,
    ConfigDataService configDataService
) : Navigator(app, uiService)
{
    /// <summary>
    /// Set before the set-up is awaited, so an entry during the load does not start a second one.
    /// IsSetUp is the flag that tells when the set-up has ended.
    /// </summary>
    private bool _isInited;
    private PlayerItemsController? _playerItemsController;

    public Signal Initialised { get; } = new();

    public override bool IsRootNavigator => true;

    /// <summary>The set-up has ended: the map is there and the time away has been counted.</summary>
    public bool IsSetUp { get; private set; }

    public TunnoksPlayer Player => App.Player;
    public ScenarioManager ScenarioManager => scenarioManager;
    public MapController MapController => mapController;
    public OpenChestNavigator OpenChestNavigator => children.OpenChest;
    public CardsNavigator CardsNavigator => children.Cards;
    /// <summary>
    /// Enter puts a new controller here on each entry; the fallback serves callers that ask before
    /// the first one.
    /// </summary>
    public PlayerItemsController PlayerItemsController => _playerItemsController ??= CreatePlayerItemsController();

    private MineUI Hud => UIService.MineUI;

    public override void Go()
    {
        base.Go();
        // Nobody awaits the entry, so Go returns while the map may still be loading. Code that
        // needs the finished mine has to wait for Initialised or check IsSetUp.
        Enter().Forget();
    }

    public override void ExitNavigator()
    {
        App.onFreeChestValueChanged.Disconnect(OnFreeChestValueChanged);
        Hud.onAddTunnokButtonClick.Disconnect(OnAddTunnokButtonClick);
        Hud.onOpenCardsPanelClick.Disconnect(OnOpenCardsButtonClick);
        Hud.onOpenShopPanelClick.Disconnect(OnOpenShopButtonClick);
        Hud.onOpenShopSection.Disconnect(OnOpenShopSection);
        Hud.onDebugMenuClick.Disconnect(ShowDebugMenu);
        children.Cutscene.onCutsceneStarted.Disconnect(OnNextLevelCutsceneStarted);
        children.Cutscene.onFinish.Disconnect(OnNextLevelCustceneFinish);
        PlayerItemsController.onItemCountChanged.Disconnect(OnPlayerItemCountChanged);
        children.NextLevel.UnsubscribeEvents();
        base.ExitNavigator();
    }

    /// <summary>
    /// Builds the shop's and the cards' views behind the curtain, and draws the screens that the HUD opens once beneath
    /// it, so that opening them for the first time does not stutter.
    /// </summary>
    public void PreloadNavigators()
    {
        children.Shop.GenerateShopItemViews();
        children.Cards.GenerateCardViews();
        // The views are built in any case, but without a curtain the trial draws would be visible,
        // so they are left out.
        if (!Stage.Current.IsLoading)
            return;
        children.Shop.DrawOnceBeneathCurtain().Forget();
        UIService.CardsUI.CardsSectionsPanel.Panel.DrawOnceBeneathCurtain().Forget();
        UIService.SettingsUI.Panel.DrawOnceBeneathCurtain().Forget();
    }

    public void SaveGame() => App.SavePlayer();

    public void SaveTutorial() => App.SaveTutorial();

    public void ShowAfterPausePanel() => Hud.AfterPausePanel.FadeOut();

    /// <summary>Opens up the parts of the HUD that the tutorial has unlocked so far.</summary>
    public void ActiveAvailableUIPanels()
    {
        var unlocked = Player.UIPanelsInfo;
        // The shop buttons on the card upgrade screen follow the same flag as the HUD's, so they
        // give no way round a locked shop.
        UIService.UpgradeCardsUI.SetGoToShopButtonsLocked(!unlocked.ShopAvailable);
        Hud.ShopButton.SetIsLocked(!unlocked.ShopAvailable);
        Hud.CardsButton.SetIsLocked(!unlocked.CardsAvailable);
        // The buttons for adding gems and potions are hidden altogether, while the shop and cards
        // buttons stay in view as locked.
        Hud.AddGemsButton.Active = unlocked.ResourceIndicatorsAvailable;
        Hud.AddPotionsButton.Active = unlocked.ResourceIndicatorsAvailable;
    }

    public void SetUILogsActive(bool enabled)
    {
        // The choice is kept in the app, from where Enter applies it again on each entry.
        App.IsUiLogsEnabled = enabled;
        uiLogStrategy.SetUILogsActive(enabled);
        CustomLogger.SetLogStrategy(enabled ? uiLogStrategy : new DebugLogStrategy());
    }

    public void ClearUILogs() => uiLogStrategy.ClearLogs();

    private async Task Enter()
    {
        _playerItemsController = CreatePlayerItemsController();
        SetUILogsActive(App.IsUiLogsEnabled);
        ResumeHints();

        if (!_isInited)
        {
            _isInited = true;
            await InitMineNavigator();
        }

        // On the first entry this waits for the set-up, so the save already holds the resumed
        // level; on later entries it follows at once.
        SaveGame();
        SaveTutorial();
        UpdateTunnoksButton();
        UpdateCardsIndicator();
        UpdateShopIndicator();
        PlayerItemsController.CheckActivatedItemsQueue();
    }

    private async Task InitMineNavigator()
    {
        // Comes first because a player without a map gets a fresh level here, saved before
        // anything is loaded.
        var level = ResumeLevel();

        App.onFreeChestValueChanged.Connect(OnFreeChestValueChanged);
        // Connected before the map loads, so a change of the wallet during the load reaches the
        // counters too.
        Wallet.OnResourceChanged.Connect(OnResourcesChanged);
        // The wallet was there before the curtain came down: its counters come into view already showing it.
        foreach (var resource in Wallet.Resources)
            Hud.UpdateResource(resource.ResourceType, resource.Value, immediately: true);

        mapController.Init();
        await LoadMap(level);
        // Connected after the load, so objects placed by it do not refresh the HUD one by one;
        // ShowLoadedLevel sets the gnome count once instead.
        mapController.onMineObjectAddedToMap.Connect(OnMapPopulationChanged);
        mapController.onMineObjectDestroyed.Connect(OnMapPopulationChanged);

        ActiveAvailableUIPanels();
        SubscribeHud();
        children.Cutscene.onCutsceneStarted.Connect(OnNextLevelCutsceneStarted);
        children.Cutscene.onFinish.Connect(OnNextLevelCustceneFinish);
        ShowLoadedLevel();

        children.DoubleIncome.GoFrom(this);
        children.Wheel.GoFrom(this);
        children.ElixirBoost.GoFrom(children.Shop);

        // The counters stand still until the player has seen what the time away brought.
        Hud.LockResources(true);
        children.OfflineIncome.GoFrom(this);
        StartTutorial();
        children.OfflineIncome.CheckReward();

        mapController.AutoShaftsController.SetCorrectAutomizeButtonImages();
        // Set before the signal is raised, so that its listeners already find IsSetUp true.
        IsSetUp = true;
        Initialised.Raise();
    }

    private void SubscribeHud()
    {
        Hud.onAddTunnokButtonClick.Connect(OnAddTunnokButtonClick);
        Hud.onOpenCardsPanelClick.Connect(OnOpenCardsButtonClick);
        Hud.onOpenShopPanelClick.Connect(OnOpenShopButtonClick);
        Hud.onOpenShopSection.Connect(OnOpenShopSection);
        Hud.onSettingsClick.Connect(ShowSettingsUI);

        // Outside debug mode the button is locked and its click has no listener, so the menu
        // cannot be opened from the HUD.
        Hud.DebugMenuButton.SetIsLocked(!App.IsDebugMode);
        if (App.IsDebugMode)
            Hud.onDebugMenuClick.Connect(ShowDebugMenu);
    }

    private void StartTutorial()
    {
        // The scenarios need this navigator and the player's tutorial progress before they start.
        // The current scenario is read after Start, and when there is none, no saving callback is
        // added.
        scenarioManager.Init(this, Player.TutorialInfo);
        scenarioManager.Start();
        scenarioManager.CurrentScenario?.AddUpdateCallBack(SaveTutorial);
    }

    /// <summary>
    /// Connects each controller it makes, so a change in the count of an item saves the game
    /// whichever path created the controller.
    /// </summary>
    private PlayerItemsController CreatePlayerItemsController()
    {
        var controller = new PlayerItemsController(this, Player.ActivatingItemsQueue);
        controller.onItemCountChanged.Connect(OnPlayerItemCountChanged);
        return controller;
    }

    /// <summary>
    /// The item and its count do not matter here, because the whole player is saved.
    /// </summary>
    private void OnPlayerItemCountChanged(string itemId, int itemCount) => SaveGame();
}
