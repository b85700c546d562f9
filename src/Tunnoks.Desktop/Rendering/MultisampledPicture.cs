using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws everything anew each time: for a graphics card, and for small pictures.</summary>
/// <param name="samples">Per pixel; a software renderer can afford none.</param>
internal sealed class MultisampledPicture(GL gl, GRContext skia, SKSizeI size, uint samples = 4) : IWorldPicture
{
    private readonly Framebuffer _framebuffer = new(gl, skia, size, samples);
    private readonly SKRectI[] _whole = [SKRectI.Create(size)];

    public SKImage Draw(SceneRenderer scene, DrawList list)
    {
        _framebuffer.Begin();
        scene.DrawScenery(list, size);
        scene.DrawOverScenery(list, size, list.Shake);
        _framebuffer.Finish();
        return _framebuffer.Image;
    }

    public IReadOnlyList<SKRectI> DrawIntoWindow(
        SceneRenderer scene,
        DrawList list,
        SKPointI corner,
        IReadOnlyList<SKRectI>? alsoAnew
    )
    {
        Draw(scene, list);
        _framebuffer.CopyToWindow(corner);
        return _whole;
    }

    public void Dispose() => _framebuffer.Dispose();
}
