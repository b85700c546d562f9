namespace Tunnoks.Engine.Graphics;

/// <summary>The one light of a scene and the air that it shines through.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>For a model on show: no floor and no gloom, and the light more from the front.</summary>
    public static Lighting Studio { get; } =
        new()
        {
            ToSun = new(-0.45f, 0.65f, -0.62f),
            Shade = new(0.46f, 0.4f, 0.64f),
            Shadow = Color.Clear,
            FloorShade = 0,
            Fog = Color.Clear,
            Backdrop = Color.Clear,
        };

    public Vector3 ToSun { get; init; } = new(-0.45f, 0.8f, -0.4f);

    /// <summary>Multiplies the faces that look at the sun; it may exceed 1.</summary>
    public Color Sun { get; init; } = new(1.14f, 1.07f, 0.96f);

    /// <summary>Multiplies the faces that look away.</summary>
    public Color Shade { get; init; } = new(0.36f, 0.3f, 0.56f);

    /// <summary>Laid over the floor where something stands in the light.</summary>
    public Color Shadow { get; init; } = new(0.2f, 0.08f, 0.33f, 0.34f);

    /// <summary>How much darker upright faces are where they meet the floor.</summary>
    public float FloorShade { get; init; } = 0.28f;

    /// <summary>The gloom at the top of the view; its alpha is how thick it gets there.</summary>
    public Color Fog { get; init; } = new(0.1f, 0.06f, 0.2f, 0.55f);

    /// <summary>The share of the view's height, from the bottom, that the fog leaves clear.</summary>
    public float FogStart { get; init; } = 0.5f;

    /// <summary>Shows wherever nothing is drawn, and colours the window beside the game.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0x1b1230);
}

/// <summary>Sets the lighting of whatever the camera that sees this node draws.</summary>
public sealed class Atmosphere(Lighting lighting) : Node
{
    public Lighting Lighting { get; set; } = lighting;
}
