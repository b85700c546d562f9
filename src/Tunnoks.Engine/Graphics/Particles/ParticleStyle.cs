namespace Tunnoks.Engine.Graphics;

/// <summary>A value drawn anew for each particle. Write it as one number, or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>One layer of an effect. Lengths are in the units of the node that emits it.</summary>
public sealed record ParticleStyle(ParticleShape Shape)
{
    /// <summary>How many appear at once when it starts, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds from playing to the burst.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds that it emits at its rate, and so the length of one loop.</summary>
    public float Duration { get; init; } = 1;

    public Spread Life { get; init; } = 0.6f;
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that every particle turns to, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle appears: solid ones swell, flat ones brighten.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes, in the same way.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Vector3 Offset { get; init; }

    /// <summary>The size of the box around the offset in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 is any way at all.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    /// <summary>The downward pull; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. Flat particles that do not spin stand upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether particles in the world bounce off the floor.</summary>
    public bool Bounces { get; init; }

    /// <summary>Whether particles shine: flat ones then add their light to what is behind them.</summary>
    public bool Glows { get; init; }

    /// <summary>Whether particles in the world move with their emitter. In the UI they always do.</summary>
    public bool FollowsEmitter { get; init; }
}
