using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tunnoks.Tests.Desktop;

/// <summary>What the X server shows of the window that has OpenGL drawing into it, as a player would see it.</summary>
public static unsafe partial class ScreenPixels
{
    private const int ZPixmap = 2;

    /// <returns>Red, green, blue and a full alpha, rows from the bottom up, as OpenGL reads them.</returns>
    public static byte[] OfCurrentWindow()
    {
        var properties = SDL_GetWindowProperties(SDL_GL_GetCurrentWindow());
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int width,
            height;
        SDL_GetWindowSizeInPixels(SDL_GL_GetCurrentWindow(), &width, &height);

        var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image is null)
            throw new InvalidOperationException("X gave no picture of the window.");
        try
        {
            // Thirty-two bits a pixel, blue first, as a 24-bit visual keeps them.
            var pixels = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
            {
                var row = new ReadOnlySpan<byte>(image->Data + y * image->BytesPerLine, width * 4);
                var into = pixels.AsSpan((height - 1 - y) * width * 4, width * 4);
                for (var x = 0; x < width; x++)
                    (into[4 * x], into[4 * x + 1], into[4 * x + 2], into[4 * x + 3]) = (
                        row[4 * x + 2],
                        row[4 * x + 1],
                        row[4 * x],
                        255
                    );
            }
            return pixels;
        }
        finally
        {
            XFree((nint)image->Data);
            XFree((nint)image);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(
        nint display,
        nuint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    // The start of X's image, as far as the rows go.
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
    }
}
