namespace Tunnoks.Harness;

public sealed partial class TestGame
{
    // Where on a thing the pointer takes hold of it: at a Tunnok's waist, which is also where the map drops it.
    internal const float GripHeight = 0.35f;

    // Clear of the counters above and the buttons below.
    private static readonly Rect OpenView = new(new(0, 420), new(Screen.Width, 1340));

    public TunnoksApp App => TunnoksApp.Instance;
    public TunnoksPlayer Player => App.Player;
    public MineNavigator Mine => Get<MineNavigator>();
    public MapController MapController => Get<MapController>();
    public TunnoksCellMap Map => Get<TunnoksCellMap>();
    public UIService UI => Get<UIService>();
    public MineUI Hud => UI.MineUI;

    public BigInteger Gold => Amount(ResourceType.Golds);
    public BigInteger Gems => Amount(ResourceType.Gems);
    public BigInteger Pots => Amount(ResourceType.Pots);

    public List<GnomeView> Tunnoks => Objects<GnomeView>();
    public List<BarrelView> Barrels => Objects<BarrelView>();
    public List<RockMineObject> Rocks => Objects<RockMineObject>();
    public BarrelShaftView Forge => Objects<BarrelShaftView>().Single();

    public List<T> Objects<T>() => [.. Map.MineObjects.OfType<T>()];

    public CellView Cell(int column, int row) =>
        Map.CellAt(new(column, row)) ?? throw new ArgumentException($"The mine has no cell at ({column}, {row}).");

    /// <summary>Sets a scene: credits the wallet as a reward would.</summary>
    public void Give(ResourceType type, BigInteger amount)
    {
        Mine.AddResources(type, amount);
        Mine.SaveGame();
    }

    /// <summary>Sets a scene: puts an object on a cell, in place of what stood there.</summary>
    public MineObject Put(MineObjectData record, int column, int row)
    {
        var cell = Cell(column, row);
        if (cell.CurrentMineObject is { } occupant)
            MapController.DestroyMineObject(occupant);
        return MapController.AddMineObjectOnMap(record, cell)
            ?? throw new ArgumentException("The record has no template.");
    }

    public GnomeView PutTunnok(int level, int column, int row) =>
        (GnomeView)Put(new GnomeMineObjectData(level), column, row);

    /// <summary>Where a cell or an object is on the screen just now.</summary>
    public Vector2 PointOf(Node thing) => Get<CameraController>().Camera.WorldToScreen(GripOf(thing));

    /// <summary>The smallest rectangle on the screen around these parts of models, as they stand just now.</summary>
    public Rect ScreenRectOf(IEnumerable<MeshNode> parts)
    {
        var camera = Get<CameraController>().Camera;
        var points = parts
            .Select(part => part.Mesh.Bounds.Transformed(part.WorldMatrix))
            .SelectMany(box =>
                Enumerable
                    .Range(0, 8)
                    .Select(corner => box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2))
            )
            .Select(camera.WorldToScreen)
            .ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Where a Tunnok's coat, head and hat are on the screen.</summary>
    public Rect ScreenRectOf(GnomeView tunnok) =>
        ScreenRectOf(tunnok.Model?.Figure ?? throw new InvalidOperationException("The Tunnok has no model yet."));

    /// <summary>Brings cells or objects into the open part of the view, unless they are there already.</summary>
    public void ScrollTo(params Node[] things)
    {
        if (Array.TrueForAll(things, thing => OpenView.Contains(PointOf(thing))))
            return;
        var row = things.Average(thing => GripOf(thing).Z);
        Get<CameraController>().ScrollTo(Vector3.UnitZ * row, immediately: true);
        Step(2);
    }

    public void Tap(MineObject mineObject)
    {
        ScrollTo(mineObject);
        ClickAt(UncoveredPointOf(mineObject));
    }

    /// <summary>Drags an object onto a cell or onto another object.</summary>
    public void Drag(MineObject mineObject, Node target)
    {
        ScrollTo(mineObject, target);
        Drag(UncoveredPointOf(mineObject), PointOf(target));
        Step();
    }

    private BigInteger Amount(ResourceType type) => Player.PlayerResources.GetResource(type).Value;

    private static Vector3 GripOf(Node thing) =>
        (thing is MineObject mineObject ? mineObject.GetCellsBounds(0).Center : thing.Position) with
        {
            Y = GripHeight,
        };

    private Vector2 UncoveredPointOf(MineObject mineObject)
    {
        if (TryStepUntil(() => !Stage.Canvas.IsOverUi(PointOf(mineObject)), Patience))
            return PointOf(mineObject);
        var cover = Stage.Canvas.HitTest(PointOf(mineObject)) ?? Stage.Canvas;
        throw new InvalidOperationException($"The {mineObject.MineObjectType} is covered by {Describe(cover)}.");
    }
}
