/*
 * Keeps a table from object type to controller and sends each object's events through it: added,
 * almost filled, filled, pressed and released. CreateControllers has to fill the table before the
 * first object arrives, since even the fallback is an entry in it. An added object is subscribed,
 * then given its values, and then its children go the same way. The public signals are raised
 * last, once the controller has had its turn.
 */
namespace Tunnoks.Game.Map;

// Passes what happens to each object on to the controller of its kind.
public sealed partial class MapController
{
    /// <summary>
    /// Several types may share one instance, as the two cannons do.
    /// </summary>
    private readonly Dictionary<MineObjectType, MineObjectController> _controllers = [];

    public Signal<MineObject> onClickedDownOnMineObject { get; } = new();

    /// <summary>After the tap has done its work, which may have destroyed the object.</summary>
    public Signal<MineObject> onClickedUpOnMineObject { get; } = new();

    /// <summary>After the controller has dealt with it: a broken rock has been replaced by its loot.</summary>
    public Signal<MineObject> onMineObjectFillReachEnd { get; } = new();

    /// <summary>
    /// Read at each tap, so a replacement takes effect from the next press or release, even between
    /// the two halves of one tap.
    /// </summary>
    public IPointerUpDownStrategy PointerUpDownStrategy { get; set; } = new GamePointerUpDownStrategy();
    /// <summary>
    /// Throws until CreateControllers has run, as the table has no entry to return.
    /// </summary>
    public AutoShaftsController AutoShaftsController => (AutoShaftsController)_controllers[MineObjectType.AutoShafts];
    public IntervalRewardsController IntervalRewardsController =>
        (IntervalRewardsController)_controllers[MineObjectType.FreeTunnokCannon];

    /// <summary>
    /// The type is converted first, so types that convert to the same one share a controller. A
    /// type with no entry of its own gets the plain controller registered for Empty.
    /// </summary>
    public MineObjectController GetMineObjectController(MineObjectType type) =>
        _controllers.GetValueOrDefault(type.ConvertToMergableType()) ?? _controllers[MineObjectType.Empty];

    /// <summary>Brings the object's fill and whatever its kind computes in line with its record.</summary>
    public void InitMineObjectsValues(MineObject mineObject)
    {
        if (mineObject is { FilledIndicatorComponent: { } fill, MineObjectData: var record })
        {
            // The maximum is worked out afresh from the record, so calling this after a merge has
            // raised the level brings it up to date.
            if (record.isDestructible)
                fill.SetMaxValue(mineObjectsInfoProvider.GetDestructionValue(record));
            fill.SetFillValue(record.FillValue, instantly: true);
        }
        // Runs for objects without a fill indicator too.
        ControllerOf(mineObject).InitMineObjectValues(mineObject);
    }

    /// <summary>
    /// Leaves the children out, because OnObjectAddedToMap calls this for each of them in its own
    /// recursion.
    /// </summary>
    public void SubscribeMineObject(MineObject mineObject)
    {
        mineObject.FilledIndicatorComponent?.onFillReachEnd.Connect(OnMineObjectFillReachEnd);
        mineObject.FilledIndicatorComponent?.onFillAlmostReachEnd.Connect(OnMineObjectAlmostFillReachEnd);
        ControllerOf(mineObject).SubscribeMineObject(mineObject);
        mineObject.onPointerDown.Connect(OnMineObjectPointerDown);
        mineObject.onPointerUp.Connect(OnMineObjectPointerUp);
    }

    /// <summary>Unlike subscribing, this covers the views built into the object too.</summary>
    public void UnsubscribeMineObject(MineObject mineObject)
    {
        // DestroyMineObject calls this for the parent alone, so without the recursion the children
        // would stay connected.
        foreach (var child in mineObject.ChildMineObjects)
            UnsubscribeMineObject(child);
        mineObject.FilledIndicatorComponent?.onFillReachEnd.Disconnect(OnMineObjectFillReachEnd);
        mineObject.FilledIndicatorComponent?.onFillAlmostReachEnd.Disconnect(OnMineObjectAlmostFillReachEnd);
        ControllerOf(mineObject).UnsubscribeMineObject(mineObject);
        mineObject.onPointerDown.Disconnect(OnMineObjectPointerDown);
        mineObject.onPointerUp.Disconnect(OnMineObjectPointerUp);
    }

