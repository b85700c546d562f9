namespace Tunnoks.Engine.Graphics;

/// <summary>A half-line. Distances along it are counted in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray crosses the level plane at the given height.</summary>
    public Vector3 PointAtHeight(float y) => PointAt((y - Origin.Y) / Direction.Y);

    /// <summary>How far along the ray the box begins, or nothing when the ray misses it.</summary>
    public float? DistanceTo(Box3 box)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        var (toMin, toMax) = (box.Min - Origin, box.Max - Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Direction[axis] == 0)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0)
                    return null;
                continue;
            }

            var (first, second) = (toMin[axis] / Direction[axis], toMax[axis] / Direction[axis]);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }
        return enter <= leave ? enter : null;
    }
}
