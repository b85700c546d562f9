/*
 * No constructor or method here orders the corners, so callers keep Min at or below Max.
 */
namespace Tunnoks.Engine.Scene;

/// <summary>An axis-aligned rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect FromSize(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>
    /// Half-open, so a point on an edge shared by two neighbours lies in one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles apart give a negative size: x spans 0..1 and 2..3 yield Width -1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
