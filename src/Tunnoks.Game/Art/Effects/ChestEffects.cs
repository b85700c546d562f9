/*
 * Describes particles at two scales: CardSparkles and Fanfare use UI units, with sizes in the tens
 * or hundreds, while InsideShining uses the far smaller units of the chest model, with sizes below
 * one. Numbers can't be carried from one scale to the other. CardSparkles and InsideShining take a
 * colour and build new styles on each call; Fanfare has fixed colours and is built once.
 */
namespace Tunnoks.Game.Art;

/// <summary>The light in an open chest, and the sparkle of the cards that come out of it.</summary>
public static class ChestEffects
{
    /// <summary>In UI units, for a card at its own size.</summary>
    public static ParticleStyle CardSparkles(Color color) =>
        new(ParticleShape.Sparkle)
        {
            Rate = 9,
            Life = (0.6f, 1.1f),
            Size = (18, 44),
            Area = new(420, 500, 0),
            Speed = (6, 24),
            FadeIn = 0.4f,
            FadeOut = 0.5f,
            Colors = [Color.White, color],
        };

    /// <summary>In UI units: thrown over the whole screen when a prize is revealed.</summary>
    public static IReadOnlyList<ParticleStyle> Fanfare { get; } =
    [
        new(ParticleShape.Ring)
        {
            // EndSize multiplies Size, so the ring grows from 300 to 1350.
            Burst = 1,
            Size = 300,
            EndSize = 4.5f,
            Life = 0.45f,
            FadeOut = 0.9f,
            Colors = [EffectLayers.Cream],
        },
        new(ParticleShape.Star)
        {
            Burst = 16,
            Size = (40, 84),
            Life = (0.6f, 1),
            Speed = (1300, 2300),
            Drag = 3.4f,
            Gravity = 500,
            Spin = (-300, 300),
            Colors = [EffectLayers.Gold, EffectLayers.Cream],
        },
        new(ParticleShape.Confetti)
        {
            Burst = 44,
            Size = (20, 36),
            Life = (1, 1.7f),
            Speed = (900, 2400),
            Drag = 3,
            Gravity = 1100,
            Spin = (-600, 600),
            Colors = [EffectLayers.Pink, EffectLayers.Sky, EffectLayers.Lime, EffectLayers.Gold],
        },
    ];

    /// <summary>
    /// Both layers follow the emitter, so the light stays in the chest if the chest moves.
    /// </summary>
    public static IReadOnlyList<ParticleStyle> InsideShining(Color light) =>
        [
            new(ParticleShape.Glow)
            {
                // One wide, faint glow behind a steady stream: at a rate of 8 and a life of 0.7 to
                // 1.2, about 6 to 10 sparkles are alive at a time.
                Burst = 1,
                Delay = 0.15f,
                Life = 2,
                Size = 0.8f,
                FadeIn = 0.3f,
                FadeOut = 0.5f,
                Colors = [light.WithAlpha(0.35f)],
                Glows = true,
                Offset = new(0, 0.62f, 0.16f),
                FollowsEmitter = true,
            },
            new(ParticleShape.Sparkle)
            {
                Rate = 8,
                Life = (0.7f, 1.2f),
                Size = (0.06f, 0.14f),
                Area = new(0.66f, 0.05f, 0.2f),
                Offset = new(0, 0.52f, -0.22f),
                Cone = 24,
                Speed = (0.25f, 0.5f),
                FadeIn = 0.3f,
                FadeOut = 0.5f,
                Colors = [Color.White, light],
                FollowsEmitter = true,
            },
        ];
}
