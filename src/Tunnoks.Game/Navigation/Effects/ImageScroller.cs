namespace Tunnoks.Game.Navigation;

/// <summary>Fills its rectangle with a square tile that drifts diagonally.</summary>
/// <param name="speed">Tiles a second.</param>
public sealed class ImageScroller(Sprite tile, float tileSize, float speed) : Graphic
{
    private float _shift;

    protected override void Update() => _shift = (_shift + speed * Time.Delta) % 1;

    protected override void Draw(DrawContext context)
    {
        var first = Rect.Min - new Vector2(_shift * tileSize);
        for (var y = first.Y; y < Rect.Max.Y; y += tileSize)
        for (var x = first.X; x < Rect.Max.X; x += tileSize)
            context.DrawSprite(tile, Rect.FromSize(new(x, y), new(tileSize)), Color);
    }
}
