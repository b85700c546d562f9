namespace Tunnoks.Game.Map;

/// <summary>One cell of the mine. It writes whatever stands on it straight into the saved map.</summary>
public sealed class CellView : Node
{
    private const float HighlightPaleness = 0.35f;

    private MeshNode? _highlight;

    public CellData CellData { get; private set; } = new(null, Vector2Int.Zero);

    /// <summary>Every cell that a larger object covers holds that object.</summary>
    public MineObject? CurrentMineObject { get; private set; }

    public Vector2Int CellPosition => CellData.cellPosition;
    public MineObjectType MineObjectType => CellData.mineObjectData?.mineObjectType ?? MineObjectType.Empty;
    public bool IsEmpty => CurrentMineObject is null;
    public bool IsHighlighted => _highlight is { Active: true };

    public void SetData(CellData cellData)
    {
        CellData = cellData;
        LocalPosition = new(CellPosition.X, 0, CellPosition.Y);
    }

    public void SetMineObject(MineObject? mineObject)
    {
        CurrentMineObject = mineObject;
        CellData.mineObjectData = mineObject?.MineObjectData;
        if (mineObject is not null && !mineObject.OccupiedCellViews.Contains(this))
            mineObject.SetCell(this);
    }

    /// <summary>Stands the object on the cell at once, with no sliding there.</summary>
    public void PlaceMineObject(MineObject mineObject) => mineObject.Position = Position;

    public void ReleaseCell() => SetMineObject(null);

    public void SetHighlight(bool isHighlight, Color color)
    {
        if (isHighlight)
            (_highlight ??= Add(CellHighlightModel.Create())).Tint = color.Lighten(HighlightPaleness);
        _highlight?.Active = isHighlight;
    }

    public void DestroyCell()
    {
        CurrentMineObject?.DestroyObject();
        Destroy();
    }
}
