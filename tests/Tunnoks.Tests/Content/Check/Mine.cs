/*
 * Lays the objects of a level out on a grid, so that other checks can ask what covers a cell and
 * where Tunnoks can get to. The Mine constructor wraps each object in a Placed, sized by SizeOf,
 * and enters its cells in _occupants. At, IsEmpty and Reachable all answer from that dictionary,
 * so a wrong footprint in SizeOf would mislead them all.
 */
namespace Tunnoks.Tests.Content;

/// <summary>An object of a level file, with the cells that it covers.</summary>
internal sealed record Placed(Entry Entry, MineObjectData Data, Vector2Int Origin, Vector2Int Size)
{
    public MineObjectType Type => Data.mineObjectType;

    /// <summary>
    /// Origin is the corner with the lowest X and Y. A 2x2 object at (3, 1) covers (3, 1), (4, 1),
    /// (3, 2) and (4, 2).
    /// </summary>
    public IEnumerable<Vector2Int> Cells =>
        from y in Enumerable.Range(Origin.Y, Size.Y)
        from x in Enumerable.Range(Origin.X, Size.X)
        select new Vector2Int(x, y);

    /// <summary>
    /// Except removes the object's own cells and also repeats, so a 2x2 object has 8 neighbours.
    /// Some may lie outside the map.
    /// </summary>
    public IEnumerable<Vector2Int> Neighbours => Cells.SelectMany(Mine.SidesOf).Except(Cells);
}

/// <summary>A level file laid out as the game would lay it out.</summary>
internal sealed class Mine
{
    private readonly Dictionary<Vector2Int, Placed> _occupants = [];

    public Mine(int number, Entry entry, MapData map)
    {
        (Number, Entry, Map) = (number, entry, map);
        foreach (var (index, cell) in map.cellDatas.Index())
        {
            if (cell.mineObjectData is not { } data)
                continue;

            var placed = new Placed(entry["CellDatas"][index]["MineObjectData"], data, cell.cellPosition, SizeOf(data));
            Objects.Add(placed);
            // TryAdd keeps the earlier object in a contested cell. The later one is still in
            // Objects, but At does not return it for that cell.
            foreach (var covered in placed.Cells)
                placed.Entry.Require(_occupants.TryAdd(covered, placed), "overlaps another object");
        }
    }

    public int Number { get; }
    public Entry Entry { get; }
    public MapData Map { get; }
    public List<Placed> Objects { get; } = [];

    public IEnumerable<Placed> Shafts =>
        Objects.Where(placed => placed.Type.IsAutoShaftType() && placed.Type != MineObjectType.BarrelShaft);

    /// <summary>
    /// IsEmpty is needed although the cells come from the map, because a cell without an object of
    /// its own can be covered by a larger one.
    /// </summary>
    public IEnumerable<Vector2Int> EmptyCells => Map.cellDatas.Select(cell => cell.cellPosition).Where(IsEmpty);

    public static IEnumerable<Vector2Int> SidesOf(Vector2Int cell) =>
        [new(cell.X, cell.Y - 1), new(cell.X - 1, cell.Y), new(cell.X + 1, cell.Y), new(cell.X, cell.Y + 1)];

    public List<Placed> All(MineObjectType type) => Objects.FindAll(placed => placed.Type == type);

    /// <summary>
    /// Null means either an empty cell or one outside the map. IsEmpty tells the two apart.
    /// </summary>
    public Placed? At(Vector2Int cell) => _occupants.GetValueOrDefault(cell);

    public bool IsEmpty(Vector2Int cell) => IsOnMap(cell) && At(cell) is null;

    /// <summary>The cells that Tunnoks can come to stand on, without passing the checkpoint on the given row.</summary>
    public HashSet<Vector2Int> Reachable(int belowRow)
    {
        // A flood fill that starts from all the empty cells before the given row at once, not from
        // a single entrance.
        var reached = EmptyCells.Where(cell => cell.Y < belowRow).ToHashSet();
        var frontier = new Queue<Vector2Int>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            // Add comes last in the condition, so a cell is marked only when it may be entered. It
            // returns false for a known cell, which keeps cells from being queued twice and lets
            // the loop end.
            foreach (
                var side in SidesOf(cell).Where(side => side.Y < belowRow && CanBeCleared(side) && reached.Add(side))
            )
                frontier.Enqueue(side);
        }
        return reached;
    }

    private static Vector2Int SizeOf(MineObjectData data) =>
        data switch
        {
            PropMineObjectData prop => Footprints.Of(prop.PropMineObjectType),
            LockMineObjectData padlock => Footprints.Of(padlock.LockType),
            BarrelShaftMineObjectData => BarrelShaftView.Footprint,
            AutoShaftMineObjectData => ShaftView.Footprint,
            { mineObjectType: MineObjectType.Barrier } => Footprints.Checkpoint,
            { mineObjectType: MineObjectType.NextLevelBarrier } => Footprints.Exit,
            _ => Vector2Int.One,
        };

    /// <summary>
    /// At gives null outside the map too, so the map test must come first. An empty cell passes
    /// through the null pattern, and types not listed, such as props and shafts, block the way.
    /// </summary>
    private bool CanBeCleared(Vector2Int cell) =>
        IsOnMap(cell)
        && At(cell)?.Type
            is null
                or MineObjectType.Rock
                or MineObjectType.Barrier
                or MineObjectType.Tunnok
                or MineObjectType.Dynamite;

    private bool IsOnMap(Vector2Int cell) =>
        cell.X >= 0 && cell.X < Map.MapColumns && cell.Y >= 0 && cell.Y < Map.MapRows;
}
