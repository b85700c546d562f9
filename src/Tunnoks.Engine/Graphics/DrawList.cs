using System.Runtime.InteropServices;

namespace Tunnoks.Engine.Graphics;

/// <summary>One copy of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 World, Color Tint, Color Coat, float Glow);

/// <summary>The order in which things are drawn.</summary>
public enum Pass
{
    /// <summary>Solids that have stood still for a while. A renderer may keep their picture.</summary>
    Scenery,
    Moving,
    Translucent,
    Additive,

    /// <summary>
    /// Light that has stood still for a while. A renderer that keeps the scenery's picture keeps it there too, added
    /// after the scenery's solids and shadows.
    /// </summary>
    SceneryGlow,
}

public static class Passes
{
    /// <summary>Whether a renderer may keep what the pass draws from one frame to the next.</summary>
    public static bool IsStill(this Pass pass) => pass is Pass.Scenery or Pass.SceneryGlow;
}

/// <summary>The copies of one mesh that are drawn in the same way, and so in one call.</summary>
public sealed record Batch(Mesh Mesh, Pass Pass, bool CastsShadow, bool IsMirrored)
{
    public List<Instance> Instances { get; } = [];

    /// <summary>For scenery, what each instance is, in the same order.</summary>
    public List<SceneryPart> Parts { get; } = [];
}

/// <summary>A piece of scenery as it is drawn: its node, the step in which it last changed, and its box in the world.</summary>
public readonly record struct SceneryPart(MeshNode Node, long ChangedAt, Box3 Bounds);

/// <summary>What one camera sees, culled and sorted into batches. It is refilled for each picture.</summary>
public sealed class DrawList
{
    // Something just out of view may still throw its shadow into it.
    private const float ShadowReach = 1;

    // Shadows lie a hair above the floor.
    private const float ShadowLift = 0.05f;
    private const int MostKindsRemembered = 512;

    // Longer than the pause between two blows on a rock.
    private const int StepsToSettle = 3 * Time.StepsPerSecond;

    private readonly Dictionary<(Mesh, Pass, bool, bool), Batch> _batchesByKind = [];
    private readonly List<Batch> _batches = [];
    private Quaternion _cameraOrientation;

