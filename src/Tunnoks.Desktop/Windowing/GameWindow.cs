using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tunnoks";

    private const int IconSize = 128;

    private readonly SDL_GLContextState* _context;
    private readonly Vector2Int? _asked;
    private readonly SubBufferCopy? _subBuffers;
    private bool _isShown;

    // The size of the frames that are drawn over, while the window keeps them.
    private Vector2Int _framed;

    public GameWindow(Vector2Int? size)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        _asked = size;
        Placement = WindowPlacement.Within(FreeArea(), size);
        Handle = SDL_CreateWindow(
            Title,
            Placement.Size.X,
            Placement.Size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            SDL_Quit();
            throw new LaunchException(
                "Tunnoks needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );
        }

        // Placed while it is still hidden, so that the window manager opens it there.
        Place(X11FrameExtents.Ask(Handle) ?? Borders() ?? default);
        SDL_SetWindowMinimumSize(Handle, MinimumSize.X, MinimumSize.Y);
        // The game loop sets the pace, not the monitor.
        SDL_GL_SetSwapInterval(0);
        _subBuffers = SubBufferCopy.Find();
    }

    public static Vector2Int MinimumSize => new(180, 320);

    public WindowPlacement Placement { get; private set; }

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// Whether a frame is drawn over the last one, as <see cref="Present"/> leaves it; otherwise what was drawn before
    /// is lost with each frame shown.
    /// </summary>
    public bool KeepsFrames { get; private set; }

    /// <summary>The pixels to one of the points that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    // A driver hands out an address for any name at all, which would make Skia believe in an EGL that is not there.
    public static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Readies the window for the next frame to be drawn.</summary>
    /// <returns>Whether the window still holds the last frame shown, to be drawn over where it changed.</returns>
    public bool StartFrame()
    {
        if (!KeepsFrames)
            return false;
        if (PixelSize == _framed)
            return true;
        // X's OpenGL gives the frames the window's new size only at a swap, which shows the last frame once more.
        SDL_GL_SwapWindow(Handle);
        _framed = PixelSize;
        return false;
    }

    /// <summary>Shows the frame. The window opens with the first one, so that it is never seen empty.</summary>
    /// <param name="changed">
    /// Where the frame differs from the last one shown, in pixels from the bottom left; all of it if null, as after
    /// the window was hidden or covered.
    /// </param>
    public void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        var isFirst = !_isShown;
        Show();
        if (!KeepsFrames)
        {
            SDL_GL_SwapWindow(Handle);
            return;
        }
        var framed = SKRectI.Create(_framed.X, _framed.Y);
        _subBuffers!.Show(isFirst || changed is null ? [framed] : changed, framed);
    }

    /// <summary>From now on shows only the parts of a frame that changed, and keeps it to draw over, where it can.</summary>
    /// <returns>Whether it does.</returns>
    public bool KeepFrames() => KeepsFrames = _subBuffers is not null;

    public void Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void SetIcon(Sprite sprite)
    {
        using var painted = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        sprite.Paint(canvas, new(IconSize, IconSize));
        var icon = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            painted.GetPixels(),
            painted.RowBytes
        );
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Left to itself, SDL would settle for a window that nobody can see. Wayland comes last, because it does not
        // tell a window that it has been minimised.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "windows,cocoa,x11");
        X11Events.Install();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("Tunnoks found no display to open its window on.");
    }

    private void Show()
    {
        if (_isShown)
            return;
        _isShown = true;
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        // Where the window manager would not say before, it has framed the window by now.
        if (Borders() is { } frame && frame != Placement.Frame)
        {
            Place(frame);
            SDL_SyncWindow(Handle);
        }
    }

    private void Place(WindowFrame frame)
    {
        var size = Placement.Size;
        Placement = WindowPlacement.Within(FreeArea(), _asked, frame);
        if (Placement.Size != size)
            SDL_SetWindowSize(Handle, Placement.Size.X, Placement.Size.Y);
        SDL_SetWindowPosition(Handle, Placement.Position.X, Placement.Position.Y);
    }

    private WindowFrame? Borders()
    {
        int top,
            left,
            bottom,
            right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : null;
    }

    private static (Vector2Int Corner, Vector2Int Size) FreeArea()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (new(usable.x, usable.y), new(usable.w, usable.h))
            : (Vector2Int.Zero, new((int)Screen.Width / 2, (int)Screen.Height / 2));
    }
}
