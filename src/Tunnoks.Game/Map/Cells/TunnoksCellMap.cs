namespace Tunnoks.Game.Map;

/// <summary>The game's map: the grid with its cave, its Tunnoks, its forge and checkpoints, and the rules of a drop.</summary>
public sealed class TunnoksCellMap : CellMapBase, IPointerUpDownHandler
{
    private readonly GnomesFactory _gnomesFactory;
    private readonly MapObjectsDragAndDropController _dragController;
    private IDragResultStrategy? _dragResultStrategy;
    private IMapObjectsInteractStrategy? _interactStrategy;
    private CaveView? _cave;

    public TunnoksCellMap(
        MineObjectsFactory mineObjectsFactory,
        MineCellsFactory mineCellsFactory,
        GnomesFactory gnomesFactory,
        CameraController cameraController
    )
        : base(mineObjectsFactory, mineCellsFactory, cameraController)
    {
        _gnomesFactory = gnomesFactory;
        _dragController = new(this);
    }

    /// <summary>The player's hand has changed the map. The game saves on this; the editor must not.</summary>
    public Signal onMapEdited { get; } = new();

    /// <summary>Chooses the look of the cave at the next load.</summary>
    public int MineNumber { get; set; } = 1;

    public bool IgnoreBarriers { get; private set; }

    public BarrelShaftView? BarrelShaftView => Listed<BarrelShaftView>(MineObjectType.AutoShafts).FirstOrDefault();

    /// <summary>The lowest checkpoint that has not been activated, dug open or not. Drops stop at its row.</summary>
    public MineObject? NextBarrierView
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>The forge and the shafts.</summary>
    public IEnumerable<AutoShaftView> CurrentAutoShafts => Listed<AutoShaftView>(MineObjectType.AutoShafts);

    public IEnumerable<GnomeView> Tunnoks => Listed<GnomeView>(MineObjectType.Tunnok);

    /// <summary>A Tunnok that is still in its barrel counts.</summary>
    public int GnomesCount =>
        GetMineObjectsListByMineObjectType(MineObjectType.Tunnok).Count
        + Listed<BarrelView>(MineObjectType.Barrel)
            .Count(barrel => barrel.InBarrelObjectData.mineObjectType == MineObjectType.Tunnok);

    private IEnumerable<BarrierView> BarriersFromBelow =>
        Listed<BarrierView>(MineObjectType.Barrier).OrderBy(barrier => barrier.FirstCell.CellPosition.Y);

    public void Init(
        IDragResultStrategy dragResultStrategy,
        IMapObjectsInteractStrategy interactStrategy,
        bool ignoreBarriers
    ) =>
        (_dragResultStrategy, _interactStrategy, IgnoreBarriers) = (
            dragResultStrategy,
            interactStrategy,
            ignoreBarriers
        );

    public void SetDragResultStrategy(IDragResultStrategy strategy)
    {
        // The new strategy knows nothing of a preview in progress, and would leave it on the map.
        UndoDragResultAction();
        _dragResultStrategy = strategy;
    }

    public override void LoadMap(MapData mapData)
    {
        base.LoadMap(mapData);
        _cave?.Destroy();
        _cave = Add(new CaveView(mapData.MapColumns, mapData.MapRows, MineNumber));
    }

    public override void CreateMineObjectsOnMap()
    {
        base.CreateMineObjectsOnMap();
        foreach (var (index, barrier) in BarriersFromBelow.Index())
        {
            if (barrier.BarrierIndex == 0)
                barrier.BarrierIndex = index + 1;
        }
        UpdateCurrentBarrier();
    }

    public override MineObject? GetMineObjectView(MineObjectData data) =>
        data.mineObjectType == MineObjectType.Tunnok
            ? _gnomesFactory.GetGnomeView((GnomeMineObjectData)data)
            : base.GetMineObjectView(data);

    public void UpdateCurrentBarrier() => NextBarrierView = BarriersFromBelow.FirstOrDefault();

    public override void OnMineObjectDrag(Ray ray, DragAndDropComponent dragAndDropComponent) =>
        _dragController.OnMineObjectDrag(ray, dragAndDropComponent);

    public override void OnMineObjectEndDrag(Ray ray, DragAndDropComponent dragAndDropComponent) =>
        _dragController.OnMineObjectEndDrag(dragAndDropComponent.ConnectedMineObject);

    public void ShowDragResultAction(MineObject mineObject) => _dragResultStrategy?.ShowDragResultAction(mineObject);

    public void UndoDragResultAction() => _dragResultStrategy?.UndoDragResultAction();

    public void UpdateDragResultAction() => _dragResultStrategy?.UpdateDragResultAction();

    public void ApplyDraggedObjectToCell(MineObject mineObject, CellView cell)
    {
        UndoDragResultAction();
        _dragResultStrategy?.ApplyDraggedObjectToCell(mineObject, cell);
        onMapEdited.Raise();
    }

    public void MineObjectsInteract(MineObject first, MineObject second) =>
        _interactStrategy?.MineObjectsInteract(first, second);

    public void CollectDataFromMineObject(MineObject? mineObject) => _interactStrategy?.CollectData(mineObject);

    /// <summary>The dragged object takes the other's cell, and the other steps aside to the nearest empty one.</summary>
    public void SwapMineObjects(MineObject dragged, MineObject displaced)
    {
        var (home, target) = (dragged.FirstCell, displaced.FirstCell);
        displaced.SetCell(null);
        dragged.SetCell(target);
        displaced.SetCell(MapUtil.GetNearestEmptyCell(this, target) ?? home);
        MoveMineObjectTo(dragged, target);
        MoveMineObjectTo(displaced, displaced.FirstCell);
    }

    public void OnPointerUp() { }

    public void OnPointerDown() => onMapPointerDown.Raise();

    private IEnumerable<T> Listed<T>(MineObjectType type) => GetMineObjectsListByMineObjectType(type).OfType<T>();
}
