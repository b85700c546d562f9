namespace Tunnoks.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box around the origin. A bevel cuts its edges, so that they catch the light.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        Vector3[] Ring(float at, float inset, float cut)
        {
            var (right, far) = (x - inset, z - inset);
            return
            [
                new(right, at, cut - far),
                new(right, at, far - cut),
                new(right - cut, at, far),
                new(cut - right, at, far),
                new(-right, at, far - cut),
                new(-right, at, cut - far),
                new(cut - right, at, -far),
                new(right - cut, at, -far),
            ];
        }

        return Loft(color, Ring(-y, bevel, 0), Ring(bevel - y, 0, bevel), Ring(y - bevel, 0, bevel), Ring(y, bevel, 0));
    }

    /// <summary>A profile, listed from the bottom up, spun about the y axis. Its ends are closed.</summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>Stands on the origin.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 10, float? topRadius = null) =>
        Lathe(color, sides, (radius, 0), (topRadius ?? radius, height));

    /// <summary>Stands on the origin.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = 8) =>
        Cylinder(radius, height, color, sides, topRadius: 0);

    /// <summary>A pointed prism that stands on the origin.</summary>
    public MeshBuilder Crystal(float radius, float height, Color color, int sides = 5) =>
        Lathe(color, sides, (radius * 0.65f, 0), (radius, height * 0.68f), (0, height));

    /// <summary>Around the origin.</summary>
    public MeshBuilder Sphere(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, Arc(radius, -90, 90, Math.Max(2, Kept(sides) * 3 / 5)));

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public MeshBuilder Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, Arc(radius, 0, 90, Math.Max(2, Kept(sides) / 3)));

    /// <summary>A ring that lies flat around the origin.</summary>
    public MeshBuilder Torus(float radius, float thickness, Color color, int sides = 12, int tubeSides = 5)
    {
        var rings = Arc(thickness / 2, 0, 360, tubeSides).Select(at => Circle(radius + at.Radius, at.Y, sides));
        return BeginShape().Join(color, [.. rings]);
    }

    /// <summary>A flat disc that faces up. Give its rim a clear colour for a soft glow.</summary>
    public MeshBuilder Disc(float radius, Color color, Color? rim = null, int sides = 16) =>
        BeginShape()
            .Join(color, [Circle(radius, 0, sides), Circle(0, 0, sides)])
            .Painted((point, _) => point == Vector3.Zero ? color : rim ?? color);

    /// <summary>A straight bar between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube(color, sides, (from, radius), (to, radius));

    /// <summary>A pipe along a path, as thick at each point as that point says: horns, roots, chains of smoke.</summary>
    public MeshBuilder Tube(Color color, int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var (heading, turn) = (Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var next = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            (heading, turn) = (next, ShortestTurn(heading, next) * turn);
            rings[i] = [.. Circle(path[i].Radius, 0, sides).Select(at => path[i].Point + Vector3.Transform(at, turn))];
        }
        return Loft(color, rings);
    }

    /// <summary>An outline drawn in x and y, given depth around z = 0. It may be concave.</summary>
    public MeshBuilder Extrude(Color color, float depth, params (float X, float Y)[] outline)
    {
        var points = Polygon.Anticlockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        Vector3[] front = [.. points.Select(point => new Vector3(point, -depth / 2))];
        Vector3[] back = [.. points.Select(point => new Vector3(point, depth / 2))];
        BeginShape().Join(color, [back, front]);
        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            AddFace(color, back[a], back[b], back[c]);
            AddFace(color, front[a], front[c], front[b]);
        }
        return this;
    }

    /// <summary>A star drawn in x and y with a point up, given depth around z = 0.</summary>
    public MeshBuilder Star(float radius, float depth, Color color, int points = 5, float waist = 0.48f) =>
        Extrude(
            color,
            depth,
            [
                .. Arc(radius, 90, 450, 2 * points)
                    .SkipLast(1)
                    .Select((at, i) => i % 2 == 0 ? at : (at.Radius * waist, at.Y * waist)),
            ]
        );

    /// <summary>A boulder around the origin: 20 faces, or 80 when fine. The seed picks its shape.</summary>
    public MeshBuilder Rock(float radius, Color color, int seed, float roughness = 0.14f, bool fine = false)
    {
        BeginShape();
        foreach (var (a, b, c) in fine ? Icosahedron.Subdivided : Icosahedron.Faces)
            AddFace(color, a * radius, b * radius, c * radius);
        return Jittered(radius * roughness, seed).Turned(seed * 37, seed * 71);
    }

    /// <summary>One flat convex face, whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Facet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        BeginShape().AddFace(color, corners);
        return this;
    }

    /// <summary>A level rectangle around the origin, facing up.</summary>
    public MeshBuilder Tile(float width, float depth, Color color)
    {
        var (x, z) = (width / 2, depth / 2);
        return Facet(color, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    private MeshBuilder Loft(Color color, params Vector3[][] rings)
    {
        BeginShape().Join(color, rings);
        AddFace(color, rings[0]);
        AddFace(color, [.. rings[^1].Reverse()]);
        return this;
    }

    private MeshBuilder Join(Color color, Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = lower.Length - 1, next = 0; next < lower.Length; i = next++)
                AddFace(color, lower[i], upper[i], upper[next], lower[next]);
        }
        return this;
    }

    // Begins half a side from -z, so that a flat side looks at the camera.
    private Vector3[] Circle(float radius, float y, int sides)
    {
        var kept = Kept(sides);
        return
        [
            .. Enumerable
                .Range(0, kept)
                .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / kept))
                .Select(at => new Vector3(at.Sin * radius, y, -at.Cos * radius)),
        ];
    }

    private int Kept(int sides) => Math.Max(Math.Min(sides, FewestSidesKept), (int)MathF.Round(sides * detail));

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
                .Select(at => (at.CosPi * radius, at.SinPi * radius)),
        ];

    private static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        var alignment = 1 + Vector3.Dot(from, to);
        return alignment < 1e-5f ? new(1, 0, 0, 0) : Quaternion.Normalize(new(Vector3.Cross(from, to), alignment));
    }
}
