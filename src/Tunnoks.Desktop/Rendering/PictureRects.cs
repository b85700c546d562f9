using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws rectangles of a picture into the bound framebuffer, each where it lies, through a shader.</summary>
internal sealed unsafe class PictureRects : IDisposable
{
    private const int CornersPerRect = 6;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _corners;
    private readonly List<Vector2> _inView = [];

    public PictureRects(GL gl)
    {
        (_gl, _array, _corners) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), null);
    }

    /// <param name="rects">In pixels of the picture, from its bottom left.</param>
    /// <param name="size">The picture's, and the viewport's.</param>
    public void Draw(ShaderProgram program, uint picture, IReadOnlyList<SKRectI> rects, SKSizeI size)
    {
        if (rects.Count == 0)
            return;
        _inView.Clear();
        var perPixel = new Vector2(2f / size.Width, 2f / size.Height);
        foreach (var rect in rects)
        {
            var (min, max) = (
                new Vector2(rect.Left, rect.Top) * perPixel,
                new Vector2(rect.Right, rect.Bottom) * perPixel
            );
            (min, max) = (min - Vector2.One, max - Vector2.One);
            _inView.Add(min);
            _inView.Add(new(max.X, min.Y));
            _inView.Add(max);
            _inView.Add(min);
            _inView.Add(max);
            _inView.Add(new(min.X, max.Y));
        }

        // Skia shares the context, and leaves it in any state.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.ColorMask(true, true, true, true);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, picture);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData<Vector2>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_inView),
            BufferUsageARB.StreamDraw
        );
        program.Use();
        // The smoothing's step to the pixels beside; a plain copy has none to set.
        program.Set("pixel", new Vector3(1f / size.Width, 1f / size.Height, 0));
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(rects.Count * CornersPerRect));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_corners);
    }
}
