using System.Runtime.InteropServices;

namespace Tunnoks.Desktop;

/// <summary>
/// Gives the system back what a load left behind, the last scene's among it, as soon as the curtain begins to lift: the
/// renderer lets go of the sprites that only the load drew and of the textures that no picture holds, the collector
/// runs in full, the finalizers free the native pictures and buffers that they held, and the C heap hands back its free
/// pages, which it would otherwise keep for good. Once the curtain has faded, the sprites that only it drew go as well.
/// </summary>
public sealed partial class MemoryReturn(Stage stage, FrameRenderer renderer)
{
    // The C heap's own names for its settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    // The driver without a graphics card takes and frees some megabytes in every frame, in blocks under 256 KB. By
    // default the C heap gives freed memory back to the system at once and takes it again in the next frame, which
    // costs a page fault for each page, every frame; it keeps up to 64 MB of them free instead, and what a load leaves
    // behind is still given back after it. Anything larger is a texture, a buffer or a picture, which lasts: it gets a
    // mapping of its own and goes back the moment it is freed. Kept in the heap, each load's left holes that the next
    // load's did not fit, and the heap grew by some megabytes with each load.
    private const int LargestKeptAllocation = 256 << 10;
    private const int LargestKeptFreeTop = 64 << 20;

    // The first frames of a scene draw each of its pictures for the first time, and the C heap keeps the pages of what
    // they took and let go of; handed back once, they are not taken again, as the frames after take no more.
    private const int FirstFrames = 2 * Time.StepsPerSecond;

    private bool _wasLoading = stage.IsLoading;
    private int _untilSettled;

    /// <summary>Call once, before the window is opened.</summary>
    public static void KeepFrameMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetHeapOption(MapThreshold, LargestKeptAllocation);
        SetHeapOption(TrimThreshold, LargestKeptFreeTop);
    }

    /// <summary>
    /// Call after each frame. The frame that ends a load still shows the whole curtain, and its fade is timed from the
    /// frame after, so the wait is never seen.
    /// </summary>
    public void AfterFrame()
    {
        if (_wasLoading && !stage.IsLoading)
        {
            renderer.FreeUnused();
            GiveBack();
            _untilSettled = FirstFrames;
        }
        else if (_untilSettled > 0 && --_untilSettled == 0)
        {
            // The curtain has faded by now. The title's pictures, some megabytes that only it drew, would be kept for a
            // minute; the next load rasterises them again instead, in some 20 ms of its first frame.
            renderer.FreeUnused();
            if (OperatingSystem.IsLinux())
                TrimHeap(0);
        }
        _wasLoading = stage.IsLoading;
    }

    // Aggressive, so that the collector also hands back the free parts of its heap, which it would otherwise keep for
    // the next load.
    private static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (OperatingSystem.IsLinux())
            TrimHeap(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
