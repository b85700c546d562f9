/*
 * Holds the particle recipes for what Tunnoks do: merge, get upgraded, break a rock and strike it.
 * Merge loops and follows its emitter, while the other three are bursts that fade by themselves.
 * Upgrade and Hit place their flat layers with InFront so that the model doesn't cut them, and
 * layers on the floor are lifted by a few hundredths.
 */
using static Tunnoks.Game.Art.EffectLayers;

namespace Tunnoks.Game.Art;

/// <summary>
/// In Merge the floor ring has an EndSize of 0.4, so it shrinks from 2.3 to 0.92 and closes in on
/// the Tunnok, the reverse of a Shockwave.
/// </summary>
public static class TunnokEffects
{
    /// <summary>Loops under a Tunnok while its twin is held over it.</summary>
    public static IReadOnlyList<ParticleStyle> Merge { get; } =
    [
        new(ParticleShape.Glow with { Facing = ParticleFacing.Floor })
        {
            // With a life of 0.8 and a new glow every 0.4, two overlap and the light pulses
            // without going dark. The glow lies at 0.04 and the ring at 0.06, so the two flat
            // layers don't share one depth and flicker.
            Burst = 1,
            Duration = 0.4f,
            Life = 0.8f,
            Size = 2.6f,
            FadeIn = 0.3f,
            FadeOut = 0.6f,
            Colors = [Gold.WithAlpha(0.6f)],
            Glows = true,
            Offset = new(0, 0.04f, 0),
            FollowsEmitter = true,
        },
        new(ParticleShape.FloorRing)
        {
            Burst = 1,
            Duration = 0.35f,
            Life = 0.6f,
            Size = 2.3f,
            EndSize = 0.4f,
            FadeIn = 0.35f,
            Colors = [Cream],
            Offset = new(0, 0.06f, 0),
            FollowsEmitter = true,
        },
        new(ParticleShape.Sparkle)
        {
            Burst = 1,
            Rate = 18,
            Life = (0.45f, 0.7f),
            Size = (0.22f, 0.4f),
            EndSize = 0.4f,
            Area = new(1.3f, 0.2f, 1.1f),
            Cone = 4,
            Speed = (1.6f, 2.8f),
            FadeIn = 0.15f,
            Colors = [Color.White, Gold, Cream],
            FollowsEmitter = true,
        },
    ];

    /// <summary>
    /// Two rings make a double beat: the white one is over at 0.45, while the smaller gold one
    /// starts at 0.12 and ends at 0.62. Flash and rays share the height of 0.55, which InFront
    /// turns into 2.85 up and 1.93 towards the eye.
    /// </summary>
    public static IReadOnlyList<ParticleStyle> Upgrade { get; } =
    [
        Flash(Gold.WithAlpha(0.55f), size: 2.8f, life: 0.35f, height: 0.55f),
        new(ParticleShape.Rays)
        {
            Burst = 1,
            Size = 2,
            EndSize = 2.4f,
            Life = 0.65f,
            Spin = 70,
            FadeOut = 0.6f,
            Colors = [Gold.WithAlpha(0.55f)],
            Glows = true,
            Offset = InFront(0.55f),
        },
        Shockwave(Color.White, size: 3.4f, life: 0.45f),
        Shockwave(Gold, size: 2.6f, life: 0.5f) with
        {
            Delay = 0.12f,
        },
        new(ParticleShape.Star)
        {
            Burst = 9,
            Size = (0.3f, 0.5f),
            EndSize = 0.6f,
            Life = (0.6f, 0.9f),
            Speed = (4.5f, 7),
            Cone = 65,
            Gravity = 8,
            Drag = 2,
            Spin = (-300, 300),
            FadeOut = 0.25f,
            Colors = [Gold, Cream],
            Offset = InFront(0.5f),
        },
        new(ParticleShape.Confetti)
        {
            Burst = 20,
            Size = (0.12f, 0.2f),
            Life = (0.7f, 1.1f),
            Speed = (4, 9),
            Cone = 55,
            Gravity = 7,
            Drag = 3,
            Spin = (-600, 600),
            FadeOut = 0.25f,
            Colors = [Pink, Sky, Lime, Color.White],
            Offset = InFront(0.5f),
        },
    ];

    /// <summary>
    /// Chips start anywhere in a box of 0.6 by 0.4 by 0.6, not from one point, so that the whole
    /// rock seems to come apart.
    /// </summary>
    public static IReadOnlyList<ParticleStyle> RockBreak { get; } =
    [
        Debris(ParticleShape.Chip, count: 11, size: 0.42f, speed: 6, Color.Hex(0xa9adc4), Color.Hex(0x6f7394)) with
        {
            Area = new(0.6f, 0.4f, 0.6f),
            Offset = new(0, 0.3f, 0),
        },
        Puffs(count: 7, size: 0.45f, speed: 3.4f, Dust) with
        {
            Offset = new(0, 0.3f, 0),
        },
        Shockwave(Dust, size: 2, life: 0.3f),
    ];

    /// <summary>Small, since every digging Tunnok plays it about once a second.</summary>
    public static IReadOnlyList<ParticleStyle> Hit { get; } =
    [
        new(ParticleShape.Sparkle)
        {
            // A strike adds 1 + 5 + 3 + 2 = 11 particles. The chips last longest, 0.95 at most, so
            // one strike has cleared before the next.
            Burst = 1,
            Size = 0.75f,
            EndSize = 0.3f,
            Life = 0.15f,
            Spin = (-200, 200),
            FadeOut = 0.2f,
            Colors = [Cream],
            Offset = InFront(0),
        },
        Debris(ParticleShape.Chip, count: 5, size: 0.22f, speed: 4.6f, Color.Hex(0xb9bdd2), Color.Hex(0x8b8fab), Dust),
        Sparks(count: 3, speed: 4, Gold, Cream) with
        {
            Size = (0.14f, 0.24f),
            Life = (0.2f, 0.35f),
            Cone = 80,
            Offset = InFront(0),
        },
        Puffs(count: 2, size: 0.2f, speed: 1.4f, Dust) with
        {
            Life = (0.3f, 0.4f),
        },
    ];
}
