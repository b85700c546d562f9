namespace Tunnoks.Engine.Graphics;

public enum ParticleFacing
{
    /// <summary>A lit solid that turns about every axis.</summary>
    Tumbling,

    /// <summary>A flat picture, drawn in x and y, that looks at the camera.</summary>
    Camera,

    /// <summary>A flat picture that lies level in the world.</summary>
    Floor,
}

/// <summary>What a particle looks like: a white mesh about one unit across, tinted by the particle's colour.</summary>
public sealed record ParticleShape(Mesh Mesh, ParticleFacing Facing)
{
    private static readonly Color _clear = Color.White.WithAlpha(0);

    public static ParticleShape Chip { get; } = Solid(mesh => mesh.Sphere(0.6f, Color.White, 4).Jittered(0.14f, 3));
    public static ParticleShape Puff { get; } = Solid(mesh => mesh.Rock(0.55f, Color.White, 1, 0.05f).Glowing(0.45f));
    public static ParticleShape Plank { get; } = Solid(mesh => mesh.Box(0.3f, 1, 0.1f, Color.White));
    public static ParticleShape Coin { get; } = Solid(mesh => mesh.Cylinder(0.5f, 0.16f, Color.White, 8));

    public static ParticleShape Dot { get; } = Flat(mesh => mesh.Disc(0.5f, Color.White).Turned(x: -90));
    public static ParticleShape Confetti { get; } = Flat(mesh => mesh.Tile(1, 0.55f, Color.White).Turned(x: -90));
    public static ParticleShape Star { get; } = Flat(mesh => mesh.Star(0.55f, 0, Color.White));
    public static ParticleShape Sparkle { get; } = Flat(mesh => mesh.Star(0.6f, 0, Color.White, 4, 0.26f));

    /// <summary>A soft spot of light.</summary>
    public static ParticleShape Glow { get; } = Bands(sides: 12, (0, 1), (0.28f, 0.27f), (0.48f, 0));

    /// <summary>
    /// A glow for where it is only a few pixels across and there are many: under a quarter of the triangles, as much
    /// light, fading straight from the middle to its edge.
    /// </summary>
    public static ParticleShape Spot { get; } = Bands(sides: 8, (0, 1), (0.42f, 0));

    public static ParticleShape Ring { get; } = Bands(sides: 28, (0.3f, 0), (0.44f, 0.6f), (0.48f, 1), (0.5f, 0));

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleShape FloorRing { get; } = Ring with { Facing = ParticleFacing.Floor };

    /// <summary>Beams that fan out from the middle and fade.</summary>
    public static ParticleShape Rays { get; } =
        Flat(mesh =>
            mesh.Facet(Color.White, Vector3.Zero, new(-0.07f, 0, 0.5f), new(0.07f, 0, 0.5f))
                .Painted((point, color) => point == Vector3.Zero ? color : _clear)
                .Around(12)
                .Turned(x: -90)
        );

    internal Sprite Sprite { get; } = new MeshSprite(Mesh);

    private static ParticleShape Solid(Func<MeshBuilder, MeshBuilder> draw) =>
        new(draw(new()).Build(), ParticleFacing.Tumbling);

    private static ParticleShape Flat(Func<MeshBuilder, MeshBuilder> draw) =>
        new(draw(new()).All().WithoutBack().Build(), ParticleFacing.Camera);

    private static ParticleShape Bands(int sides, params (float Radius, float Alpha)[] stops) =>
        Flat(mesh =>
        {
            Vector3 At(float radius, int side) =>
                new Vector3(float.SinPi(2f * side / sides), 0, float.CosPi(2f * side / sides)) * radius;

            foreach (var (inner, outer) in stops.Zip(stops.Skip(1)))
            {
                var middle = (inner.Radius + outer.Radius) / 2;
                mesh.Facet(
                        Color.White,
                        At(inner.Radius, 0),
                        At(outer.Radius, 0),
                        At(outer.Radius, 1),
                        At(inner.Radius, 1)
                    )
                    .Painted((point, color) => color.WithAlpha(point.Length() < middle ? inner.Alpha : outer.Alpha));
            }
            return mesh.All().Around(sides).Turned(x: -90);
        });
}
