namespace Tunnoks.Game.Map;

/// <summary>One cell of the grid. An object that covers several cells is stored in each of them.</summary>
public sealed class CellData(MineObjectData? mineObjectData, Vector2Int cellPosition)
{
    private (Snapshot Of, Json Json)? _lastWritten;

    public CellData(Json json)
        : this(
            json[JsonKeys.MineObjectData] is { Exists: true } record
                ? MineObjectDataFactory.GetMineObjectData(record)
                : null,
            json[JsonKeys.CellPosition].ToCellPosition()
        ) { }

    public MineObjectData? mineObjectData { get; set; } = mineObjectData;

    /// <summary>The column and the row. Rows count up into the mine.</summary>
    public Vector2Int cellPosition { get; } = cellPosition;

    public Json ToJson() => ToJson(written: []);

    /// <param name="written">The records already written in this save, as a large object is met once per cell.</param>
    internal Json ToJson(Dictionary<MineObjectData, Json> written)
    {
        if (mineObjectData is { } record and not (RockMineObjectData or PropMineObjectData or LockMineObjectData))
            return Holding(written.TryGetValue(record, out var json) ? json : written[record] = record.ToJson());

        // The game saves every few seconds, and nearly every cell is floor, scenery or a rock that nobody has touched.
        var now = new Snapshot(mineObjectData, mineObjectData?.FillValue, mineObjectData?.level);
        if (_lastWritten?.Of != now)
            _lastWritten = (now, Holding(mineObjectData?.ToJson() ?? Json.Null));
        return _lastWritten.Value.Json;
    }

    private Json Holding(Json record) =>
        new() { [JsonKeys.MineObjectData] = record, [JsonKeys.CellPosition] = cellPosition.ToJson() };

    /// <summary>All that can change about a rock or a piece of scenery while it stands.</summary>
    private readonly record struct Snapshot(MineObjectData? Record, float? FillValue, int? Level);
}
