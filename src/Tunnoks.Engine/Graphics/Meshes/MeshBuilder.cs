namespace Tunnoks.Engine.Graphics;

/// <summary>
/// Builds a flat-shaded mesh. Each shape appears at the origin, and the calls after it change that shape alone, in
/// the order written: <c>Box(1, 2, 1, wood).Turned(z: 20).At(0, 1, 0).Sphere(0.3f, gold).At(0, 2, 0).Build()</c>.
/// </summary>
/// <param name="detail">
/// The share of its sides that a round shape keeps, for a model that is only ever seen small; a sphere or a dome keeps
/// as many rings as one drawn with the sides kept. A shape keeps at least <see cref="FewestSidesKept"/> sides: the small
/// parts that were given few to begin with are a few pixels across, where a rod of three sides looks like one of five.
/// </param>
public sealed partial class MeshBuilder(float detail = 1)
{
    public const int FewestSidesKept = 3;

    // Wide enough to round off an eight-sided lathe, narrow enough to leave a box its edges.
    private const float SmoothedAngleCosine = 0.45f;

    private readonly List<Face> _faces = [];
    private int _shapeStart;
    private int _shapeCount;

    /// <summary>Adds several shapes, which the calls that follow then treat as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var start = _faces.Count;
        build(this);
        _shapeStart = start;
        return this;
    }

    /// <summary>Makes the calls that follow change everything added so far.</summary>
    public MeshBuilder All()
    {
        _shapeStart = 0;
        return this;
    }

    /// <summary>Drops the faces that look straight down, which a camera above never sees.</summary>
    public MeshBuilder WithoutUnderside(float steeperThan = 0.75f) => Keep(face => face.Normal.Y > -steeperThan);

    /// <summary>Drops the faces that look away along +z, which a picture always turned to the camera never shows.</summary>
    public MeshBuilder WithoutBack() => Keep(face => face.Normal.Z < 0);

    private MeshBuilder Keep(Predicate<Face> isKept)
    {
        var kept = _faces[_shapeStart..].FindAll(isKept);
        _faces.RemoveRange(_shapeStart, _faces.Count - _shapeStart);
        _faces.AddRange(kept);
        return this;
    }

    public Mesh Build()
    {
        var facesAt = FacesByCorner(_faces);
        var vertices = new OrderedDictionary<Vertex, int>();
        var indices = new List<int>();
        var faces = _faces.FindAll(face => face.HasArea);
        foreach (var face in faces.OrderBy(face => !face.CastsShadow))
        {
            foreach (var corner in face.Corners)
            {
                var normal =
                    face.IsOutline ? OutlineNormal(facesAt[KeyOf(face, corner)])
                    : face.IsSmooth ? SmoothNormal(face, facesAt[KeyOf(face, corner)])
                    : face.Normal;
                var (red, green, blue, alpha) = corner.Color;
                var vertex = new Vertex(Snap(corner.Position), face.Glow, Snap(normal), new(red, green, blue, alpha));
                vertices.TryAdd(vertex, vertices.Count);
                indices.Add(vertices[vertex]);
            }
        }
        return new Mesh([.. vertices.Keys], [.. indices], 3 * faces.Count(face => face.CastsShadow));
    }

    private static Vector3 SmoothNormal(Face face, IEnumerable<Face> neighbours) =>
        Vector3.Normalize(
            neighbours
                .Select(neighbour => Snap(neighbour.Normal))
                .Where(normal => Vector3.Dot(normal, face.Normal) > SmoothedAngleCosine)
                .Distinct()
                .Aggregate(Vector3.Add)
        );

    // An outline glows whatever the light, so its normal never shows: one for all its corners at a place lets them
    // share a vertex.
    private static Vector3 OutlineNormal(IEnumerable<Face> neighbours) =>
        Outward(neighbours) is var outward && outward != Vector3.Zero ? outward : Vector3.UnitY;

    private static ILookup<(int, Vector3), Face> FacesByCorner(IEnumerable<Face> faces) =>
        faces
            .Where(face => face.HasArea)
            .SelectMany(face => face.Corners, (face, corner) => (Face: face, Key: KeyOf(face, corner)))
            .ToLookup(entry => entry.Key, entry => entry.Face);

    private static (int, Vector3) KeyOf(Face face, Corner corner) => (face.Shape, Snap(corner.Position));

    // Corners that differ by a rounding error become one vertex.
    private static Vector3 Snap(Vector3 value) => Vector3.Round(value * 4096) / 4096 + Vector3.Zero;

    private MeshBuilder BeginShape()
    {
        _shapeStart = _faces.Count;
        _shapeCount++;
        return this;
    }

    private void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            _faces.Add(new(new(corners[0], color), new(corners[i - 1], color), new(corners[i], color), _shapeCount));
    }

    private readonly record struct Corner(Vector3 Position, Color Color);

    private readonly record struct Face(Corner A, Corner B, Corner C, int Shape)
    {
        public float Glow { get; init; }
        public bool IsSmooth { get; init; }
        public bool IsOutline { get; init; }
        public bool CastsShadow { get; init; } = true;

        public Corner[] Corners => [A, B, C];
        public Vector3 Center => (A.Position + B.Position + C.Position) / 3;
        public Vector3 Normal => Vector3.Normalize(Cross);
        public bool HasArea => Cross.LengthSquared() > 1e-14f;

        private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

        public Face Flipped() => this with { B = C, C = B };

        public Face Moved(Func<Vector3, Vector3> move) =>
            WithCorners(corner => corner with { Position = move(corner.Position) });

        public Face WithCorners(Func<Corner, Corner> change) =>
            this with
            {
                A = change(A),
                B = change(B),
                C = change(C),
            };
    }
}
