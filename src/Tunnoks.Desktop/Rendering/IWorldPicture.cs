using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>A way to get the world into the window with smooth edges, at one size.</summary>
internal interface IWorldPicture : IDisposable
{
    /// <param name="corner">Where it goes, from the window's bottom left.</param>
    /// <param name="alsoAnew">
    /// Where the window still shows the picture of the last call: the pixels of the picture that must be drawn again
    /// even if the world did not change there, from its bottom left. Null to draw the whole picture.
    /// </param>
    /// <returns>The pixels of the picture that were drawn into the window, from its bottom left.</returns>
    IReadOnlyList<SKRectI> DrawIntoWindow(
        SceneRenderer scene,
        DrawList list,
        SKPointI corner,
        IReadOnlyList<SKRectI>? alsoAnew
    );
}
