using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws a stage into the window: the cameras' pictures with OpenGL, then everything together with Skia.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint Samples = 4;
    private const int StencilBits = 8;

    private static readonly string[] _softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui = new();
    private readonly DrawList _drawList = new();
    private readonly List<Camera> _cameras = [];
    private readonly FrameCache<Vector2Int, SKSurface> _windows;
    private readonly FrameCache<(Vector2Int Window, Color Color), Surround> _surrounds;
    private readonly FrameCache<(RenderTarget? Target, SKSizeI Size), Framebuffer> _framebuffers;
    private Color _backdrop = Lighting.Default.Backdrop;

    public FrameRenderer(Func<string, nint> findGlFunction)
    {
        _gl = GL.GetApi(findGlFunction);
        _skia =
            GRContext.CreateGl(GRGlInterface.Create(name => findGlFunction(name)))
            ?? throw new LaunchException("This computer's graphics driver cannot draw Tunnoks.");
        _scene = new(_gl);
        Name = _gl.GetStringS(StringName.Renderer);

        // Multisampling a whole window triples the time that a frame takes without a graphics card.
        var worldSamples = _softwareRenderers.Any(Name.Contains) ? 0 : Samples;
        _framebuffers = new(
            framesKept: 0,
            key => new(_gl, _skia, key.Size, key.Target is null ? worldSamples : Samples)
        );
        _windows = new(framesKept: 0, WrapWindow);
        _surrounds = new(framesKept: 0, key => new(key.Window, key.Color));
    }

    /// <summary>What the driver calls the graphics card.</summary>
    public string Name { get; }

    public void Draw(Stage stage, Vector2Int window)
    {
        var area = ScreenArea.Within(window);
        var world = DrawCameras(stage, area);
        _skia.ResetContext();

        var canvas = _windows[window].Canvas;
        canvas.Clear(_backdrop.ToSkia());
        if (area.Pixels.Size != new SKSizeI(window.X, window.Y))
            _surrounds[(window, _backdrop)].Draw(canvas);
        if (world is not null)
            canvas.DrawImage(world, area.Pixels, SKSamplingOptions.Default);
        _ui.Paint(canvas, stage.Canvas, area.Pixels);
        _skia.Flush();

        foreach (var camera in _cameras)
            camera.Target?.Image = null;
        _scene.EndFrame();
        _framebuffers.EndFrame();
        _surrounds.EndFrame();
        _windows.EndFrame();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scene.Dispose();
        _framebuffers.Dispose();
        _surrounds.Dispose();
        _windows.Dispose();
        _skia.Dispose();
        _gl.Dispose();
    }

    /// <summary>Fills every camera's target, and gives the picture of the world if a camera draws it.</summary>
    private SKImage? DrawCameras(Stage stage, ScreenArea area)
    {
        _cameras.Clear();
        DrawList.FindCameras(stage.World, _cameras);
        Camera? main = null;
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } target)
                target.Image = Draw(camera, ToPixels(target.Size, area));
            else if (main is null || camera.Priority >= main.Priority)
                main = camera;
        }
        if (main is not { DrawsWorld: true })
            return null;

        var world = Draw(main, area.Pixels.Size);
        _backdrop = _drawList.Lighting.Backdrop;
        return world;
    }

    private SKImage Draw(Camera camera, SKSizeI size)
    {
        var framebuffer = _framebuffers[(camera.Target, size)];
        _drawList.Fill(camera);
        framebuffer.Begin();
        _scene.Draw(_drawList);
        framebuffer.Finish();
        return framebuffer.Image;
    }

    private static SKSizeI ToPixels(Vector2 size, ScreenArea area) =>
        new((int)MathF.Ceiling(size.X / area.UnitsPerPixel), (int)MathF.Ceiling(size.Y / area.UnitsPerPixel));

    private SKSurface WrapWindow(Vector2Int size)
    {
        using var target = new GRBackendRenderTarget(
            size.X,
            size.Y,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8)
        );
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
