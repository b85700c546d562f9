namespace Tunnoks.Engine.UI;

/// <summary>A UI node that draws, under its children. It takes no hits unless asked to.</summary>
public abstract class Graphic : UiNode
{
    /// <summary>Multiplies what it draws. Unlike the opacity, it does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it must be drawn even when its rectangle is out of sight.</summary>
    protected internal virtual bool DrawsBeyondRect => false;

    protected internal abstract void Draw(DrawContext context);
}
