/*
 * Simulates one layer of an effect. Play resets the emission clock, and each Advance then moves
 * the living particles, drops the expired ones and spawns as many as CountDue says. Emission and
 * particles end separately: Stop leaves the living to die out, while Clear removes them without
 * ending emission. LookOf derives size and colour from a particle's progress and changes nothing.
 */
using System.Runtime.InteropServices;

namespace Tunnoks.Engine.Graphics;

/// <summary>The living particles of one style. Its storage is reused from one playing to the next.</summary>
internal sealed class ParticleLayer(ParticleStyle style)
{
    private const float BounceSpeedKept = 0.45f;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _hasBurst;

    public ParticleStyle Style => style;
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// A view into the list's own storage, so don't hold it across Advance or Clear.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>
    /// The clock starts below zero by the delay. IsEmitting is already true then, which keeps the
    /// emitter advancing a layer that has no particles yet.
    /// </summary>
    public void Play() => (IsEmitting, _time, _owed, _hasBurst) = (true, -style.Delay, 0, false);

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Moves the particles on, and adds the new ones through <paramref name="birthplace"/>.</summary>
    public void Advance(float seconds, bool loops, in Matrix4x4 birthplace, bool isFlat)
    {
        // Runs before the spawning, so that newcomers are first drawn at their birthplace, unaged.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            Move(ref particle, seconds);
        _particles.RemoveAll(static particle => particle.Progress >= 1);

        for (var due = CountDue(seconds, loops); due > 0; due--)
            _particles.Add(Spawn(birthplace, isFlat));
    }

    public (float Size, Color Color) LookOf(in Particle particle)
    {
        var t = particle.Progress;
        var presence = Math.Min(Ramp(t, style.FadeIn), Ramp(1 - t, style.FadeOut));
        var size = particle.Size * float.Lerp(1, style.EndSize, Ease.OutQuad(t));
        var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, t) : particle.Color;
        // Tumbling particles shrink in and out where others fade.
        return style.Shape.Facing == ParticleFacing.Tumbling
            ? (size * Ease.OutQuad(presence), color)
            : (size, color.WithAlpha(color.A * presence));
    }

    /// <summary>
    /// A length of 0 returns 1 before the division is reached, so no fade means full presence.
    /// </summary>
    private static float Ramp(float gone, float length) => gone >= length ? 1 : gone / length;

    private int CountDue(float seconds, bool loops)
    {
        _time += seconds;
        if (!IsEmitting || _time < 0)
            return 0;

        // Fractions carry over: a rate of 6 over steps of 0.25 s owes 1.5, spawns 1 and keeps 0.5,
        // so the next step spawns 2.
        _owed += style.Rate * seconds + (_hasBurst ? 0 : style.Burst);
        _hasBurst = true;
        // Subtracting the duration keeps the overshoot, so loops don't drift: 2.1 of 2 s restarts
        // at 0.1. The burst is due again next step, but the delay isn't repeated.
        if (loops && _time >= style.Duration)
            (_time, _hasBurst) = (_time - style.Duration, false);
        else if (!loops && (_time >= style.Duration || style.Rate == 0))
            IsEmitting = false;

        var due = (int)_owed;
        _owed -= due;
        return due;
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Progress += seconds / particle.Life;
        particle.Velocity.Y -= style.Gravity * seconds;
        // The floor of 0 stops strong drag or a long step from reversing the motion.
        particle.Velocity *= Math.Max(0, 1 - style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        // Only falling particles bounce; one already on its way up isn't turned back down.
        if (style.Bounces && particle.Position.Y < particle.Size / 3 && particle.Velocity.Y < 0)
        {
            particle.Position.Y = particle.Size / 3;
            particle.Velocity *= new Vector3(1, -1, 1) * BounceSpeedKept;
            particle.Spin *= BounceSpeedKept;
        }
    }

    private Particle Spawn(in Matrix4x4 birthplace, bool isFlat)
    {
        var random = Rng.Cosmetic;
        var scatter = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        var spin = float.DegreesToRadians(style.Spin.Draw());
        var isUpright = spin == 0 && style.Shape.Facing != ParticleFacing.Tumbling;
        // The birthplace is applied once, here. With a world matrix the particle stays behind when
        // its emitter moves; with the identity its position remains relative to the emitter.
        return new()
        {
            Position = Vector3.Transform(style.Offset + scatter * style.Area, birthplace),
            Velocity = Vector3.TransformNormal(DrawDirection(isFlat) * style.Speed.Draw(), birthplace),
            Size = style.Size.Draw() * birthplace.Y.Length(),
            Life = style.Life.Draw(),
            Color = random.Pick(style.Colors),
            Angle = isUpright ? 0 : random.Range(0, MathF.Tau),
            Spin = spin,
        };
    }

    private Vector3 DrawDirection(bool isFlat)
    {
        var (random, axis) = (Rng.Cosmetic, Vector3.Normalize(style.Direction));
        var cone = float.DegreesToRadians(style.Cone);
        if (isFlat)
            return Vector3.Transform(axis, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, random.Range(-cone, cone)));

        // Crossing with an axis nearly parallel to the direction would give almost no length to
        // normalise, hence the choice of two.
        var across = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap. A cone
        // of 60 degrees draws from 0.5 to 1 and strays up to 60 degrees from the axis.
        var along = random.Range(MathF.Cos(cone), 1);
        var strayed = axis * along + across * MathF.Sqrt(1 - along * along);
        return Vector3.Transform(strayed, Quaternion.CreateFromAxisAngle(axis, random.Range(0, MathF.Tau)));
    }
}

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Life;
    /// <summary>
    /// The share of its life that has passed: 0 at birth, and removed once it reaches 1.
    /// </summary>
    public float Progress;
}
