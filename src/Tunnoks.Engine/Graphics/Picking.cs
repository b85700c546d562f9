namespace Tunnoks.Engine.Graphics;

/// <summary>A box that rays can hit while it is active and enabled, in the node's own space.</summary>
public sealed class BoxCollider(Box3 box, string layer = "") : Node
{
    public Box3 Box { get; set; } = box;
    public string Layer { get; } = layer;

    // Carried into the node's space, the ray stretches with it, so the distance is still the world's.
    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(WorldMatrix, out var toLocal)
            ? new Ray(
                Vector3.Transform(ray.Origin, toLocal),
                Vector3.TransformNormal(ray.Direction, toLocal)
            ).DistanceTo(Box)
            : null;
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>Casts rays at the colliders of the world.</summary>
public static class Picking
{
    /// <summary>Fills the buffer with the nearest hits, on one layer or on all, nearest first. Gives their count.</summary>
    public static int CastAll(Ray ray, Span<RayHit> hits, string? layer = null)
    {
        var count = 0;
        Collect(Stage.Current.World, ray, layer, hits, ref count);
        return count;
    }

    /// <summary>The nearest hit, on one layer or on all.</summary>
    public static RayHit? Cast(Ray ray, string? layer = null)
    {
        var hit = default(RayHit);
        return CastAll(ray, new(ref hit), layer) > 0 ? hit : null;
    }

    private static void Collect(Node node, in Ray ray, string? layer, Span<RayHit> hits, ref int count)
    {
        if (!node.IsActiveInTree || node is Camera { Target: not null })
            return;
        if (
            node is BoxCollider { Enabled: true } collider
            && (layer is null || layer == collider.Layer)
            && collider.DistanceAlong(ray) is { } distance
        )
            Insert(new(collider, ray.PointAt(distance), distance), hits, ref count);

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], ray, layer, hits, ref count);
    }

    private static void Insert(RayHit hit, Span<RayHit> hits, ref int count)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }
}
