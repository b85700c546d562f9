/*
 * Holds the particle recipes for gathering a reward: a wagon's load turned to coins, a chest that
 * bursts open and the same chest while it waits. The first two are single bursts, while
 * ClosedChest repeats and follows its emitter. Layers come from the EffectLayers helpers where one
 * fits, and are written out otherwise. The lists are built once and shared by all callers.
 */
using static Tunnoks.Game.Art.EffectLayers;

namespace Tunnoks.Game.Art;

/// <summary>
/// OpenChest starts all its layers 0.5 to 0.62 above the emitter, to match the height of the chest.
/// If the chest changes size, both chest lists need new numbers.
/// </summary>
public static class RewardEffects
{
    /// <summary>A wagon's load is cashed in.</summary>
    public static IReadOnlyList<ParticleStyle> TakeTrolley { get; } =
    [
        Flash(Gold.WithAlpha(0.7f), size: 1.8f, life: 0.3f, height: 0.2f),
        Debris(ParticleShape.Coin, count: 7, size: 0.34f, speed: 8, Gold, Gold.Lighten(0.3f)) with
        {
            Cone = 24,
            Life = (0.55f, 0.75f),
            Glows = true,
        },
        Sparks(count: 6, speed: 4, Cream, Color.White) with
        {
            Offset = InFront(0.2f),
            Cone = 80,
        },
    ];

    /// <summary>Sized for a chest about one unit wide that stands on the emitter.</summary>
    public static IReadOnlyList<ParticleStyle> OpenChest { get; } =
    [
        Flash(Cream, size: 1.5f, life: 0.45f, height: 0) with
        {
            Offset = new(0, 0.62f, -0.3f),
        },
        new(ParticleShape.Ring)
        {
            Burst = 1,
            Size = 0.5f,
            EndSize = 4,
            Life = 0.45f,
            FadeOut = 0.8f,
            Colors = [Cream],
            Offset = new(0, 0.5f, 0),
        },
        new(ParticleShape.Star)
        {
            Burst = 14,
            Size = (0.1f, 0.22f),
            Life = (0.6f, 1),
            Speed = (2, 3.4f),
            Cone = 50,
            Gravity = 3.5f,
            Drag = 2.2f,
            Spin = (-280, 280),
            Colors = [Gold, Cream],
            Offset = new(0, 0.55f, 0),
        },
        new(ParticleShape.Confetti)
        {
            Burst = 32,
            Size = (0.05f, 0.09f),
            Life = (0.9f, 1.5f),
            Speed = (1.8f, 3.8f),
            Cone = 55,
            Gravity = 2.6f,
            Drag = 3,
            Spin = (-600, 600),
            Colors = [Pink, Sky, Lime, Gold],
            Offset = new(0, 0.55f, 0),
        },
    ];

    /// <summary>Loops around the same chest while it waits to be opened.</summary>
    public static IReadOnlyList<ParticleStyle> ClosedChest { get; } =
    [
        new(ParticleShape.Rays)
        {
            // Duration is half of Life, so two sets of rays overlap. Each fades in over 0.35 of
            // its life, 1.05, and starts to fade out at 1.5, just as the next one appears, so the
            // light doesn't drop out between loops.
            Burst = 1,
            Duration = 1.5f,
            Life = 3,
            Size = 2.1f,
            Spin = (10, 18),
            FadeIn = 0.35f,
            FadeOut = 0.5f,
            Colors = [Gold.WithAlpha(0.6f)],
            Offset = new(0, 0.1f, 0.8f),
            FollowsEmitter = true,
        },
        new(ParticleShape.Sparkle)
        {
            Burst = 1,
            Rate = 7,
            Life = (0.6f, 1.1f),
            Size = (0.08f, 0.2f),
            Area = new(1.7f, 1, 0.4f),
            Offset = new(0, 0.65f, -0.6f),
            Cone = 10,
            Speed = (0.1f, 0.3f),
            FadeIn = 0.4f,
            FadeOut = 0.5f,
            Colors = [Color.White, Cream, Gold],
            FollowsEmitter = true,
        },
    ];
}
