/*
 * Turns signals from the map and from two cannons into analytics events. Initialize connects the
 * map's signals and starts a routine that looks for the cannons later; Dispose stops the routine
 * and disconnects everything. The handlers pass an event name and a function that fills the event
 * to TrySendDebugEvent, which drops the event unless the player is on the reported level. Clicks,
 * additions and merges are also logged, whatever the level.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>Reports what happens on the map of the first mine, with call stacks, to show where new players get stuck.</summary>
public sealed class DebugEventsService(MapController mapController, TunnoksCellMap tunnoksCellMap)
    : IInitializable,
        IDisposable
{
    private const string DebugHeader = "DEBUG SERVICE";
    private const int ReportedLevel = 1;

    /// <summary>
    /// Runs WatchCannons, and is kept so that Dispose can stop it while it is still waiting.
    /// </summary>
    private Routine? _waitForForge;
    /// <summary>
    /// Both cannons are null until the routine has found them, and stay null if the map has none.
    /// </summary>
    private IntervalRewardsMineObject? _mysteryCannon;
    private IntervalRewardsMineObject? _freeCannon;

    public void Initialize()
    {
        mapController.OnMineObjectsAfterMerge.Connect(OnAfterMerge);
        mapController.OnMineObjectsBeforeMerge.Connect(OnBeforeMerge);
        mapController.onMineObjectAddedToMap.Connect(OnObjectAdded);
        mapController.onClickedUpOnMineObject.Connect(OnObjectClicked);
        _waitForForge = Routine.Start(WatchCannons());
    }

    public void Dispose()
    {
        // Stopped before the disconnecting, as a routine still waiting could otherwise connect to
        // the cannons afterwards.
        _waitForForge?.Stop();
        // Mirrors Initialize and WatchCannons: whatever is connected there needs its counterpart
        // here, or the signal would go on calling a disposed service.
        mapController.OnMineObjectsAfterMerge.Disconnect(OnAfterMerge);
        mapController.OnMineObjectsBeforeMerge.Disconnect(OnBeforeMerge);
        mapController.onMineObjectAddedToMap.Disconnect(OnObjectAdded);
        mapController.onClickedUpOnMineObject.Disconnect(OnObjectClicked);
        _mysteryCannon?.ActiveStateChange.Disconnect(OnMysteryCannonChanged);
        _freeCannon?.ActiveStateChange.Disconnect(OnFreeCannonChanged);
    }

    private IEnumerator<Wait> WatchCannons()
    {
        // The cannons are looked up just once, so this has to wait until the barrel shaft's view
        // exists.
        yield return Wait.Until(() => tunnoksCellMap.BarrelShaftView.IsAlive());

        _mysteryCannon = FindCannon(MineObjectType.MysteryBoxCannon);
        _mysteryCannon?.ActiveStateChange.Connect(OnMysteryCannonChanged);
        _freeCannon = FindCannon(MineObjectType.FreeTunnokCannon);
        _freeCannon?.ActiveStateChange.Connect(OnFreeCannonChanged);
    }

    /// <summary>
    /// Takes the first listed object of that type that is an IntervalRewardsMineObject, or null if
    /// there is none.
    /// </summary>
    private IntervalRewardsMineObject? FindCannon(MineObjectType type) =>
        tunnoksCellMap.GetMineObjectsListByMineObjectType(type).OfType<IntervalRewardsMineObject>().FirstOrDefault();

    private void OnObjectClicked(MineObject mineObject) => ReportObject("clicked", "debug_object_click", mineObject);

    private void OnObjectAdded(MineObject mineObject) => ReportObject("add object", "debug_object_added", mineObject);

    /// <summary>
    /// Describes both objects, with keys that start with "first" and "second" to tell them apart.
    /// </summary>
    private void OnBeforeMerge(MineObject first, MineObject second)
    {
        LogMerge(first, second);
        TrySendDebugEvent("debug_objects_before_merge", info => Describe(info, ("first", first), ("second", second)));
    }

    /// <summary>
    /// The event describes only the second object; the first appears only in the log.
    /// </summary>
    private void OnAfterMerge(MineObject first, MineObject second)
    {
        LogMerge(first, second);
        TrySendDebugEvent("debug_objects_after_merge", info => Describe(info, ("second", second)));
    }

    private void OnMysteryCannonChanged(bool was, bool now) =>
        ReportCannon("debug_mystery_cannon_changed_state", was, now);

    private void OnFreeCannonChanged(bool was, bool now) => ReportCannon("debug_free_cannon_changed_state", was, now);

    private void ReportObject(string verb, string eventName, MineObject mineObject)
    {
        Log.Info($"{DebugHeader}> {verb} {mineObject.MineObjectType}");
        TrySendDebugEvent(eventName, info => Describe(info, (null, mineObject)));
    }

    private static void LogMerge(MineObject first, MineObject second) =>
        Log.Info($"{DebugHeader}> merge {first.MineObjectType} with {second.MineObjectType}");

    private static void ReportCannon(string eventName, bool was, bool now) =>
        TrySendDebugEvent(
            eventName,
            info =>
            {
                info["oldStateValue"] = was;
                info["newStateValue"] = now;
                info["callStack"] = Environment.StackTrace;
            }
        );

    // The event is filled only once it is sure to be sent, as a call stack is costly to take.
    private static void TrySendDebugEvent(string name, Action<AnalyticsEventInfo> fill)
    {
        // Read anew for each event, so reporting follows the player's level while the listeners
        // stay connected.
        if (TunnoksApp.Instance.Player.LevelIndex != ReportedLevel)
            return;

        var info = new AnalyticsEventInfo(name);
        fill(info);
        info.Send();
    }

    /// <summary>
    /// Writes each subject's parameters under keys that its role sets apart. The role "first" gives
    /// "first_isGnome" and "firstBarrelContent"; a null role, used for a lone object, gives
    /// "isGnome" and "barrelContent". Two subjects with the same role would overwrite each other.
    /// </summary>
    private void Describe(AnalyticsEventInfo info, params ReadOnlySpan<(string? Role, MineObject Object)> subjects)
    {
        foreach (var (role, subject) in subjects)
        {
            var prefix = role is null ? "" : $"{role}_";
            info[$"{prefix}nameInHierarchy"] = subject.MineObjectType.ToString();
            info[$"{prefix}runtimeType"] = subject.GetType().ToString();
            info[$"{prefix}isGnome"] = IsListed(subject, MineObjectType.Tunnok);
            info[$"{prefix}isDynamite"] = IsListed(subject, MineObjectType.Dynamite);
            info[$"{prefix}isBarrel"] = IsListed(subject, MineObjectType.Barrel);
        }

        // Taken once per event, for all its subjects, and while the handler is still running, so
        // that it shows what led to the call.
        info["callStack"] = Environment.StackTrace;

        foreach (var (role, subject) in subjects)
        {
            // Only barrels get the content and type parameters; for other objects the keys are
            // left out rather than sent empty.
            if (subject.MineObjectData is not BarrelMineObjectData barrel)
                continue;

            var prefix = role is null ? "barrel" : $"{role}Barrel";
            info[$"{prefix}Content"] = barrel.insideObjectData.mineObjectType.ToString();
            info[$"{prefix}Type"] = barrel.barrelType.ToString();
        }
    }

    /// <summary>
    /// Asks the map's lists, not the object's own type, so an object that the map does not list
    /// under that type counts as false even if its MineObjectType matches.
    /// </summary>
    private bool IsListed(MineObject mineObject, MineObjectType type) =>
        tunnoksCellMap.GetMineObjectsListByMineObjectType(type).Contains(mineObject);
}
