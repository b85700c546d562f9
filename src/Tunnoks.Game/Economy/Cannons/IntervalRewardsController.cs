namespace Tunnoks.Game.Economy;

/// <summary>Decides when the forge's two cannons run, and fires them.</summary>
public sealed class IntervalRewardsController : MineObjectController
{
    private readonly IAutoShaftsInfoProvider _shaftRules;
    private readonly IIntervalRewardsInfoProvider _mysteryRules;
    private readonly IMineObjectsInfoProvider _mineRules;
    private readonly CannonLoader _loader;
    private MysteryRewardType[] _disabledMysteryRewards = [];

    public IntervalRewardsController(
        MapController mapController,
        IAutoShaftsInfoProvider shaftRules,
        IIntervalRewardsInfoProvider mysteryRules,
        IMineObjectsInfoProvider mineRules
    )
        : base(mapController)
    {
        _shaftRules = shaftRules;
        _mysteryRules = mysteryRules;
        _mineRules = mineRules;
        _loader = new CannonLoader(mapController, mysteryRules, mineRules);
        mapController.onMineObjectDestroyed.Connect(OnMineObjectOnMapDestroyed);
    }

    private static TunnoksPlayer Player => TunnoksApp.Instance.Player;

    private IntervalRewardsMineObject? FreeCannon => Cannon(MineObjectType.FreeTunnokCannon);

    private IntervalRewardsMineObject? MysteryCannon => Cannon(MineObjectType.MysteryBoxCannon);

    public override void InitMineObjectValues(MineObject mineObject)
    {
        var cannon = (IntervalRewardsMineObject)mineObject;
        cannon.AutoShaftComponent.SetLevel(cannon.MineObjectData.level);
        cannon.AutoShaftComponent.SetAutoFillSpeedPerSecond(_shaftRules.GetFillPerSecond(cannon.MineObjectType));
    }

    public override void UpdateFillValue()
    {
        foreach (var cannon in new[] { FreeCannon, MysteryCannon }.OfType<MineObject>())
            InitMineObjectValues(cannon);
    }

    public override void OnMineObjectFillReachEnd(MineObject mineObject)
    {
        var cannon = (IntervalRewardsMineObject)mineObject;

        // A shot saves the game, and a cannon saved full would fire again after a restart.
        cannon.FilledIndicatorComponent?.SetDefaultValue();
        if (cannon.MineObjectType == MineObjectType.MysteryBoxCannon)
            FireMysteryCannon(cannon);
        else
            FireFreeCannon(cannon);
    }

    public override BigInteger ApplyTimeToMineObject(MineObject mineObject, double seconds, long startTime)
    {
        var cannon = (IntervalRewardsMineObject)mineObject;
        var record = cannon.IntervalRewardMineObjectData;
        var fill = new OfflineTimeRewardsUtil(_shaftRules).GetFillPerTime(seconds, record);
        var shots = (int)Math.Min(fill, _mineRules.GetMaxGnomesCount());

        if (record is { mineObjectType: MineObjectType.FreeTunnokCannon, isActivated: true })
        {
            for (var shot = 0; shot < shots; shot++)
                OnMineObjectFillReachEnd(cannon);
        }
        cannon.FilledIndicatorComponent?.SetFillValue(Math.Min(fill - shots, 1), instantly: false);
        return 0;
    }

    public void SetIntervalRewardsMineObjectsActive()
    {
        ClearMysteryBarrelsWorthNothing();
        var isTutorialOver = Player.TutorialInfo.IsFinished;
        var introduced = Player.IntervalRewardsData;
        var isMysteryBarrelWaiting = MapController
            .TunnoksCellMap.GetMineObjectsListByMineObjectType(MineObjectType.Barrel)
            .Any(IsMysteryBarrel);

        MapController.SetFreeTunnokCannonActive(
            FreeCannon is { IntervalRewardMineObjectData.HasExtraReward: false }
                && (isTutorialOver || introduced.IsFreeTunnokCannonAvailable)
        );
        MapController.SetMysteryCannonActive(
            MysteryCannon is not null
                && !isMysteryBarrelWaiting
                && (isTutorialOver || introduced.IsMysteryBarrelCannonAvailable)
        );
    }

    public void SetFreeTunnokCannonAvailable(bool isAvailable) =>
        Player.IntervalRewardsData.IsFreeTunnokCannonAvailable = isAvailable;

    public void SetMysteryBarrelCannonAvailable(bool isAvailable) =>
        Player.IntervalRewardsData.IsMysteryBarrelCannonAvailable = isAvailable;

