namespace Tunnoks.Game.Rewards;

/// <summary>Where the parts of a shop tile stand, measured from its middle.</summary>
public sealed record ShopTileLayout(Vector2 Size, Vector2 Goods, float GoodsSize, Rect Name, Rect Button)
{
    /// <summary>Three to a row.</summary>
    public static ShopTileLayout Narrow { get; } =
        new(
            new(320, 480),
            Goods: new(0, 14),
            GoodsSize: 236,
            Name: Around(0, 188, 288, 84),
            Button: Around(0, -164, 276, 100)
        );

    /// <summary>A row of its own, with the goods at the left.</summary>
    public static ShopTileLayout Wide { get; } =
        new(
            new(1000, 400),
            Goods: new(-270, 14),
            GoodsSize: 310,
            Name: Around(210, 130, 500, 76),
            Button: Around(210, -104, 480, 120)
        );

    private static Rect Around(float x, float y, float width, float height) =>
        Rect.FromSize(new(x - width / 2, y - height / 2), new(width, height));
}
