using System.Runtime.InteropServices;

namespace Tunnoks.Engine.Graphics;

/// <summary>
/// A corner of a triangle. <c>Glow</c> is the share of its colour that ignores the light. It follows the position, so
/// that a graphics card can fetch both at once.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, float Glow, Vector3 Normal, Vector4 Color);

/// <summary>Triangles that never change. Build a mesh once and share it: its copies are drawn in one batch.</summary>
public sealed class Mesh
{
    internal Mesh(Vertex[] vertices, int[] indices, int shadowIndexCount)
    {
        Vertices = vertices;
        Indices = indices;
        ShadowIndexCount = shadowIndexCount;
        Bounds = Box3.Around(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    /// <summary>Three to a triangle, whose outside is where (b - a) x (c - a) points.</summary>
    public ReadOnlyMemory<int> Indices { get; }

    /// <summary>The indices that cast the shadow come first; outlines and small details follow.</summary>
    public int ShadowIndexCount { get; }

    public Box3 Bounds { get; }

    public int TriangleCount => Indices.Length / 3;
}
