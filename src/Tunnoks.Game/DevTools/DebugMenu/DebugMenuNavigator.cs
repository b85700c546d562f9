/*
 * Connects the debug menu's signals to actions on the player and the mine. Go shows the menu and
 * subscribes; closing unsubscribes and leaves the navigator. In between, each handler acts through
 * App or the mine navigator, and reports go to the menu or the log.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>Cheats and log switches, for a game started in debug mode.</summary>
public sealed class DebugMenuNavigator(TunnoksApp app, UIService uiService, Lazy<MineNavigator> mineNavigator)
    : Navigator(app, uiService)
{
    private DebugMenuUI Menu => UIService.DebugMenuUI;
    /// <summary>
    /// Resolved at first use rather than when this navigator is constructed.
    /// </summary>
    private MineNavigator Mine => mineNavigator.Value;

    public override void Go()
    {
        base.Go();
        Menu.Show(immediately: false);
        Menu.onCloseButtonClick.Connect(OnCloseButtonClick);
        Menu.onLevelSelected.Connect(LoadLevel);
        Menu.onResourcesAdded.Connect(AddResource);
        Menu.onSpawnTunnok.Connect(SpawnTunnok);
        Menu.onToggleUILogs.Connect(ToggleUILogs);
        Menu.onClearUILogs.Connect(Mine.ClearUILogs);
        Menu.onUnlockAllButtonsClick.Connect(UnlockAllButtons);
        // The menu builds this button without a caption, so it has to be filled in on opening.
        ShowLogsState();
    }

    /// <summary>
    /// Mirrors the connections made in Go. A signal added there needs its counterpart here, or its
    /// handler stays connected after the menu closes.
    /// </summary>
    public void UnSubscribeDebugMenuUI()
    {
        Menu.onCloseButtonClick.Disconnect(OnCloseButtonClick);
        Menu.onLevelSelected.Disconnect(LoadLevel);
        Menu.onResourcesAdded.Disconnect(AddResource);
        Menu.onSpawnTunnok.Disconnect(SpawnTunnok);
        Menu.onToggleUILogs.Disconnect(ToggleUILogs);
        Menu.onClearUILogs.Disconnect(Mine.ClearUILogs);
        Menu.onUnlockAllButtonsClick.Disconnect(UnlockAllButtons);
    }

    /// <summary>
    /// The signal's handler cannot be awaited, so the jump runs on by itself and reports through
    /// the menu.
    /// </summary>
    public void LoadLevel(int levelIndex) => Jump(levelIndex).Forget();

    private async Task Jump(int levelIndex)
    {
        // A second load is refused while one is running, and the menu says which mine is in the
        // way.
        if (Mine.IsLoadingMap)
        {
            Menu.Tell($"Mine {levelIndex} was not loaded: mine {App.Player.LevelIndex} is still loading.");
            return;
        }

        Menu.Tell($"Loading mine {levelIndex}...");
        await Mine.LoadNewMap(levelIndex);
        Menu.Tell($"Mine {levelIndex} is loaded.");
    }

    /// <summary>Triples the amount, starting from one.</summary>
    public void AddResource(ResourceType resourceType)
    {
        var wallet = App.Player.PlayerResources;
        var amount = wallet.GetResource(resourceType).Value;
        // Adds twice what is there, so 5 becomes 15. Zero would stay zero, hence the one.
        wallet.AddResources(resourceType, amount.IsZero ? BigInteger.One : 2 * amount);
        Mine.SaveGame();
    }

    public void SpawnTunnok(int level)
    {
        var map = Mine.MapController;
        // Nothing is placed during a load or without a free cell; the log gives the reason and the
        // game is not saved.
        if (Mine.IsLoadingMap)
        {
            Log.Info("No Tunnok was spawned: a mine is still loading.");
        }
        else if (MapUtil.GetCellForBarrel(map.TunnoksCellMap) is not { } cell)
        {
            Log.Info("No Tunnok was spawned: the mine has no free cell.");
        }
        else
        {
            map.AddMineObjectOnMap(new GnomeMineObjectData(level), cell);
            // Runs after the new Tunnok is on the map, so that it is taken into account, and
            // before the save.
            map.UpdateTunnoksActiveRocks();
            Mine.SaveGame();
        }
    }

    private void UnlockAllButtons()
    {
        App.Player.UIPanelsInfo.ShopAvailable = true;
        App.Player.UIPanelsInfo.CardsAvailable = true;
        Mine.ActiveAvailableUIPanels();
    }

    private void ToggleUILogs()
    {
        Mine.SetUILogsActive(!App.IsUiLogsEnabled);
        // Reads the app's flag again after the switch, so the caption follows the actual state.
        ShowLogsState();
    }

    private void ShowLogsState() =>
        Menu.DisplayLogsText.Text = "Display logs: " + (App.IsUiLogsEnabled ? "Enabled" : "Disabled");

    private void OnCloseButtonClick()
    {
        // The menu has already hidden itself when it raises this signal, so only the connections
        // and the navigator are left to end.
        UnSubscribeDebugMenuUI();
        ExitNavigator();
    }
}