    public void SetMysteryRewardsDisabled(MysteryRewardType[] types) => _disabledMysteryRewards = types;

    public void RefreshMysteryCannon() => MysteryCannon?.SetActive(true);

    /// <summary>Fires a parked shot, which parks again if there is still no room.</summary>
    public void RefreshFreeTunnokCannon()
    {
        if (FreeCannon is not { IntervalRewardMineObjectData: { HasExtraReward: true } record } cannon)
            return;

        record.HasExtraReward = false;
        cannon.SetActive(true);
        OnMineObjectFillReachEnd(cannon);
    }

    public bool ShootTunnok(GnomeMineObjectData tunnok) =>
        MapController.ShootMineObjectFromBarrelShaft(tunnok, BarrelType.Default, isAdBarrel: false);

    public bool ShootMysteryReward(BarrelMineObjectData barrel) =>
        MapController.ShootMineObjectFromBarrelShaft(
            barrel.insideObjectData,
            BarrelType.MysteryBarrel,
            barrel.isAdBarrel
        );

    private void FireFreeCannon(IntervalRewardsMineObject cannon)
    {
        // At the limit, or with no cell to land on, the Tunnok waits in the cannon for room.
        if (MapController.CanAddTunnok && ShootTunnok(_loader.GetNextGnomeMineObjectData()))
            return;

        cannon.IntervalRewardMineObjectData.HasExtraReward = true;
        cannon.SetActive(false);
    }

    private void FireMysteryCannon(IntervalRewardsMineObject cannon)
    {
        // Only opening the barrel switches the cannon on again, so without a barrel it has to keep running.
        if (PackMysteryBarrel() is not (var type, { } barrel) || !ShootMysteryReward(barrel))
            return;

        cannon.SetActive(false);
        if (barrel.isAdBarrel)
        {
            new AdReward("box", type.ToString(), CannonLoader.GetRewardAmountString(barrel.insideObjectData)).Report(
                RVAnalyticsEventType.RVAvailable
            );
        }
    }

    /// <summary>
    /// Draws a kind whose barrel holds something, drawing again among the others while one would hold nothing, as
    /// gold does before any shaft earns. None when no kind holds anything.
    /// </summary>
    private (MysteryRewardType Type, BarrelMineObjectData Barrel)? PackMysteryBarrel()
    {
        MysteryRewardType[] excluded = MapController.CanAddTunnok
            ? _disabledMysteryRewards
            : [.. _disabledMysteryRewards, MysteryRewardType.Gnomes];
        while (_mysteryRules.GetNextMysteryRewardType(excluded) is var type and not MysteryRewardType.None)
        {
            var isAdReward = Player.CanMysteryRewardBeAdReward && _mysteryRules.GetIsAdRewardForMysteryReward(type);
            if (_loader.GetMineObjectDataForMysteryReward(type, isAdReward) is { } barrel)
                return (type, barrel);
            excluded = [.. excluded, type];
        }
        return null;
    }

    private void OnMineObjectOnMapDestroyed(MineObject mineObject)
    {
        // Whatever goes may leave the room or the cell that a parked Tunnok waits for; but an opened barrel's
        // cell is taken at once by what was inside.
        if (IsMysteryBarrel(mineObject))
            RefreshMysteryCannon();
        else if (mineObject.MineObjectType != MineObjectType.Barrel)
            RefreshFreeTunnokCannon();
    }

    // A save may hold a barrel packed while gold was worth nothing. It goes, so that the cannon packs one that pays.
    private void ClearMysteryBarrelsWorthNothing()
    {
        var empty = MapController
            .TunnoksCellMap.GetMineObjectsListByMineObjectType(MineObjectType.Barrel)
            .Where(barrel =>
                barrel.MineObjectData is BarrelMineObjectData { barrelType: BarrelType.MysteryBarrel } record
                && !CannonLoader.IsWorthSomething(record.insideObjectData)
            )
            .ToList();
        empty.ForEach(MapController.DestroyMineObject);
        if (empty.Count > 0)
            MapController.SaveMap();
    }

    private IntervalRewardsMineObject? Cannon(MineObjectType kind) =>
        MapController.TunnoksCellMap.BarrelShaftView?.GetChildMineObject(kind) as IntervalRewardsMineObject;

    private static bool IsMysteryBarrel(MineObject mineObject) =>
        mineObject.MineObjectData is BarrelMineObjectData { barrelType: BarrelType.MysteryBarrel };
}
