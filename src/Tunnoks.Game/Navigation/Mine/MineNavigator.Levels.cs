namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    public Signal onLevelLoaded { get; } = new();

    public bool IsLoadingMap { get; private set; }

    /// <summary>Moves on to the next mine. After the last one, that mine begins anew.</summary>
    public void LoadNextMap()
    {
        SendLevelCompleteEvent(Player.LevelIndex);
        var next = Math.Min(Player.LevelIndex + 1, configDataService.CountOfLevels());
        MineAnalytics.ReportLevelAchieved(next);
        LoadNewMap(next).Forget();
    }

    /// <summary>Starts a mine afresh. Gems, potions and cards come along; gold and hiring prices do not.</summary>
    public async Task LoadNewMap(int levelIndex)
    {
        // The old mine stands for a few more steps, in which a wagon could carry its gold into the new one.
        foreach (var mineObject in mapController.TunnoksCellMap.MineObjects)
            mineObject.Enabled = false;

        // The old mine's shafts answer a change of the wallet, so it comes while their rules still apply.
        Wallet.SetResources(ResourceType.Golds, BigInteger.Zero);
        Player.LevelIndex = levelIndex;
        var level = StartFreshLevel();
        Player.TunnokBoughtCount = 0;
        Player.LastOpenedBarrierIndex = 0;

        // The move's chest is paid by now: closing the game during the load must not offer it again.
        SaveGame();

        await LoadMap(level);
        ShowLoadedLevel();
        UpdateTunnoksButton();
        SaveGame();
        onLevelLoaded.Raise();
    }

    private LevelData ReadLevel() => mapProvider.GetNewLevelData(Player.LevelIndex - 1);

    private LevelData StartFreshLevel()
    {
        var level = ReadLevel();
        Player.SetMapData(level.MapData ?? throw new InvalidDataException($"Mine {Player.LevelIndex} has no map."));
        return level;
    }

    private LevelData ResumeLevel()
    {
        if (Player.MapData is null)
        {
            var fresh = StartFreshLevel();
            SaveGame();
            return fresh;
        }

        var level = ReadLevel();
        level.MapData = Player.MapData;
        return level;
    }

    private async Task LoadMap(LevelData level)
    {
        IsLoadingMap = true;
        try
        {
            await mapController.LoadMap(level);
        }
        finally
        {
            IsLoadingMap = false;
        }
    }

    private void ShowLoadedLevel()
    {
        Hud.SetMineLevel(Player.LevelIndex);
        SetTunnoksCount();
        mapController.IntervalRewardsController.SetIntervalRewardsMineObjectsActive();
    }

    private void SendLevelCompleteEvent(int levelIndex)
    {
        if (levelIndex == Player.PrevLevelIndex)
            return;

        Player.PrevLevelIndex = levelIndex;
        MineAnalytics.ReportLevelComplete(levelIndex);
    }

    private void OnNextLevelCutsceneStarted()
    {
        cameraController.Camera.Enabled = false;
        foreach (var tunnok in ObjectsOfType<GnomeView>(MineObjectType.Tunnok))
            tunnok.SetWinAnimation();
    }

    private void OnNextLevelCustceneFinish() => cameraController.Camera.Enabled = true;

    private IEnumerable<T> ObjectsOfType<T>(MineObjectType type) =>
        mapController.TunnoksCellMap.GetMineObjectsListByMineObjectType(type).OfType<T>();
}
