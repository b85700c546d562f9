namespace Tunnoks.Engine.Graphics;

/// <summary>A sprite repeated without end, seen through a window that can move over it.</summary>
public sealed class PatternPicture(Sprite tile, float tileSize) : Graphic
{
    /// <summary>Where the window's lower left corner lies on the pattern, in tiles.</summary>
    public Vector2 Offset
    {
        get;
        set => field = value - Vector2.Round(value, MidpointRounding.ToNegativeInfinity);
    }

    protected internal override void Draw(DrawContext context)
    {
        var shift = Offset * tileSize;
        context.Canvas.Save();
        context.Canvas.ClipRect(new(Rect.Min.X, -Rect.Max.Y, Rect.Max.X, -Rect.Min.Y));
        context.Canvas.Translate(-shift.X, shift.Y);
        for (var y = Rect.Min.Y; y < Rect.Max.Y + shift.Y; y += tileSize)
        {
            for (var x = Rect.Min.X; x < Rect.Max.X + shift.X; x += tileSize)
                context.DrawSprite(tile, Rect.FromSize(new(x, y), new(tileSize)), Color);
        }
        context.Canvas.Restore();
    }
}
