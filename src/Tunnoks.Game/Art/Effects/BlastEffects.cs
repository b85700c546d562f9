/*
 * Holds three fixed recipes of particle layers: a gun shot, a barrel bursting and a large
 * explosion. Each is a list whose layers come from the EffectLayers helpers, or are written out
 * where no helper fits. A with expression copies a helper's style and replaces only the settings
 * named, so the rest still follow the helper. The lists are built once and shared by all callers.
 */
using static Tunnoks.Game.Art.EffectLayers;

namespace Tunnoks.Game.Art;

public static class BlastEffects
{
    /// <summary>
    /// Must stay above the lists: static initialisers run from top to bottom, so a list placed
    /// higher would read this colour before it is set.
    /// </summary>
    private static readonly Color Smoke = Color.Hex(0x6b6080);
    /// <summary>
    /// The colour that the glowing puffs of GunFire and Explosion turn to as they age.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xff4d2e);

    /// <summary>Fires along the emitter's +z.</summary>
    public static IReadOnlyList<ParticleStyle> GunFire { get; } =
    [
        Flash(Amber, size: 2.4f, life: 0.22f, height: 0) with
        {
            Offset = Vector3.Zero,
        },
        new(ParticleShape.Star)
        {
            Burst = 1,
            Size = 1.1f,
            EndSize = 0.4f,
            Life = 0.16f,
            Spin = (-300, 300),
            FadeOut = 0.2f,
            Colors = [Cream],
        },
        Puffs(count: 5, size: 0.4f, speed: 6, Gold, Cream) with
        {
            Direction = Vector3.UnitZ,
            Cone = 22,
            Life = (0.18f, 0.3f),
            EndColor = Ember,
            Glows = true,
        },
        Puffs(count: 8, size: 0.38f, speed: 4.5f, Color.White, Dust) with
        {
            Direction = Vector3.UnitZ,
            Cone = 60,
            Delay = 0.04f,
            Life = (0.55f, 0.9f),
        },
        Sparks(count: 7, speed: 8, Gold, Amber) with
        {
            Direction = Vector3.UnitZ,
            Cone = 40,
        },
    ];

    /// <summary>A barrel falls apart into its staves.</summary>
    public static IReadOnlyList<ParticleStyle> OpenBox { get; } =
    [
        Flash(Cream.WithAlpha(0.6f), size: 2, life: 0.22f, height: 0.4f),
        Shockwave(Cream, size: 2.4f, life: 0.35f),
        Debris(
            ParticleShape.Plank,
            count: 9,
            size: 0.6f,
            speed: 6.2f,
            Color.Hex(0xc9803f),
            Color.Hex(0xa5622c),
            Color.Hex(0xe0a05a)
        ) with
        {
            Offset = new(0, 0.35f, 0),
            Area = new(0.5f, 0.3f, 0.5f),
        },
        Puffs(count: 10, size: 0.48f, speed: 6.5f, Color.White, Dust) with
        {
            Offset = new(0, 0.25f, 0),
            Cone = 95,
            Life = (0.35f, 0.55f),
        },
        Sparks(count: 7, speed: 5.5f, Gold, Color.White) with
        {
            Offset = InFront(0.4f),
            Cone = 90,
        },
    ];

    /// <summary>
    /// Delay and Life set the order. Flash, star, ring and fire start at once; the smoke waits
    /// 0.15, when the fire puffs, which live 0.3 to 0.55, are still there, so no gap opens between
    /// them. The smoke is gone by 0.15 + 1.15 = 1.3, the same as the longest-lived chip. Its
    /// negative gravity lifts it, while chips and sparks fall.
    /// </summary>
    public static IReadOnlyList<ParticleStyle> Explosion { get; } =
    [
        Flash(Amber, size: 6, life: 0.35f, height: 0.5f),
        new(ParticleShape.Star)
        {
            Burst = 1,
            Size = 2.8f,
            EndSize = 0.5f,
            Life = 0.18f,
            Spin = (-200, 200),
            FadeOut = 0.2f,
            Colors = [Cream],
            Offset = InFront(0.5f),
        },
        Shockwave(Cream, size: 6, life: 0.45f),
        Puffs(count: 18, size: 1.05f, speed: 9.5f, Gold, Amber, Cream) with
        {
            Offset = new(0, 0.5f, 0),
            Cone = 100,
            Life = (0.3f, 0.55f),
            EndColor = Ember,
            Glows = true,
        },
        Puffs(count: 12, size: 0.75f, speed: 8, Smoke, Smoke.Lighten(0.3f)) with
        {
            Offset = new(0, 0.6f, 0),
            Cone = 80,
            Delay = 0.15f,
            Life = (0.7f, 1.15f),
            Gravity = -7,
        },
        Debris(ParticleShape.Chip, count: 16, size: 0.3f, speed: 9.5f, Color.Hex(0x9a9fb8), Smoke) with
        {
            Offset = new(0, 0.4f, 0),
            Life = (0.9f, 1.3f),
        },
        Sparks(count: 18, speed: 13, Gold, Amber) with
        {
            Offset = InFront(0.5f),
            Life = (0.4f, 0.8f),
            Gravity = 5,
        },
    ];
}
