namespace Tunnoks.Game.Art;

/// <summary>Slowly turning rays of light, to put behind a prize.</summary>
public sealed class Sunburst : Picture
{
    private const float DegreesPerSecond = 14;

    public Sunburst(float size, Color color)
        : base(Icons.Rays, size)
    {
        Color = color;
        IgnoresLayout = true;
    }

    protected override void Update() => Angle = (Angle - DegreesPerSecond * Time.UnscaledDelta) % 360;
}