    // The particles of a layer, and often neighbours in the world, are of one kind: it is looked up once for them.
    private Batch? _lastBatch;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>How far the camera's shake slides the whole picture, added after <see cref="ViewProjection"/>.</summary>
    public Vector2 Shake { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Default;

    /// <summary>The whole view, as <see cref="ReachOf"/> measures it.</summary>
    public static Rect WholeView { get; } = new(-Vector2.One, Vector2.One);

    /// <summary>Adds the active cameras at or below a node to the list, in the order of the tree.</summary>
    public static void FindCameras(Node node, List<Camera> cameras)
    {
        var start = cameras.Count;
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Enabled && IsWithin(camera, node))
                cameras.Add(camera);
        }
        if (cameras.Count - start > 1)
            cameras.Sort(start, cameras.Count - start, Comparer<Camera>.Create(InTreeOrder));
    }

    private static bool IsWithin(Node node, Node root)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above == root)
                return true;
        }
        return false;
    }

    // Parents before children, and siblings as they are listed.
    private static int InTreeOrder(Node a, Node b)
    {
        var (pathA, pathB) = (PathFromRoot(a), PathFromRoot(b));
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
                return pathA[i].CompareTo(pathB[i]);
        }
        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> PathFromRoot(Node node)
    {
        var path = new List<int>();
        for (var above = node; above.Parent is { } parent; above = parent)
            path.Add(above.SiblingIndex);
        path.Reverse();
        return path;
    }

    public void Fill(Camera camera)
    {
        // Meshes that come and go with each mine would otherwise be remembered for ever.
        if (_batchesByKind.Count > MostKindsRemembered)
        {
            _batchesByKind.Clear();
            _lastBatch = null;
        }
        foreach (var batch in _batches)
        {
            batch.Instances.Clear();
            batch.Parts.Clear();
        }
        _batches.Clear();

        (ViewProjection, Shake, _cameraOrientation) = (camera.ViewProjection, camera.ShakeInView, camera.Orientation);
        Lighting = camera.Target is null ? Lighting.Default : Lighting.Studio;
        VisitChildren(camera.Target is null ? Stage.Current.World : camera);
    }

    /// <summary>
    /// The part of the view, from -1 to 1 across, that a box in the world covers, and its shadow too if it casts one.
    /// </summary>
    public Rect ReachOf(Box3 bounds, bool castsShadow)
    {
        var reach = InView(bounds);
        if (!castsShadow)
            return reach;
        var toSun = Lighting.ToSun;
        if (toSun.Y <= 0)
            return WholeView;

        // A shadow is the box's footprint slid away from the sun, by more the higher a corner stands.
        var lean = -new Vector3(toSun.X, 0, toSun.Z) / toSun.Y;
        var (low, high) = (lean * MathF.Max(bounds.Min.Y, 0), lean * MathF.Max(bounds.Max.Y, 0));
        var shadow = InView(
            Box3.Between(
                bounds.Min with { Y = 0 } + Vector3.Min(low, high),
                bounds.Max with { Y = ShadowLift } + Vector3.Max(low, high)
            )
        );
        return new(Vector2.Min(reach.Min, shadow.Min), Vector2.Max(reach.Max, shadow.Max));
    }

    private Rect InView(Box3 bounds)
    {
        var seen = bounds.Transformed(ViewProjection);
        return new(seen.Min.AsVector2(), seen.Max.AsVector2());
    }

    private void VisitChildren(Node parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var node = children[i];
            if (!node.IsActiveInTree || node is Camera { Target: not null })
                continue;
            if (node.Enabled)
                Visit(node);
            VisitChildren(node);
        }
    }

    private void Visit(Node node)
    {
        switch (node)
        {
            case MeshNode mesh:
                AddMesh(mesh);
                break;
            case ParticleEmitter emitter:
                foreach (var layer in emitter.Layers)
                    AddParticles(layer, emitter);
                break;
            case Atmosphere atmosphere:
                Lighting = atmosphere.Lighting;
                break;
        }
    }

    private void AddMesh(MeshNode node)
    {
        var instance = node.Observe();
        var pass = node.Material.Blend switch
        {
            Blend.Additive => HasSettled(node) ? Pass.SceneryGlow : Pass.Additive,
            Blend.Opaque when node.Tint.A >= 1 => HasSettled(node) ? Pass.Scenery : Pass.Moving,
            _ => Pass.Translucent,
        };
        var bounds = node.Mesh.Bounds.Transformed(instance.World);
        if (
            AddIfSeen(node.Mesh, instance, bounds, pass, node.CastsShadow && pass <= Pass.Moving) is { } batch
            && pass.IsStill()
        )
            batch.Parts.Add(new(node, node.ChangedAt, bounds));
    }

    private static bool HasSettled(MeshNode node) =>
        node.ChangedAt == 0 || Time.StepCount - node.ChangedAt > StepsToSettle;

    private void AddParticles(ParticleLayer layer, Node emitter)
    {
        var style = layer.Style;
        var isSolid = style.Shape.Facing == ParticleFacing.Tumbling;
        var flatPass = style.Glows ? Pass.Additive : Pass.Translucent;
        foreach (ref readonly var particle in layer.Particles)
        {
            var (size, color) = layer.LookOf(particle);
            var world =
                Matrix4x4.CreateScale(style.FollowsEmitter ? size * emitter.WorldMatrix.Y.Length() : size)
                * Matrix4x4.CreateFromQuaternion(RotationOf(particle, style.Shape.Facing));
            world.Translation = style.FollowsEmitter ? emitter.ToWorld(particle.Position) : particle.Position;
            var instance = new Instance(world, color, Color.Clear, isSolid && !style.Glows ? 0 : 1);
            var bounds = style.Shape.Mesh.Bounds.Transformed(world);
            AddIfSeen(style.Shape.Mesh, instance, bounds, isSolid ? Pass.Moving : flatPass, castsShadow: false);
        }
    }

    private Quaternion RotationOf(in Particle particle, ParticleFacing facing) =>
        facing switch
        {
            ParticleFacing.Camera => _cameraOrientation * Quaternion.CreateFromYawPitchRoll(0, 0, particle.Angle),
            ParticleFacing.Floor => Quaternion.CreateFromYawPitchRoll(particle.Angle, MathF.PI / 2, 0),
            _ => Quaternion.CreateFromYawPitchRoll(particle.Angle * 0.7f, particle.Angle, particle.Angle * 0.4f),
        };

    /// <param name="bounds">The mesh's box in the world.</param>
    private Batch? AddIfSeen(Mesh mesh, in Instance instance, Box3 bounds, Pass pass, bool castsShadow)
    {
        if (castsShadow)
            bounds = bounds with { Size = bounds.Size + new Vector3(ShadowReach, 0, ShadowReach) };
        // What a shake slides into view is drawn, and so is what it slides out, which the kept picture still shows.
        var seen = bounds.Transformed(ViewProjection);
        var reach = new Vector3(Vector2.One + Vector2.Abs(Shake), 1);
        if (Vector3.GreaterThanAny(Vector3.Abs(seen.Center) - seen.Size / 2, reach))
            return null;

        var isMirrored = instance.World.GetDeterminant() < 0;
        var batch = _lastBatch;
        if (
            batch is null
            || (batch.Mesh, batch.Pass, batch.CastsShadow, batch.IsMirrored) != (mesh, pass, castsShadow, isMirrored)
        )
        {
            var kind = (mesh, pass, castsShadow, isMirrored);
            if (!_batchesByKind.TryGetValue(kind, out batch))
                _batchesByKind[kind] = batch = new(mesh, pass, castsShadow, isMirrored);
            _lastBatch = batch;
        }
        if (batch.Instances.Count == 0)
            _batches.Add(batch);
        batch.Instances.Add(instance);
        return batch;
    }
}
