/*
 * Makes the ambient particle emitters that items hang on their nodes: drifting glints and fuse
 * sparks. Both pass their style through Ambient, which sets the flag that marks them as such.
 */
namespace Tunnoks.Game.Art;

/// <summary>The small signs of life that draw the eye to what can be tapped.</summary>
internal static class ItemEffects
{
    public static ParticleEmitter Glints(Color color) =>
        Ambient(
            new(ParticleShape.Sparkle)
            {
                Rate = 1.6f,
                Life = (0.5f, 0.8f),
                Size = (0.2f, 0.32f),
                FadeIn = 0.4f,
                FadeOut = 0.5f,
                Offset = EffectLayers.InFront(0.2f),
                Area = new(0.7f, 0.6f, 0.2f),
                Colors = [color],
                FollowsEmitter = true,
            }
        );

    /// <summary>
    /// Starts from the shared spark style and overrides rate, size and offset on a copy. The tip is
    /// in the space of the node the emitter is added to.
    /// </summary>
    public static ParticleEmitter FuseSparks(Vector3 tip) =>
        Ambient(
            EffectLayers.Sparks(0, 1.3f, EffectLayers.Gold, EffectLayers.Amber, Color.White) with
            {
                Rate = 16,
                Size = (0.14f, 0.28f),
                Offset = tip,
            }
        );

    private static ParticleEmitter Ambient(ParticleStyle style) => new(style) { IsAmbient = true };
}
