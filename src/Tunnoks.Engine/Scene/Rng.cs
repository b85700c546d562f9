namespace Tunnoks.Engine.Scene;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For rules: rewards, rolls and draws.</summary>
    public static Rng Game { get; private set; } = new(Environment.TickCount);

    /// <summary>For looks only, so that a new sparkle never changes what a seeded game rolls.</summary>
    public static Rng Cosmetic { get; private set; } = new(Environment.TickCount);

    public static void Seed(int seed) => (Game, Cosmetic) = (new(seed), new(~seed));

    /// <summary>A whole number in [min, max), or min when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>A number in [0, 1).</summary>
    public double NextDouble() => _random.NextDouble();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(_random.NextSingle());
    }

    /// <summary>A generator of its own, seeded from this one.</summary>
    public Rng Fork() => new(_random.Next());
}
