namespace Tunnoks.Game.DevTools;

/// <summary>The map on the editor's table: everything on it can be dragged, and nothing on it runs.</summary>
public sealed class EditedMap
{
    private const float RowsBeyondEnds = 5;

    private readonly TunnoksCellMap _map;
    private readonly CameraController _cameraController;
    private readonly MineObjectsFactory _mineObjectsFactory;

    public EditedMap(TunnoksCellMap map, CameraController cameraController, MineObjectsFactory mineObjectsFactory)
    {
        (_map, _cameraController, _mineObjectsFactory) = (map, cameraController, mineObjectsFactory);
        map.Init(new MapEditorDragResultStrategy(map), new MapEditorObjectsInteractStrategy(), ignoreBarriers: true);
        map.onObjectAddToMap.Connect(MakeEditable);
    }

    public Vector3 MiddleOfView => _cameraController.Camera.Position;

    /// <summary>Whether the game has a view for everything on this map.</summary>
    public bool CanShow(MapData map) =>
        map
            .cellDatas.Select(cell => cell.mineObjectData)
            .OfType<MineObjectData>()
            .Concat(map.nonCellMineObjectDatas)
            .All(record =>
                record is GnomeMineObjectData || _mineObjectsFactory.GetMineObjectTemplate(record) is not null
            );

    public void Load(MapData map)
    {
        _map.LoadMap(map);
        _map.CreateMineObjectsOnMap();

        // The game scrolls as far as the exit, which a new map does not have yet.
        _cameraController.SetClampMovementOffsets(
            Vector3.NegativeInfinity with
            {
                Z = -RowsBeyondEnds,
            },
            Vector3.PositiveInfinity with
            {
                Z = map.MapRows + RowsBeyondEnds,
            }
        );
        _cameraController.ScrollTo(Vector3.Zero, immediately: true);
    }

    /// <summary>Puts a new object on the free cells nearest to a point. None when there is no room for all of it.</summary>
    public MineObject? Place(MineObjectData record, Vector3 near)
    {
        if (_map.GetMineObjectView(record) is not { } probe)
            return null;

        var area = probe.SizeOnMap.X * probe.SizeOnMap.Y;
        var origin = _map
            .Cells.Where(cell =>
                MapUtil.GetCellsForObjectFromCell(_map, probe, cell).Count(covered => covered.IsEmpty) == area
            )
            .MinBy(cell => Vector3.DistanceSquared(cell.Position + probe.Body.LocalPosition, near));
        probe.DestroyObject();
        return origin is null ? null : _map.AddMineObjectOnMap(record, origin);
    }

    /// <summary>The map as a level: each object is written once, in its origin cell.</summary>
    public MapData ToLevel()
    {
        var level = new MapData(
            _map.MapData.MapColumns,
            _map.MapData.MapRows,
            [.. _map.Cells.Select(cell => new CellData(RecordToWrite(cell), cell.CellPosition))]
        );
        level.nonCellMineObjectDatas.AddRange(_map.MapData.nonCellMineObjectDatas);
        return level;
    }

    private static MineObjectData? RecordToWrite(CellView cell)
    {
        if (cell.CurrentMineObject is not { } occupant || occupant.FirstCell != cell)
            return null;

        // The game numbers the checkpoints from below when it loads a level, but only those that have no number.
        if (occupant.MineObjectData is LevelBarrierData barrier)
            barrier.BarrierIndex = 0;
        return occupant.MineObjectData;
    }

    private void MakeEditable(MineObject mineObject)
    {
        foreach (var view in mineObject.ChildMineObjects.Prepend(mineObject))
            view.Enabled = false;
        if (mineObject.DragAndDropComponent is not null || mineObject.OccupiedCellViews.Count == 0)
            return;

        mineObject.DragAndDropComponent = mineObject.AddComponent(new DragAndDropComponent());
        mineObject.DragAndDropComponent.Init(mineObject);
        _map.SubscribeMineObject(mineObject);
    }
}
