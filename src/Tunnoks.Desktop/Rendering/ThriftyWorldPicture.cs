using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>
/// For a computer without a graphics card. Most of a mine stands still, so its picture is kept and only what moves is
/// drawn over it; and edges are smoothed afterwards, as multisampling would triple the time that a frame takes.
/// </summary>
internal sealed class ThriftyWorldPicture(GL gl, GRContext skia, SKSizeI size, ShaderProgram smoothing) : IWorldPicture
{
    // Any larger, and the steps of an edge are too fine to be worth the time.
    private const int TallestSmoothed = 1300;

    private readonly Framebuffer _scenery = new(gl, skia, size, samples: 0);
    private readonly Framebuffer _picture = new(gl, skia, size, samples: 0);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly SceneryChanges _changes = new();

    public void DrawIntoWindow(SceneRenderer scene, DrawList list, SKPointI corner)
    {
        // Where a rock breaks, only the pixels of the rock and its shadow need drawing again.
        _changes.Update(list);
        if (_changes.Regions.Length > 0)
            _scenery.Begin();
        foreach (var region in _changes.Regions)
            scene.DrawScenery(list, region, size, Vector2.Zero);

        // A shake slides the kept picture by whole pixels, and only the edges that it bares are drawn.
        var (offset, shake) = InWholePixels(list.Shake);
        _scenery.CopyTo(_picture, offset);
        _picture.Begin();
        if (shake.X != 0)
            scene.DrawScenery(list, BaredSide(shake.X, Vector2.UnitX), size, shake);
        if (shake.Y != 0)
            scene.DrawScenery(list, BaredSide(shake.Y, Vector2.UnitY), size, shake);
        scene.DrawOverScenery(list, shake);
        if (size.Height <= TallestSmoothed)
            SmoothIntoWindow(corner);
        else
            _picture.CopyToWindow(corner);
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _picture.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private (SKPointI Pixels, Vector2 InView) InWholePixels(Vector2 shake)
    {
        var half = new Vector2(size.Width, size.Height) / 2;
        var pixels = Vector2.Round(shake * half);
        return (new((int)pixels.X, (int)pixels.Y), pixels / half);
    }

    // The strip along the edge of the view that the picture has slid away from, on one axis.
    private static Rect BaredSide(float slide, Vector2 axis)
    {
        var across = Vector2.One - axis;
        return slide > 0
            ? new(-Vector2.One, axis * (slide - 1) + across)
            : new(axis * (1 + slide) - across, Vector2.One);
    }

    private void SmoothIntoWindow(SKPointI corner)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(corner.X, corner.Y, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, _picture.Texture);
        gl.BindVertexArray(_noVertices);
        smoothing.Use();
        smoothing.Set("pixel", new Vector3(1f / size.Width, 1f / size.Height, 0));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
