namespace Tunnoks.Engine.UI;

/// <summary>A sprite or, without one, a rectangle of plain colour.</summary>
public class Picture : Graphic
{
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>A square picture. A drawing of another shape is fitted into it.</summary>
    public Picture(Sprite? sprite, float size)
        : this(sprite) => Size = new(size);

    public Sprite? Sprite { get; set; }

    /// <summary>The share of it that is drawn, from its left edge. No number reads as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void Draw(DrawContext context)
    {
        if (FillAmount == 0)
            return;
        if (Sprite is null)
            context.FillRect(Rect.FromSize(Rect.Min, new(Width * FillAmount, Height)), Color);
        else
            context.DrawSprite(Sprite, Rect, Color, FillAmount);
    }
}
