namespace Tunnoks.Engine.Graphics;

/// <summary>A node that draws a mesh while it is active and enabled.</summary>
public class MeshNode(Mesh mesh) : Node
{
    private (Instance, Mesh, bool, Blend)? _observed;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Standard;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes even an opaque material translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it shades the floor, which lies at y = 0. Only opaque meshes do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The step in which it last looked different, as far as <see cref="Observe"/> has seen.</summary>
    internal long ChangedAt { get; private set; }

    internal Instance Observe()
    {
        var instance = new Instance(WorldMatrix, Tint, Material.Coat, Material.Glow);
        var seen = (instance, Mesh, CastsShadow, Material.Blend);
        if (_observed != seen)
            (_observed, ChangedAt) = (seen, _observed is null ? 0 : Time.StepCount);
        return instance;
    }
}
