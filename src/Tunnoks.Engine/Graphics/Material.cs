namespace Tunnoks.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Shows what is behind it as far as its alpha allows.</summary>
    Translucent,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}

/// <summary>How a mesh's own colours reach the screen.</summary>
public sealed record Material
{
    public static Material Standard { get; } = new();
    public static Material Translucent { get; } = new() { Blend = Blend.Translucent };
    public static Material Additive { get; } = new() { Blend = Blend.Additive, Glow = 1 };

    public Blend Blend { get; init; }

    /// <summary>The least share of light of its own that any vertex has.</summary>
    public float Glow { get; init; }

    /// <summary>Recolours the mesh in shades of this colour, as strongly as its alpha says. Dark lines stay dark.</summary>
    public Color Coat { get; init; } = Color.Clear;
}
