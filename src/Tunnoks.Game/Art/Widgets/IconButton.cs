namespace Tunnoks.Game.Art;

/// <summary>A square button with a picture on it.</summary>
public class IconButton : ThemedButton
{
    public IconButton(Sprite icon, ButtonStyle style, Action? clicked = null, float size = 116)
        : base(style, clicked, radius: size * 0.3f)
    {
        Size = new(size, size + 6);
        Icon = Face.Add(new Picture(icon).Stretched(size * 0.08f));
    }

    public Picture Icon { get; }

    /// <summary>The red cross of dialogs and screens.</summary>
    public static IconButton Close(Action? clicked = null) => new(Icons.Close, ButtonStyle.Alert, clicked, size: 108);
}
