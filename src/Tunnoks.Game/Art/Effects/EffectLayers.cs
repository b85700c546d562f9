/*
 * Supplies the palette and the basic layers that the effect lists share. Each factory fixes the
 * look and motion of its kind and leaves the amounts and colours to the caller, who can replace
 * any other setting through a with expression. A change to a factory therefore reaches each list
 * that uses it and doesn't override that setting.
 */
namespace Tunnoks.Game.Art;

/// <summary>The colours and layers that the effects are put together from.</summary>
internal static class EffectLayers
{
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Amber = Color.Hex(0xff9a1f);
    public static readonly Color Cream = Color.Hex(0xfff3cf);
    public static readonly Color Sky = Color.Hex(0x7fe3ff);
    public static readonly Color Pink = Color.Hex(0xff7ad9);
    public static readonly Color Lime = Color.Hex(0xa4f25c);
    public static readonly Color Dust = Color.Hex(0xe9d9c4);

    /// <summary>Up and towards the eye, so that a flat particle is cut neither by its model nor by the floor.</summary>
    public static Vector3 InFront(float height) => new(0, height + 2.3f, -1.93f);

    /// <summary>
    /// Size is where the glow starts: EndSize is a factor, so a flash of size 6 swells to 8.4 as it
    /// fades.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float life, float height) =>
        new(ParticleShape.Glow)
        {
            Burst = 1,
            Size = size,
            EndSize = 1.4f,
            Life = life,
            FadeOut = 0.9f,
            Colors = [color],
            Glows = true,
            Offset = InFront(height),
        };

    /// <summary>
    /// Here size is the final one: the ring starts at a fifth of it and grows five times, so 2.4
    /// runs from 0.48 to 2.4. The small lift keeps it off the floor.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float size, float life) =>
        new(ParticleShape.FloorRing)
        {
            Burst = 1,
            Size = size / 5,
            EndSize = 5,
            Life = life,
            FadeOut = 0.7f,
            Colors = [color],
            Offset = new(0, 0.05f, 0),
        };

    /// <summary>
    /// Speed is the upper limit and half of it the lower: 8 gives 4 to 8. Cone is left for callers
    /// to set.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) =>
        new(ParticleShape.Sparkle)
        {
            Burst = count,
            Size = (0.22f, 0.42f),
            EndSize = 0.3f,
            Life = (0.3f, 0.6f),
            Speed = (speed / 2, speed),
            Drag = 4,
            Spin = (-240, 240),
            FadeOut = 0.25f,
            Colors = colors,
        };

    /// <summary>
    /// Size 0.5 gives puffs of 0.3 to 0.5, which grow by half again, to 0.75 at most. Negative
    /// gravity makes them rise, unlike the pieces of Debris.
    /// </summary>
    public static ParticleStyle Puffs(int count, float size, float speed, params Color[] colors) =>
        new(ParticleShape.Puff)
        {
            Burst = count,
            Size = (size * 0.6f, size),
            EndSize = 1.5f,
            Life = (0.4f, 0.7f),
            Speed = (speed / 2, speed),
            Drag = 5,
            Gravity = -2,
            Spin = (-90, 90),
            FadeIn = 0.1f,
            FadeOut = 0.7f,
            Colors = colors,
        };

    /// <summary>Solid pieces that are thrown up, fall and bounce.</summary>
    public static ParticleStyle Debris(
        ParticleShape shape,
        int count,
        float size,
        float speed,
        params Color[] colors
    ) =>
        new(shape)
        {
            Burst = count,
            Size = (size * 0.6f, size),
            Life = (0.6f, 0.95f),
            Speed = (speed * 0.6f, speed),
            Cone = 48,
            Gravity = 18,
            Spin = (-620, 620),
            Bounces = true,
            FadeOut = 0.25f,
            Colors = colors,
        };
}
