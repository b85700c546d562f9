/*
 * Orients an outline and clips it into triangles. Anticlockwise must run first, because
 * Triangulate takes a left turn for a convex corner. An outline of n points yields n - 2
 * triangles, as indices into the array passed in.
 */
namespace Tunnoks.Engine.Graphics;

/// <summary>Cuts a flat outline into triangles.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative if clockwise: (0,0), (0,1), (1,0) gives -1
        // and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips one ear after another off an anticlockwise outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool TurnsLeft(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]) >= 0;
        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return TurnsLeft(a, b, c)
                && !left.Except([a, b, c]).Any(p => TurnsLeft(a, b, p) && TurnsLeft(b, c, p) && TurnsLeft(c, a, p));
        }

        while (left.Count >= 3)
        {
            // If no corner passes, the default 0 is clipped, so each round removes a point and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }
}