    private void CreateControllers()
    {
        var rules = mineObjectsInfoProvider;
        // Made once and registered under both cannon types, so whatever state it holds is common
        // to the two.
        var cannons = new IntervalRewardsController(this, autoShaftsInfoProvider, intervalRewardsInfoProvider, rules);
        _controllers.Add(
            MineObjectType.AutoShafts,
            new AutoShaftsController(this, MineNavigator, autoShaftsInfoProvider, doubleIncomeInfoService)
        );
        _controllers.Add(MineObjectType.FreeTunnokCannon, cannons);
        _controllers.Add(MineObjectType.MysteryBoxCannon, cannons);
        _controllers.Add(MineObjectType.Empty, new MineObjectController(this));
        _controllers.Add(MineObjectType.Rock, new RocksController(this, rules));
        _controllers.Add(MineObjectType.Barrier, new BarriersController(this, MineNavigator));
        _controllers.Add(MineObjectType.NextLevelBarrier, new NextLevelBarrierController(MineNavigator, this));
        _controllers.Add(MineObjectType.Tunnok, new GnomesController(this, rules, gnomesFactory));
        _controllers.Add(MineObjectType.Barrel, new BarrelsController(this, MineNavigator));
        _controllers.Add(MineObjectType.Dynamite, new DynamiteController(this, rules));
        _controllers.Add(MineObjectType.Chest, new ChestsController(this));
        _controllers.Add(MineObjectType.Resources, new ResourcesMineObjectsController(this));
    }

    /// <summary>
    /// Looked up at each call. Subscribing and unsubscribing must reach the same controller, so an
    /// object's type has to lead to the same entry at both times.
    /// </summary>
    private MineObjectController ControllerOf(MineObject mineObject) =>
        GetMineObjectController(mineObject.MineObjectType);

    private void OnObjectAddedToMap(MineObject mineObject)
    {
        // Subscribing comes first, so a fill signal raised while the values are being set would
        // already reach the controller.
        SubscribeMineObject(mineObject);
        InitMineObjectsValues(mineObject);
        foreach (var child in mineObject.ChildMineObjects)
            OnObjectAddedToMap(child);
    }

    private void OnMineObjectFillReachEnd(FilledIndicatorComponent fill)
    {
        var mineObject = fill.ConnectedMineObject;
        ControllerOf(mineObject).OnMineObjectFillReachEnd(mineObject);
        // The map may change during a drag, so the drag's result is updated once the controller is
        // done and before listeners hear of it.
        tunnoksCellMap.UpdateDragResultAction();
        onMineObjectFillReachEnd.Raise(mineObject);
    }

    /// <summary>
    /// Goes to the controller only; no public signal tells of it.
    /// </summary>
    private void OnMineObjectAlmostFillReachEnd(FilledIndicatorComponent fill) =>
        ControllerOf(fill.ConnectedMineObject).OnMineObjectAlmostFillReachEnd(fill.ConnectedMineObject);

    private void OnMineObjectPointerDown(MineObject mineObject)
    {
        // A strategy that holds the tap back does not stop the signal below, so listeners hear of
        // blocked taps as well.
        PointerUpDownStrategy.MineObjectPointerDown(mineObject, ControllerOf(mineObject));
        onClickedDownOnMineObject.Raise(mineObject);
    }

    private void OnMineObjectPointerUp(MineObject mineObject)
    {
        PointerUpDownStrategy.MineObjectPointerUp(mineObject, ControllerOf(mineObject));
        onClickedUpOnMineObject.Raise(mineObject);
    }
}
