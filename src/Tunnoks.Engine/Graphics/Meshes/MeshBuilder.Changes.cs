namespace Tunnoks.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder At(float x, float y, float z) => At(new(x, y, z));

    public MeshBuilder At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>Turns about the origin, in degrees: +x tips the top away, +y spins it right, +z tips it left.</summary>
    public MeshBuilder Turned(float x = 0, float y = 0, float z = 0)
    {
        var rotation = Rotations.FromAngles(new(x, y, z));
        return Warped(point => Vector3.Transform(point, rotation));
    }

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) =>
        Warped(point => point * new Vector3(x, y, z)).Change(face => x * y * z < 0 ? face.Flipped() : face);

    /// <summary>Moves every corner by any rule: a taper, a bend, a flattened foot.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> move) => Change(face => face.Moved(move));

    /// <summary>Shifts every corner by up to the distance. Corners that met still meet.</summary>
    public MeshBuilder Jittered(float distance, int seed) =>
        Warped(point =>
            point + new Vector3(Noise(point, seed), Noise(point, ~seed), Noise(point, seed + 977)) * distance
        );

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Repeated(2, (copy, _) => copy.Scaled(-1, 1, 1));

    /// <summary>Makes it a row of copies, each one step on from the last.</summary>
    public MeshBuilder Repeated(int count, Vector3 step) => Repeated(count, (copy, index) => copy.At(step * index));

    /// <summary>Makes it a circle of copies about the y axis.</summary>
    public MeshBuilder Around(int count) => Repeated(count, (copy, index) => copy.Turned(y: 360f * index / count));

    /// <summary>Gives it a share of light of its own; at 1 it shows its colour whatever the lighting.</summary>
    public MeshBuilder Glowing(float share = 1) => Change(face => face with { Glow = share });

    /// <summary>Rounds the light off across its faces, but for sharp edges.</summary>
    public MeshBuilder Smooth() => Change(face => face with { IsSmooth = true });

    /// <summary>Leaves it out of the shadow, which saves time on small details.</summary>
    public MeshBuilder Shadowless() => Change(face => face with { CastsShadow = false });

    /// <summary>Recolours each corner, given its position and its colour so far.</summary>
    public MeshBuilder Painted(Func<Vector3, Color, Color> paint) =>
        Change(face => face.WithCorners(corner => corner with { Color = paint(corner.Position, corner.Color) }));

    /// <summary>Recolours each whole face, given its centre, its normal and its colour so far: stripes, moss, snow.</summary>
    public MeshBuilder PaintedFaces(Func<Vector3, Vector3, Color, Color> paint) =>
        Change(face =>
            face.WithCorners(corner => corner with { Color = paint(face.Center, face.Normal, corner.Color) })
        );

    /// <summary>Blends from its colour at its foot to another at its top.</summary>
    public MeshBuilder FadedUpTo(Color top)
    {
        var bounds = Box3.Around(
            _faces[_shapeStart..].SelectMany(face => face.Corners, (_, corner) => corner.Position)
        );
        return Painted((point, color) => Color.Lerp(color, top, (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Makes each facet a little lighter or darker, as in stone or planks.</summary>
    public MeshBuilder Mottled(float amount = 0.06f, int seed = 0) =>
        PaintedFaces((_, normal, color) => color.Darken(amount * Noise(normal, seed)));

    /// <summary>Draws a line around its silhouette, by wrapping it in a larger copy turned inside out.</summary>
    public MeshBuilder Outlined(float width, Color color)
    {
        var faces = _faces[_shapeStart..].FindAll(face => face is { HasArea: true, CastsShadow: true });
        var facesAt = FacesByCorner(faces);
        foreach (var face in faces)
        {
            var hull = face.WithCorners(corner =>
                new(corner.Position + Outward(facesAt[KeyOf(face, corner)]) * width, color)
            );
            _faces.Add(hull.Flipped() with { Shape = -face.Shape, Glow = 1, IsOutline = true, CastsShadow = false });
        }
        return this;
    }

    private static Vector3 Outward(IEnumerable<Face> faces)
    {
        var sum = faces.Select(face => Vector3.Round(face.Normal * 64)).Distinct().Aggregate(Vector3.Add);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private MeshBuilder Repeated(int count, Action<MeshBuilder, int> place)
    {
        var (start, original) = (_shapeStart, _faces[_shapeStart..]);
        for (var index = 1; index < count; index++)
        {
            _shapeStart = _faces.Count;
            _faces.AddRange(original);
            place(this, index);
        }
        _shapeStart = start;
        return this;
    }

    private MeshBuilder Change(Func<Face, Face> change)
    {
        for (var i = _shapeStart; i < _faces.Count; i++)
            _faces[i] = change(_faces[i]);
        return this;
    }

    /// <summary>From -1 to 1, and the same in every run for one place and seed.</summary>
    private static float Noise(Vector3 place, int seed)
    {
        var cell = Vector3.Round(place * 200);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 668265263);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
