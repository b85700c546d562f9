/*
 * Starts the game in stages and routes saves and ticks while it runs. The constructor publishes
 * the instance and connects the saves, Initialize sets the texts and the free chests from the
 * first part of the save, and StartGame loads cards and items before it starts the main navigator.
 * Until StartGame has set the player complete, every SavePlayer call returns without writing. From
 * then on Tick drives the active navigator and the free chests, and RestartGame closes saving
 * again for the rest of this object's life.
 */
namespace Tunnoks.Game.Core;

/// <summary>The app object of one load of the scene: it owns the player, the saves and the active navigator.</summary>
public sealed partial class TunnoksApp : IInitializable, ITickable
{
    private static TunnoksApp? _instance;

    // Lazy, because each of these needs the app object itself.
    private readonly Lazy<MainNavigator> _mainNavigator;
    private readonly Lazy<MineNavigator> _mineNavigator;
    private readonly Lazy<ICardsInfoProvider> _cardsInfoProvider;
    private readonly Lazy<ADSRewardedManager> _adsManager;
    private TunnoksPlayer? _player;

    public TunnoksApp(
        GameOptions options,
        EventProcessor eventProcessor,
        HiddenAppTimeChecker hiddenAppTimeChecker,
        Lazy<MainNavigator> mainNavigator,
        Lazy<MineNavigator> mineNavigator,
        Lazy<ICardsInfoProvider> cardsInfoProvider,
        Lazy<ADSRewardedManager> adsManager
    )
    {
        // Set before the rest, so that a service built later, even within the same start, finds
        // this load's app through Instance.
        _instance = this;
        _mainNavigator = mainNavigator;
        _mineNavigator = mineNavigator;
        _cardsInfoProvider = cardsInfoProvider;
        _adsManager = adsManager;
        EventProcessor = eventProcessor;
        IsDebugMode = options.IsDebugMode;

        // SaveEverything does its own checks, so a pause or quit while the game is still loading
        // writes nothing.
        hiddenAppTimeChecker.onApplicationPaused.Connect(SaveEverything);
        hiddenAppTimeChecker.onApplicationQuit.Connect(SaveEverything);
    }

    public static TunnoksApp Instance =>
        _instance ?? throw new InvalidOperationException("The game has not started yet");

    public static bool IsInSceneEditorMode => Stage.Current.Scene is MapEditorScene;

    public Signal<Navigator> onNavigatorChanged { get; } = new();
    public Signal<FreeChestShopItemData> onFreeChestValueChanged { get; } = new();

    /// <summary>Loaded on first use.</summary>
    public TunnoksPlayer Player => _player ?? LoadPlayer();

    public Navigator? ActiveNavigator { get; private set; }
    public FreeChestsController FreeChestsController { get; } = new();
    public EventProcessor EventProcessor { get; }
    public ICardsInfoProvider CardsInfoProvider => _cardsInfoProvider.Value;
    public bool IsAdReady => _adsManager.Value.IsAdReady;

    /// <summary>Off while an ad is showing, which must not count as time away.</summary>
    public bool IsResetGameOnLongPause { get; set; } = true;
    public bool IsUiLogsEnabled { get; set; }
    public bool IsDebugMode { get; set; }

    /// <summary>
    /// Clears the statics that outlive a scene, including the two cached files and the time of the
    /// last failure notice.
    /// </summary>
    public static void Reset() =>
        (_instance, _constantsNode, _localisationNode, _failureToldAt) = (null, null, null, null);

    public void Initialize()
    {
        // Has to come first: reading Player loads the save, and only that load gives the
        // LoadedPlayer which the chests are read from below.
        InitializeTexts(Player.Language);

        FreeChestsController.onFreeChestValueChanged.Connect(OnFreeChestValueChanged);
        if (_saves.LoadedPlayer.Exists)
            FreeChestsController.SetFreeChestsFromNode(_saves.LoadedPlayer[JsonKeys.FreeChestData]);
        else
            FreeChestsController.SetFreeChestsFromConfig();
    }

    /// <summary>Loads the rest of the player, a frame at a time, and sets the navigators going.</summary>
    public async Task StartGame()
    {
        await LoadingStep.Next(0.6361529f);
        if (_saves.LoadedPlayer is { Exists: true } saved)
        {
            await LoadingStep.Next(0.6393638f);
            Player.LoadCards(saved);
            await LoadingStep.Next(0.6418053f);
            Player.LoadActivatedItems(saved);
            await LoadingStep.Next(0.6422135f);
            Player.LoadPlayerItems(saved);
        }

        await LoadingStep.Next(0.6426328f);
        // Set only after the three loads above. An await between them lets other code run, and a
        // save in that gap has to be refused.
        _isPlayerComplete = true;
        // Connected before Go, so that the notice is in place when the mine becomes initialised
        // and has a canvas to appear on.
        if (_saves.Damage != SaveDamage.None)
            _mineNavigator.Value.Initialised.Connect(() =>
                Stage.Current.Canvas.Add(new SaveNotice(_saves.Damage == SaveDamage.Lost ? "SaveLost" : "SaveRestored"))
            );
        _mainNavigator.Value.Go();
    }

    public void Tick()
    {
        ActiveNavigator?.Tick();
        // A chest that changes asks for a save, so the chests stand still while the player can't
        // be saved or the shop is not yet available.
        if (CanSavePlayer && Player.UIPanelsInfo.ShopAvailable)
            FreeChestsController.Tick();
    }

    public void SetActiveNavigator(Navigator navigator)
    {
        ActiveNavigator = navigator;
        onNavigatorChanged.Raise(navigator);
    }

    /// <summary>Loads the scene again at the end of this step. What was not saved by now is dropped.</summary>
    public void RestartGame(bool saveGame)
    {
        // The save comes before the flag, because CanSavePlayer is false from the moment
        // _isRestarting is set.
        if (saveGame)
            SavePlayer();
        _isRestarting = true;
        Stage.Current.RequestReload();
    }

    private void OnFreeChestValueChanged(FreeChestShopItemData chest)
    {
        onFreeChestValueChanged.Raise(chest);
        SavePlayer();
    }
}
