namespace Tunnoks.Game.Map;

/// <summary>What the rest of the game asks of the mine's map, and hears from it.</summary>
public sealed partial class MapController(
    TunnoksCellMap tunnoksCellMap,
    Lazy<MineNavigator> mineNavigator,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    IAutoShaftsInfoProvider autoShaftsInfoProvider,
    IIntervalRewardsInfoProvider intervalRewardsInfoProvider,
    GnomesFactory gnomesFactory,
    IVfxService vfxService,
    LoadingCurtain loadingCurtain,
    InputController inputController,
    CameraController cameraController,
    DoubleIncomeInfoService doubleIncomeInfoService
)
{
    /// <summary>Not raised for the objects that a map loads with.</summary>
    public Signal<MineObject> onMineObjectAddedToMap { get; } = new();

    public Signal<MineObject> onMineObjectDestroyed { get; } = new();
    public Signal<ResourceMineObjectData> onCollectResource { get; } = new();

    /// <summary>The dragged object, then the one that it was dropped on.</summary>
    public Signal<MineObject, MineObject> OnMineObjectsBeforeMerge { get; } = new();

    /// <summary>The dragged object, destroyed by now, then the one that gained a level.</summary>
    public Signal<MineObject, MineObject> OnMineObjectsAfterMerge { get; } = new();

    /// <summary>Whether it was on, then whether it is; raised even when the two are the same.</summary>
    public Signal<bool, bool> OnMysteryCannonStateChange { get; } = new();

    /// <inheritdoc cref="OnMysteryCannonStateChange"/>
    public Signal<bool, bool> OnFreeCannonStateChange { get; } = new();

    public TunnoksCellMap TunnoksCellMap => tunnoksCellMap;
    public InputController InputController => inputController;
    public CameraController CameraController => cameraController;
    public MapInteractController MapInteractController { get; } = new(inputController, cameraController);
    public DragResultFactory DragResultFactory => field ??= new(this);
    public TimersController TimersController => field ??= new(this, mineObjectsInfoProvider);

    public int CurrentGnomesCount => tunnoksCellMap.GnomesCount;
    public int MaxGnomesCount => mineObjectsInfoProvider.GetMaxGnomesCount();
    public bool CanAddTunnok => CurrentGnomesCount < MaxGnomesCount;

    private MineNavigator MineNavigator => mineNavigator.Value;

    // While time away is paid, rock after rock may break; the caller saves the map once, with the gold of that time.
    private bool _isApplyingTime;

    /// <summary>Once for the scene, before the first map is loaded.</summary>
    public void Init()
    {
        tunnoksCellMap.Init(
            DragResultFactory.CreateStrategy(DragResultStrategyType.Game),
            new GameMapObjectsInteractStrategy(this, MineNavigator),
            ignoreBarriers: false
        );
        tunnoksCellMap.onObjectAddToMap.Connect(OnObjectAddedToMap);
        tunnoksCellMap.onObjectMoveToAnotherCell.Connect(OnMineObjectMovedToCell);
        tunnoksCellMap.onMapEdited.Connect(TunnoksApp.Instance.SavePlayer);
        MineNavigator.Player.PlayerResources.OnResourceChanged.Connect(OnPlayerResourceChanged);
        CreateControllers();
        MapInteractController.SubscribeEvents();
        doubleIncomeInfoService.StateChange.Connect(AutoShaftsController.UpdateVisuals);
    }

    public void ReleaseSubscriptions()
    {
        tunnoksCellMap.onObjectAddToMap.Disconnect(OnObjectAddedToMap);
        tunnoksCellMap.onObjectMoveToAnotherCell.Disconnect(OnMineObjectMovedToCell);
        tunnoksCellMap.onMapEdited.Disconnect(TunnoksApp.Instance.SavePlayer);
        MineNavigator.Player.PlayerResources.OnResourceChanged.Disconnect(OnPlayerResourceChanged);
    }

    /// <summary>Replaces the map over a few steps, so that the curtain's bar keeps moving, and lifts the curtain.</summary>
    public async Task LoadMap(LevelData levelData)
    {
        var mapData =
            levelData.MapData ?? throw new ArgumentException("The level has not been read.", nameof(levelData));
        await LoadingStep.Next(0.7897503f);
        vfxService.Refresh();
        await LoadingStep.Next(0.7929876f);
        tunnoksCellMap.MineNumber = MineNavigator.Player.LevelIndex;
        tunnoksCellMap.LoadMap(mapData);
        await LoadingStep.Next(0.8014717f);
        tunnoksCellMap.CreateMineObjectsOnMap();
        await LoadingStep.Next(0.9901985f);
        tunnoksCellMap.MapScrollController.SetMapOffsets(
            tunnoksCellMap,
            levelData.ZScrollTopPadding,
            levelData.ZScrollBottomPadding
        );
        await LoadingStep.Next(0.9979622f);
        UpdateTunnoksActiveRocks();
        await LoadingStep.Next(0.9999774f);
        loadingCurtain.Hide();
    }

    public void LoadNewMap() => MineNavigator.LoadNextMap();

    public void SaveMap()
    {
        if (!_isApplyingTime)
            MineNavigator.SaveGame();
    }

    public void ShakeScreen() => cameraController.ShakeScreen();

    /// <summary>None, with nothing changed, for a record that has no template.</summary>
    public MineObject? AddMineObjectOnMap(MineObjectData mineObjectData, CellView? cellView)
    {
        var view = tunnoksCellMap.AddMineObjectOnMap(mineObjectData, cellView);
        if (view is not null)
            onMineObjectAddedToMap.Raise(view);
        return view;
    }

    public void DestroyMineObject(MineObject mineObject)
    {
        tunnoksCellMap.DestroyMineObject(mineObject);
        ControllerOf(mineObject).OnDestroyMineObject(mineObject);
        UnsubscribeMineObject(mineObject);
        onMineObjectDestroyed.Raise(mineObject);
    }

    public void MergeMineObjects(MineObject dragged, MineObject target)
    {
        OnMineObjectsBeforeMerge.Raise(dragged, target);
        DestroyMineObject(dragged);
        target.LevelUp(1);
        InitMineObjectsValues(target);
        ControllerOf(target).OnMineObjectLevelUp(target);
        TimersController.RefreshTimers();
        OnMineObjectsAfterMerge.Raise(dragged, target);
    }

    public void MoveMineObjectToCell(MineObject mineObject, CellView cellView) =>
        tunnoksCellMap.MoveMineObjectTo(mineObject, cellView);

    /// <summary>False, with nothing changed, when the mine has no room for the barrel or for the Tunnok in it.</summary>
    public bool ShootMineObjectFromBarrelShaft(MineObjectData insideMineObject, BarrelType barrelType, bool isAdBarrel)
    {
        if (insideMineObject.mineObjectType == MineObjectType.Tunnok && !CanAddTunnok)
            return false;
        if (tunnoksCellMap.BarrelShaftView is not { } forge || MapUtil.GetCellForBarrel(tunnoksCellMap) is not { } cell)
            return false;
        if (
            AddMineObjectOnMap(new BarrelMineObjectData(insideMineObject, barrelType, isAdBarrel), cell)
            is not BarrelView barrel
        )
            return false;

        forge.ShootBarrel(barrel, cell);
        UpdateTunnoksActiveRocks();
        SaveMap();
        return true;
    }

    public void SetFreeTunnokCannonActive(bool isActive) =>
        SwitchCannon(MineObjectType.FreeTunnokCannon, isActive, OnFreeCannonStateChange);

    public void SetMysteryCannonActive(bool isActive) =>
        SwitchCannon(MineObjectType.MysteryBoxCannon, isActive, OnMysteryCannonStateChange);

    /// <summary>
    /// Lets time pass for everything on the map, and returns the gold made in it without crediting any. Nothing is
    /// saved: the caller credits the gold and saves the map with it, or the time would be paid twice after a crash.
    /// </summary>
    /// <param name="startTime">When that time began, in Unix seconds.</param>
    public BigInteger ApplyTimeInSeconds(double seconds, long startTime)
    {
        var income = BigInteger.Zero;
        var isNested = _isApplyingTime;
        _isApplyingTime = true;
        try
        {
            foreach (var mineObject in tunnoksCellMap.MineObjects.ToArray())
                income += ApplyTimeToMineObject(mineObject, Math.Max(0, seconds), startTime);
        }
        finally
        {
            _isApplyingTime = isNested;
        }
        return income;
    }

    public BigInteger ApplyTimeToMineObject(MineObject mineObject, double seconds, long startTime) =>
        ControllerOf(mineObject).ApplyTimeToMineObject(mineObject, seconds, startTime);

    public void AddResourceMineObjectToPlayer(ResourceMineObjectData resource)
    {
        MineNavigator.AddResources(resource.ResourceType, resource.Value);
        onCollectResource.Raise(resource);
    }

    /// <summary>Credits it with a flight of icons from the point to the counter.</summary>
    public void AddResourceMineObjectToPlayer(ResourceMineObjectData resource, Vector3 worldPosition)
    {
        MineNavigator.AddResourcesVisual(resource, worldPosition);
        onCollectResource.Raise(resource);
    }

    public int GetMaxTunnokLevel() => tunnoksCellMap.Tunnoks.Max(tunnok => (int?)tunnok.MineObjectData.level) ?? 0;

    /// <summary>The percentage of the mine's rocks that have been broken.</summary>
    public int GetLevelProgress()
    {
        var rocksAtStart = MineNavigator.Player.CurrentLevelRocksCount;
        var rocksLeft = tunnoksCellMap.GetMineObjectsListByMineObjectType(MineObjectType.Rock).Count;
        return rocksAtStart == 0 ? 0 : 100 - rocksLeft * 100 / rocksAtStart;
    }

    public bool AllAutoShaftsInFrontOfLastBarrierAreActive()
    {
        var barrierRow = tunnoksCellMap.NextBarrierView?.FirstCell.CellPosition.Y ?? int.MaxValue;
        return tunnoksCellMap.CurrentAutoShafts.All(shaft =>
            shaft.FirstCell.CellPosition.Y >= barrierRow || shaft.IsActivated()
        );
    }

    /// <summary>Has every Tunnok go on with its rock or pick a new one, but for one in the player's hand.</summary>
    public void UpdateTunnoksActiveRocks()
    {
        foreach (var tunnok in tunnoksCellMap.Tunnoks.Where(tunnok => !tunnok.IsDragged))
            SetNearRockActiveIfExists(tunnok);
    }

    public void SetNearRockActiveIfExists(GnomeView tunnok)
    {
        var savedTarget = tunnok.GnomeMineObjectData.ActiveDestructionObjectPosition is { } position
            ? tunnoksCellMap.CellAt(position)
            : null;

        // The map is still loading and the rock is yet to come.
        if (savedTarget is { IsEmpty: true, CellData.mineObjectData: not null })
            return;

        tunnok.SetActiveRock(
            savedTarget?.CurrentMineObject is { MineObjectData.isDestructible: true } rock
                ? rock
                : MapUtil.GetNearDestructibleObjectsFromCell(tunnoksCellMap, tunnok.FirstCell).FirstOrDefault()
        );
    }

    private void SwitchCannon(MineObjectType type, bool isActive, Signal<bool, bool> stateChanged)
    {
        var cannon = tunnoksCellMap.BarrelShaftView?.GetChildMineObject(type);
        var wasActive = cannon is { IsActive: true };
        cannon?.SetActive(isActive);
        stateChanged.Raise(wasActive, isActive);
    }

    private void OnMineObjectMovedToCell(MineObject mineObject, CellView cell)
    {
        if (mineObject is GnomeView { ActiveRock: null } tunnok)
            SetNearRockActiveIfExists(tunnok);
    }

    private void OnPlayerResourceChanged(PlayerResource resource)
    {
        AutoShaftsController.UpdateFillValue();
        AutoShaftsController.SetCorrectAutomizeButtonImages();
    }
}
