using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>
/// Asks the window manager how large a frame it will give a window that it has not shown yet, so that the window can
/// be placed with its title bar on the display from the start.
/// </summary>
internal static unsafe partial class X11FrameExtents
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;
    private const nuint Cardinal = 6;
    private const nuint Window = 33;

    // A window manager answers at once; one that ignores the question leaves the frame to be learned once it shows.
    private static readonly TimeSpan _patience = TimeSpan.FromMilliseconds(250);

    /// <summary>Null where there is no X, or the window manager does not say.</summary>
    public static WindowFrame? Ask(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || xWindow == 0)
            return null;

        // Without a window manager there is no frame at all.
        var root = XDefaultRootWindow(display);
        if (Read(display, root, "_NET_SUPPORTING_WM_CHECK", Window, 1) is null)
            return default(WindowFrame);

        var request = new ClientMessageEvent
        {
            Type = ClientMessage,
            Display = display,
            Window = xWindow,
            MessageType = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", onlyIfExists: 0),
            Format = 32,
        };
        XSendEvent(display, root, propagate: 0, SubstructureNotifyMask | SubstructureRedirectMask, &request);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < _patience; SDL_Delay(5))
        {
            XSync(display, discard: 0);
            if (Read(display, xWindow, "_NET_FRAME_EXTENTS", Cardinal, 4) is [var left, var right, var top, var bottom])
                return new((int)top, (int)left, (int)bottom, (int)right);
        }
        return null;
    }

    private static nint[]? Read(nint display, nuint window, string name, nuint type, int count)
    {
        var atom = XInternAtom(display, name, onlyIfExists: 0);
        if (
            XGetWindowProperty(
                display,
                window,
                atom,
                0,
                count,
                0,
                type,
                out _,
                out var format,
                out var items,
                out _,
                out var data
            ) != 0
            || data == 0
        )
            return null;
        // Thirty-two bit items come as C longs.
        var values = format == 32 && (int)items == count ? new ReadOnlySpan<nint>((void*)data, count).ToArray() : null;
        XFree(data);
        return values;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(
        nint display,
        nuint window,
        int propagate,
        nint eventMask,
        ClientMessageEvent* sent
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out nint data
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    // The client message, padded to the size of any event.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
    }
}
