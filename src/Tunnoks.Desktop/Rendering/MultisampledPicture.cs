using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws everything anew each time, at full quality: for a graphics card, and for small pictures.</summary>
internal sealed class MultisampledPicture(GL gl, GRContext skia, SKSizeI size) : IWorldPicture
{
    private readonly Framebuffer _framebuffer = new(gl, skia, size, samples: 4);

    public SKImage Draw(SceneRenderer scene, DrawList list)
    {
        _framebuffer.Begin();
        scene.DrawScenery(list);
        scene.DrawOverScenery(list);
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
