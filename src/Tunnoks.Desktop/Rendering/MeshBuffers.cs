/*
 * Uploads a mesh once and then draws it many times over, one copy for each instance. The
 * constructor records in a vertex array how the vertex and instance buffers are laid out, so a
 * draw only binds that array, refills the instance buffer and issues one call. The index buffer
 * holds two lists end to end, the whole mesh's and the shadow's, and the two public draws differ
 * only in which part they read.
 */
using Silk.NET.OpenGL;

namespace Tunnoks.Desktop;

/// <summary>A mesh on the graphics card, with room for the instances of one batch.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    // Where the shaders look for the instance's attributes.
    private const uint FirstInstanceLocation = 4;

    // The position with the glow, the normal and the colour.
    private static readonly int[] _vertexLayout = [4, 3, 4];
    /// <summary>
    /// In floats, in the order of Instance's fields: 25 in all, at locations 4 to 10. It must
    /// change together with that struct and the shaders.
    /// </summary>
    private static readonly int[] _instanceLayout = [4, 4, 4, 4, 4, 4, 1];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        gl.BindVertexArray(_array);

        // The vertex array remembers this binding, so it has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        int[] indices = [.. mesh.Indices.Span, .. ShadowIndices(mesh)];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        DescribeAttributes(first: 0, _vertexLayout, sizeof(Vertex), divisor: 0);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        DescribeAttributes(FirstInstanceLocation, _instanceLayout, sizeof(Instance), divisor: 1);
    }

    /// <param name="instances">The batch's, or some of them.</param>
    public void Draw(Batch batch, ReadOnlySpan<Instance> instances) =>
        Draw(batch, instances, firstIndex: 0, _mesh.Indices.Length);

    public void DrawShadow(Batch batch, ReadOnlySpan<Instance> instances) =>
        Draw(batch, instances, _mesh.Indices.Length, _mesh.ShadowIndexCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    // A shadow needs neither colours nor normals, so all the corners at one place share a vertex.
    private static int[] ShadowIndices(Mesh mesh)
    {
        // Maps each position to the first index seen there: if vertices 2 and 7 coincide, 7
        // becomes 2. The indices are a copy, so the mesh keeps its own.
        var firstAt = new Dictionary<Vector3, int>();
        var indices = mesh.Indices[..mesh.ShadowIndexCount].ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var position = mesh.Vertices.Span[index].Position;
            firstAt.TryAdd(position, index);
            index = firstAt[position];
        }
        return indices;
    }

    private void Draw(Batch batch, ReadOnlySpan<Instance> instances, int firstIndex, int indexCount)
    {
        // Mirroring reverses the winding of triangles, so one batch cannot mix mirrored and plain
        // instances.
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        // The start is given in bytes: after 36 mesh indices, the shadow's begin at 144.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instances.Length
        );
    }

    /// <summary>
    /// Describes whichever array buffer is bound now. Counts of 4, 3 and 4 give offsets 0, 16 and
    /// 28; a divisor of 1 advances once per instance, 0 once per vertex.
    /// </summary>
    private void DescribeAttributes(uint first, int[] floatCounts, int stride, uint divisor)
    {
        var (location, offset) = (first, 0);
        foreach (var count in floatCounts)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(location, divisor);
            (location, offset) = (location + 1, offset + count * sizeof(float));
        }
    }
}
