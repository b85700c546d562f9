namespace Tunnoks.Game.Map;

/// <summary>A whole mine, in the one form that level files and saves share.</summary>
public sealed class MapData(int columns, int rows, CellData[] cellDatas)
{
    public MapData(Json json)
        : this(
            json[JsonKeys.X].Int,
            json[JsonKeys.Y].Int,
            [.. json[JsonKeys.CellDatas].Items.Select(cell => new CellData(cell))]
        ) =>
        nonCellMineObjectDatas.AddRange(
            json[JsonKeys.NonCellMineObjects].Items.Select(decoration => new NonCellMineObjectData(decoration))
        );

    /// <summary>Their order breaks every tie between equally near cells.</summary>
    public CellData[] cellDatas { get; } = cellDatas;

    public List<NonCellMineObjectData> nonCellMineObjectDatas { get; } = [];
    public int MapColumns { get; } = columns;
    public int MapRows { get; } = rows;

    /// <summary>Whether it has every cell of its grid exactly once, as a map from a damaged file may not.</summary>
    public bool IsWholeGrid =>
        MapColumns > 0
        && MapRows > 0
        && cellDatas.Length == (long)MapColumns * MapRows
        && Empty(MapColumns, MapRows)
            .cellDatas.Select(cell => cell.cellPosition)
            .ToHashSet()
            .SetEquals(cellDatas.Select(cell => cell.cellPosition));

    /// <summary>A map of empty cells, listed row by row.</summary>
    public static MapData Empty(int columns, int rows) =>
        new(
            columns,
            rows,
            [
                .. Enumerable
                    .Range(0, columns * rows)
                    .Select(index => new CellData(null, new(index % columns, index / columns))),
            ]
        );

    public void AddNonCellMineObjectData(NonCellMineObjectData decoration) => nonCellMineObjectDatas.Add(decoration);

    public void ClearNonCellMineObjects() => nonCellMineObjectDatas.Clear();

    public Json ToJson()
    {
        Dictionary<MineObjectData, Json> written = [];
        return new()
        {
            [JsonKeys.X] = MapColumns,
            [JsonKeys.Y] = MapRows,
            [JsonKeys.CellDatas] = Json.Array(cellDatas.Select(cell => cell.ToJson(written))),
            [JsonKeys.NonCellMineObjects] = Json.Array(
                nonCellMineObjectDatas.Select(decoration => decoration.ToJson())
            ),
        };
    }
}
