namespace Tunnoks.Game.Map;

/// <summary>
/// Holds the anchors of controls that hang over the row below an object. While something that the player has to
/// reach stands in that row, they slide up onto the object, or it could be neither seen nor picked up.
/// </summary>
/// <param name="rowsYielded">How far up they slide: as far as the object has room for them.</param>
public sealed class YieldingControls(MineObject owner, float rowsYielded = 1.95f) : Node
{
    private const float SlideSpeed = 9;

    public Node AddAnchor(float x, float z) => Add(new Node { LocalPosition = new(x, 0, z) });

    protected override void Update()
    {
        var (z, step) = (LocalPosition.Z, SlideSpeed * Time.Delta);
        LocalPosition = new(0, 0, Math.Clamp(IsInTheWay() ? rowsYielded : 0, z - step, z + step));
    }

    private bool IsInTheWay()
    {
        if (owner.OccupiedCellViews is not [var origin, ..] || origin.FindInParents<CellMapBase>() is not { } map)
            return false;
        for (var column = 0; column < owner.SizeOnMap.X; column++)
        {
            var cell = map.CellAt(origin.CellPosition + new Vector2Int(column, -1));
            if (cell is { IsEmpty: false } && MapUtil.IsPossiblePutGnomeOnCell(cell))
                return true;
        }
        return false;
    }
}
