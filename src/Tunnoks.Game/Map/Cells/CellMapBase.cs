namespace Tunnoks.Game.Map;

/// <summary>The grid of a loaded map and the objects on it. The map's data always mirrors what stands where.</summary>
public abstract class CellMapBase : Node, IDragAndDropListener
{
    private readonly MineObjectsFactory _mineObjectsFactory;
    private readonly MineCellsFactory _mineCellsFactory;
    private readonly Node _grid;
    private readonly List<CellView> _cells = [];
    private readonly Dictionary<Vector2Int, CellView> _cellPositionToCellView = [];
    private readonly List<MineObject> _mineObjects = [];
    private readonly Dictionary<MineObjectType, List<MineObject>> _mineObjectTypeToObjectsList = [];

    protected CellMapBase(
        MineObjectsFactory mineObjectsFactory,
        MineCellsFactory mineCellsFactory,
        CameraController cameraController
    )
    {
        _mineObjectsFactory = mineObjectsFactory;
        _mineCellsFactory = mineCellsFactory;
        _grid = Add(new Node());
        MapScrollController = Add(new MapScrollController(cameraController));
    }

    public Signal<MineObject> onObjectAddToMap { get; } = new();

    /// <summary>Only while a whole map is disposed, once for each object in its cells.</summary>
    public Signal<MineObject> onObjectDestroyed { get; } = new();

    public Signal<MineObject, CellView> onObjectMoveToAnotherCell { get; } = new();
    public Signal onMapPointerDown { get; } = new();

    public MapScrollController MapScrollController { get; }
    public MapData MapData { get; private set; } = MapData.Empty(columns: 0, rows: 0);

    /// <summary>In the order of the map's data, which breaks every tie.</summary>
    public IReadOnlyList<CellView> Cells => _cells;

    public IReadOnlyDictionary<Vector2Int, CellView> CellPositionToCellView => _cellPositionToCellView;

    /// <summary>In the order they were added, with the views built into others.</summary>
    public IReadOnlyList<MineObject> MineObjects => _mineObjects;

    public CellView? CellAt(Vector2Int position) => _cellPositionToCellView.GetValueOrDefault(position);

    /// <summary>The live list, not a copy. The forge and all shafts share one.</summary>
    public IReadOnlyList<MineObject> GetMineObjectsListByMineObjectType(MineObjectType type) => ListFor(type);

    public virtual void LoadMap(MapData mapData)
    {
        DisposeMap();
        MapData = mapData;
        foreach (var cellData in mapData.cellDatas)
        {
            var cell = _grid.Add(_mineCellsFactory.GetCellView());
            cell.SetData(cellData);
            _cells.Add(cell);
            _cellPositionToCellView.Add(cell.CellPosition, cell);
        }
    }

    public virtual void CreateMineObjectsOnMap()
    {
        // A large object is stored in each of its cells, and has taken the later ones by the time they come up.
        foreach (var cell in _cells.Where(cell => cell.IsEmpty && cell.MineObjectType != MineObjectType.Empty))
        {
            if (cell.CellData.mineObjectData is { } record && AddMineObjectOnMap(record, cell) is null)
            {
                Log.Error($"The {record.mineObjectType} at {cell.CellPosition} has no template and was removed.");
                cell.ReleaseCell();
            }
        }
        foreach (var decoration in MapData.nonCellMineObjectDatas)
        {
            if (AddMineObjectOnMap(decoration, cell: null) is null)
                Log.Error($"The decoration {decoration.NonCellObjectId} has no template.");
        }
    }

    public virtual MineObject? GetMineObjectView(MineObjectData data) => _mineObjectsFactory.GetMineObject(data);

    /// <summary>None, with nothing changed, for a record that has no template.</summary>
    public MineObject? AddMineObjectOnMap(MineObjectData data, CellView? cell)
    {
        if (GetMineObjectView(data) is not { } view)
            return null;

        Add(view);
        if (cell is not null)
        {
            MoveMineObjectTo(view, cell);
            cell.PlaceMineObject(view);
        }
        Register(view);
        foreach (var child in view.ChildMineObjects)
            Register(child);
        onObjectAddToMap.Raise(view);
        return view;
    }

    /// <summary>Makes the cell the object's origin. A large object may hang over the edge of the map.</summary>
    public void MoveMineObjectTo(MineObject mineObject, CellView cell)
    {
        mineObject.SetCells([.. MapUtil.GetCellsForObjectFromCell(this, mineObject, cell)]);
        if (mineObject.DragAndDropComponent is { } drag)
            drag.SetTargetPosition(cell.Position, immediately: false);
        else
            cell.PlaceMineObject(mineObject);
        onObjectMoveToAnotherCell.Raise(mineObject, cell);
    }

    public void DestroyMineObject(MineObject mineObject)
    {
        foreach (var view in mineObject.ChildMineObjects.Prepend(mineObject))
        {
            ListFor(view.MineObjectType).Remove(view);
            _mineObjects.Remove(view);
            UnsubscribeMineObject(view);
        }
        mineObject.DestroyObject();
    }

    public void DisposeMap()
    {
        foreach (var cell in Enumerable.Reverse(_cells))
        {
            if (cell.CurrentMineObject is { } occupant)
                onObjectDestroyed.Raise(occupant);
            cell.DestroyCell();
        }
        foreach (var mineObject in _mineObjects.ToArray())
            DestroyMineObject(mineObject);
        _cellPositionToCellView.Clear();
        _cells.Clear();
    }

    public void SubscribeMineObject(MineObject mineObject) =>
        mineObject.DragAndDropComponent?.AddDragAndDropListener(this);

    public void UnsubscribeMineObject(MineObject mineObject) =>
        mineObject.DragAndDropComponent?.RemoveDragAndDropListener(this);

    public void RefreshMineObjectsSubscription()
    {
        foreach (var mineObject in _mineObjects)
        {
            UnsubscribeMineObject(mineObject);
            SubscribeMineObject(mineObject);
        }
    }

    public abstract void OnMineObjectDrag(Ray ray, DragAndDropComponent dragAndDropComponent);

    public abstract void OnMineObjectEndDrag(Ray ray, DragAndDropComponent dragAndDropComponent);

    private void Register(MineObject view)
    {
        SubscribeMineObject(view);
        _mineObjects.Add(view);
        ListFor(view.MineObjectType).Add(view);
    }

    private List<MineObject> ListFor(MineObjectType type)
    {
        var key = type.ConvertToMergableType();
        return _mineObjectTypeToObjectsList.TryGetValue(key, out var list)
            ? list
            : _mineObjectTypeToObjectsList[key] = [];
    }
}
