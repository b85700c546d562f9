using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>
/// Shows parts of the frame drawn at the back without swapping it to the front, where X's OpenGL can: the frame at the
/// back is then still the last one, and the next need only be drawn where it differs.
/// </summary>
internal sealed unsafe partial class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, nint drawable, nint copy)
    {
        (_display, _drawable) = (display, drawable);
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>Null where the window is not on X, or its OpenGL cannot copy a part of a frame.</summary>
    /// <remarks>With the window's context current.</remarks>
    public static SubBufferCopy? Find()
    {
        if (!X11Events.AreInUse)
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy == 0)
            return null;

        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;
        // A driver hands out an address for any name, so the extension must be listed as well.
        var listed = new string((sbyte*)extensions(display, XDefaultScreen(display)));
        return listed.Split(' ').Contains(Extension) ? new(display, drawable, copy) : null;
    }

    /// <param name="rects">In pixels from the window's bottom left.</param>
    /// <param name="frame">The frame's pixels: a part beyond them is an error that X would end the program for.</param>
    public void Show(IReadOnlyList<SKRectI> rects, SKRectI frame)
    {
        foreach (var rect in rects)
        {
            var shown = SKRectI.Intersect(rect, frame);
            if (!shown.IsEmpty)
                _copy(_display, _drawable, shown.Left, shown.Top, shown.Width, shown.Height);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
