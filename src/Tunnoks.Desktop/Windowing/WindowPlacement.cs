namespace Tunnoks.Desktop;

/// <summary>
/// Where the window goes: its frame in the middle of the display's free area and wholly on it. A size that does not fit
/// is scaled down, keeping its shape, to the room that a window of the player's own choosing would have.
/// </summary>
/// <param name="Position">The top left of the picture, inside the frame.</param>
public readonly record struct WindowPlacement(
    Vector2Int Position,
    Vector2Int Size,
    Vector2Int? Asked,
    WindowFrame Frame
)
{
    // The rest is left to the desktop around the window.
    private const double ShareOfDisplay = 0.9;

    public bool IsScaledDown => Asked is { } asked && asked != Size;

    /// <param name="area">The display's free area: its corner and its size.</param>
    /// <param name="asked">Null for the largest portrait window that the share of the display holds.</param>
    public static WindowPlacement Within(
        (Vector2Int Corner, Vector2Int Size) area,
        Vector2Int? asked,
        WindowFrame frame = default
    )
    {
        var room = area.Size - frame.Size;
        var (shareX, shareY) = (room.X * ShareOfDisplay, room.Y * ShareOfDisplay);
        var size = asked switch
        {
            null => Portrait(shareX, shareY),
            { X: var width, Y: var height } when width <= room.X && height <= room.Y => asked.Value,
            { } shape => Shrunk(shape, shareX, shareY),
        };
        var margin = room - size;
        var corner = area.Corner + new Vector2Int(Math.Max(0, margin.X) / 2, Math.Max(0, margin.Y) / 2);
        return new(corner + frame.Inset, size, asked, frame);
    }

    public override string ToString() =>
        IsScaledDown && Asked is { } asked
            ? $"The window is {Size.X}x{Size.Y}: {asked.X}x{asked.Y} does not fit the display"
            : $"The window is {Size.X}x{Size.Y}";

    private static Vector2Int Portrait(double roomX, double roomY)
    {
        var step = (int)Math.Min(roomX / 9, roomY / 16);
        return new(9 * step, 16 * step);
    }

    private static Vector2Int Shrunk(Vector2Int shape, double roomX, double roomY)
    {
        var scale = Math.Min(roomX / shape.X, roomY / shape.Y);
        return new((int)(shape.X * scale), (int)(shape.Y * scale));
    }
}
