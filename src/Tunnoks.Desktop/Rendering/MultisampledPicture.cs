using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws everything anew each time: for a graphics card, and for small pictures.</summary>
/// <param name="samples">Per pixel; a software renderer can afford none.</param>
internal sealed class MultisampledPicture(GL gl, GRContext skia, SKSizeI size, uint samples = 4) : IWorldPicture
{
    private readonly Framebuffer _framebuffer = new(gl, skia, size, samples);

    public SKImage Draw(SceneRenderer scene, DrawList list)
    {
        _framebuffer.Begin();
        scene.DrawScenery(list);
        scene.DrawOverScenery(list, list.Shake);
        _framebuffer.Finish();
        return _framebuffer.Image;
    }

    public void DrawIntoWindow(SceneRenderer scene, DrawList list, SKPointI corner)
    {
        Draw(scene, list);
        _framebuffer.CopyToWindow(corner);
    }

    public void Dispose() => _framebuffer.Dispose();
}
