using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>A way to get the world into the window with smooth edges, at one size.</summary>
internal interface IWorldPicture : IDisposable
{
    /// <param name="corner">Where it goes, from the window's bottom left.</param>
    void DrawIntoWindow(SceneRenderer scene, DrawList list, SKPointI corner);
}
