/*
 * Combines a particle emitter with a ray mesh that shows while the emitter is emitting. The base
 * class gets a flare near the tool, a flare at the ray's end and sparks there too; Update switches
 * the ray to match and makes it flicker.
 */
namespace Tunnoks.Game.Art;

/// <summary>A ray along +z that shines while it plays, with sparks where it meets the rock.</summary>
internal sealed class LaserBeam : ParticleEmitter
{
    private const float Length = 0.5f;

    private static readonly Mesh _ray = new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 0, Length), 0.04f, Color.White)
        .Glowing()
        .Build();

    private readonly Node _rays;

    /// <summary>
    /// The same mesh serves twice: a white core, and a translucent halo 2.6 times as thick in the
    /// beam's colour. Both stay hidden until the first Update finds the emitter running.
    /// </summary>
    public LaserBeam(Color color)
        : base(Flare(color, 0.15f, 0.35f), Flare(color, Length, 0.6f), Sparks(color))
    {
        Loops = true;
        _rays = Add(
            new Node
            {
                new MeshNode(_ray) { CastsShadow = false },
                new MeshNode(_ray)
                {
                    Material = Material.Translucent,
                    Tint = color.WithAlpha(0.7f),
                    LocalScale = new(2.6f, 2.6f, 1),
                },
            }
        );
        _rays.Active = false;
    }

    protected override void Update()
    {
        _rays.Active = IsEmitting;
        var thickness = Rng.Cosmetic.Range(0.75f, 1.2f);
        // Only the thickness varies; z stays 1 so that the ray still ends where the sparks start.
        _rays.LocalScale = new(thickness, thickness, 1);
    }

    private static ParticleStyle Flare(Color color, float distance, float size) =>
        new(ParticleShape.Spot)
        {
            Rate = 15,
            Life = 0.14f,
            Size = (size * 0.7f, size),
            Offset = new(0, 0.08f, distance),
            Colors = [color],
            Glows = true,
            FollowsEmitter = true,
        };

    /// <summary>
    /// Sparks fly up and back from the rock, towards the tool.
    /// </summary>
    private static ParticleStyle Sparks(Color color) =>
        EffectLayers.Sparks(0, 3, color, Color.White) with
        {
            Rate = 14,
            Size = (0.14f, 0.26f),
            Offset = new(0, 0, Length),
            Direction = new(0, 1, -1),
            Cone = 70,
        };
}
