using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>Draws a stage into the window: the cameras' pictures with OpenGL, then everything together with Skia.</summary>
public sealed class FrameRenderer : IDisposable
{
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
    private readonly FrameCache<SKSizeI, IWorldPicture> _worlds;
    private readonly FrameCache<(RenderTarget Target, SKSizeI Size), MultisampledPicture> _targets;
    private readonly List<SKRectI> _alsoAnew = [];
    private readonly List<SKRectI> _changed = [];
    private readonly List<SKRect> _changedOnCanvas = [];
    private Color _backdrop = Lighting.Default.Backdrop;

    // The window's size when the last frame drew the world into it.
    private Vector2Int? _lastWorld;

    /// <param name="smoothsEveryPixel">
    /// Without a graphics card, the world is drawn and its edges smoothed again only where something was drawn over the
    /// kept picture; this lays the whole picture back and smooths it all, each frame, as the kept one must look.
    /// </param>
    public FrameRenderer(Func<string, nint> findGlFunction, bool smoothsEveryPixel = false)
    {
        _gl = GL.GetApi(findGlFunction);
        _skia =
            GRContext.CreateGl(GRGlInterface.Create(name => findGlFunction(name)))
            ?? throw new LaunchException("This computer's graphics driver cannot draw Tunnoks.");
        Name = _gl.GetStringS(StringName.Renderer);
        IsSoftware = _softwareRenderers.Any(Name.Contains);
        _scene = new(_gl, handsOverEachPass: IsSoftware);

        var smoothing = new ShaderProgram(_gl, "Cover.vert", "SmoothEdges.frag");
        var copying = new ShaderProgram(_gl, "Cover.vert", "Copy.frag");
        _worlds = new(
            framesKept: 0,
            size =>
                IsSoftware
                    ? new ThriftyWorldPicture(_gl, _skia, size, smoothing, copying, smoothsEveryPixel)
                    : new MultisampledPicture(_gl, _skia, size)
        );
        _targets = new(framesKept: 0, key => new(_gl, _skia, key.Size, IsSoftware ? 0u : 4u));
        _windows = new(framesKept: 0, WrapWindow);
        _surrounds = new(framesKept: 0, key => new(key.Window, key.Color));
    }

    /// <summary>What the driver calls the graphics card.</summary>
    public string Name { get; }

    /// <summary>Whether it draws without a graphics card, where a frame drawn only where it changed saves the most.</summary>
    public bool IsSoftware { get; }

    /// <summary>What the textures that Skia keeps for the UI take in memory, in bytes.</summary>
    public long TextureBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Lets go of the UI's sprites that the last frame did not draw, and of the textures and buffers that no picture
    /// holds any more, which the driver keeps in memory.
    /// </summary>
    public void FreeUnused()
    {
        _ui.ForgetUnused();
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <param name="windowKept">Whether the window still shows the last frame that this drew.</param>
    /// <returns>Where the window changed, in pixels from its bottom left.</returns>
    public IReadOnlyList<SKRectI> Draw(Stage stage, Vector2Int window, bool windowKept = false)
    {
        var area = ScreenArea.Within(window);
        var camera = FillTargets(stage, area);
        var uiChanged = _ui.Plan(stage.Canvas, area.Pixels);
        // Behind the whole curtain of a load the world is not worth a picture, and the load steps with each frame.
        var world = camera is { DrawsWorld: true } && !stage.IsLoading ? camera : null;
        var isKept = windowKept && world is not null && _lastWorld == window;
        _changed.Clear();
        if (world is not null)
        {
            _drawList.Fill(world);
            isKept &= _drawList.Lighting.Backdrop == _backdrop;
            _backdrop = _drawList.Lighting.Backdrop;
            var corner = new SKPointI(area.Pixels.Left, window.Y - area.Pixels.Bottom);
            var drawn = _worlds[area.Pixels.Size]
                .DrawIntoWindow(_scene, _drawList, corner, isKept ? InPicture(uiChanged, area.Pixels) : null);
            foreach (var rect in drawn)
                _changed.Add(SKRectI.Create(rect.Left + corner.X, rect.Top + corner.Y, rect.Width, rect.Height));
        }
        _lastWorld = world is null ? null : window;

        _skia.ResetContext();
        var canvas = _windows[window].Canvas;
        if (isKept)
        {
            _ui.Paint(canvas, OnCanvas(_changed, window));
        }
        else
        {
            if (world is null)
                canvas.Clear(_backdrop.ToSkia());
            if (area.Pixels.Size != new SKSizeI(window.X, window.Y))
                _surrounds[(window, _backdrop)].Draw(canvas);
            _ui.Paint(canvas);
            _changed.Clear();
            _changed.Add(SKRectI.Create(window.X, window.Y));
        }
        _skia.Flush();

        _cameras.ForEach(static drawn => drawn.Target?.Image = null);
        _scene.EndFrame();
        _worlds.EndFrame();
        _targets.EndFrame();
        _surrounds.EndFrame();
        _windows.EndFrame();
        return _changed;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scene.Dispose();
        _worlds.Dispose();
        _targets.Dispose();
        _surrounds.Dispose();
        _windows.Dispose();
        _skia.Dispose();
        _gl.Dispose();
    }

    /// <summary>Draws every camera that has a target, and gives the one that looks at the world.</summary>
    private Camera? FillTargets(Stage stage, ScreenArea area)
    {
        _cameras.Clear();
        DrawList.FindCameras(stage.World, _cameras);
        Camera? main = null;
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } target)
            {
                _drawList.Fill(camera);
                target.Image = _targets[(target, ToPixels(target.Size, area))].Draw(_scene, _drawList);
            }
            else if (main is null || camera.Priority >= main.Priority)
            {
                main = camera;
            }
        }
        return main;
    }

    // From the window's top left, as Skia has it, to the picture's bottom left, a pixel or part of one outward.
    private List<SKRectI> InPicture(IReadOnlyList<SKRect> onCanvas, SKRectI picture)
    {
        _alsoAnew.Clear();
        foreach (var rect in onCanvas)
        {
            _alsoAnew.Add(
                new(
                    (int)MathF.Floor(rect.Left - picture.Left),
                    (int)MathF.Floor(picture.Bottom - rect.Bottom),
                    (int)MathF.Ceiling(rect.Right - picture.Left),
                    (int)MathF.Ceiling(picture.Bottom - rect.Top)
                )
            );
        }
        return _alsoAnew;
    }

    // From the window's bottom left to its top left, as Skia has it.
    private List<SKRect> OnCanvas(List<SKRectI> inWindow, Vector2Int window)
    {
        _changedOnCanvas.Clear();
        foreach (var rect in inWindow)
            _changedOnCanvas.Add(new(rect.Left, window.Y - rect.Bottom, rect.Right, window.Y - rect.Top));
        return _changedOnCanvas;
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
