/*
 * Computes the corners of a regular icosahedron: five wedges of four faces make 20, and quartering
 * each makes 80. Corners lie one unit from the origin and are ordered so that (b - a) x (c - a)
 * points outwards.
 */
namespace Tunnoks.Engine.Graphics;

/// <summary>The evenly faceted unit balls that boulders begin as.</summary>
internal static class Icosahedron
{
    public static (Vector3 A, Vector3 B, Vector3 C)[] Faces { get; } = [.. Enumerable.Range(0, 5).SelectMany(Wedge)];

    /// <summary>
    /// Must stay below Faces: static initialisers run in the order written, and this one reads it.
    /// </summary>
    public static (Vector3 A, Vector3 B, Vector3 C)[] Subdivided { get; } = [.. Faces.SelectMany(Quarter)];

    private static (Vector3, Vector3, Vector3)[] Wedge(int index)
    {
        var (a, b, c, d) = (Waist(2 * index), Waist(2 * index + 1), Waist(2 * index + 2), Waist(2 * index + 3));
        return [(Vector3.UnitY, a, c), (a, b, c), (c, b, d), (-Vector3.UnitY, d, b)];
    }

    // Ten corners zigzag around the middle.
    private static Vector3 Waist(int index)
    {
        // The remainder turns the last wedge's 10 and 11 into corners 0 and 1, which closes the
        // ring exactly.
        var (sin, cos) = float.SinCosPi(index % 10 / 5f);
        return Vector3.Normalize(new(sin, index % 2 == 0 ? 0.5f : -0.5f, cos));
    }

    private static (Vector3, Vector3, Vector3)[] Quarter((Vector3, Vector3, Vector3) face)
    {
        var (a, b, c) = face;
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)];
    }
}
