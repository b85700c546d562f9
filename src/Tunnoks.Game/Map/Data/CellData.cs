namespace Tunnoks.Game.Map;

/// <summary>One cell of the grid. An object that covers several cells is stored in each of them.</summary>
public sealed class CellData(MineObjectData? mineObjectData, Vector2Int cellPosition)
{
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

    public Json ToJson() =>
        new()
        {
            [JsonKeys.MineObjectData] = mineObjectData?.ToJson() ?? Json.Null,
            [JsonKeys.CellPosition] = cellPosition.ToJson(),
        };
}
