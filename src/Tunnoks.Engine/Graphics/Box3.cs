namespace Tunnoks.Engine.Graphics;

/// <summary>A box whose sides are parallel to the axes.</summary>
public readonly record struct Box3(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;
    public Vector3 Max => Center + Size / 2;

    public static Box3 Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Box3 Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X > max.X ? default : Between(min, max);
    }

    /// <summary>The smallest upright box around this one once it has been moved, turned and scaled.</summary>
    public Box3 Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(m.X.AsVector3()) * Size.X
                + Vector3.Abs(m.Y.AsVector3()) * Size.Y
                + Vector3.Abs(m.Z.AsVector3()) * Size.Z
        );
}
