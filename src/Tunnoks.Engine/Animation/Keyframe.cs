namespace Tunnoks.Engine.Animation;

/// <summary>A value at a time, and the curve that leads to it. Write it as (time, x, y, z) or (time, all three).</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, EaseCurve? Curve = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, EaseCurve Curve) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Curve);

    /// <summary>The value between keys listed in order of time; before the first and after the last it holds.</summary>
    public static Vector3 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var share = (time - from.Time) / (to.Time - from.Time);
            return Vector3.Lerp(from.Value, to.Value, to.Curve?.Invoke(share) ?? Ease.InOutSine(share));
        }
        return keys[^1].Value;
    }
}
