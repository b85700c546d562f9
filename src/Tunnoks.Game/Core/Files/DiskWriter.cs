namespace Tunnoks.Game.Core;

/// <summary>
/// Does the data folder's writes away from the game's thread, one after another in the order given, so that waiting
/// for the disk never holds up a frame. Switched off, it does each write at once on the caller's thread.
/// </summary>
internal static class DiskWriter
{
    private static readonly Queue<Action> Jobs = [];

    // A plain monitor, for its wait and pulse.
    private static readonly object Gate = new();
    private static bool _isWriting;

    public static bool IsOffTheFrame { get; set; }

    /// <param name="onFault">Hears, on the writer's thread, whatever the job threw.</param>
    public static void Do(Action job, Action<Exception> onFault)
    {
        if (!IsOffTheFrame)
        {
            job();
            return;
        }

        lock (Gate)
        {
            Jobs.Enqueue(() => Guarded(job, onFault));
            if (_isWriting)
                return;
            _isWriting = true;
        }

        // A foreground thread, so that the process waits for the last save before it ends.
#pragma warning disable RS0030 // The writer touches only the bytes it was given and the data folder's files.
        new Thread(WriteAll) { Name = "Disk writer", IsBackground = false }.Start();
#pragma warning restore RS0030
    }

    /// <summary>Returns once everything given so far is on the disk, or has failed.</summary>
    public static void WaitUntilDone()
    {
        lock (Gate)
        {
            while (_isWriting)
                Monitor.Wait(Gate);
        }
    }

    private static void WriteAll()
    {
        while (true)
        {
            Action? job;
            lock (Gate)
            {
                if (!Jobs.TryDequeue(out job))
                {
                    _isWriting = false;
                    Monitor.PulseAll(Gate);
                    return;
                }
            }
            job();
        }
    }

    // A job that threw past this would end the thread with the writer marked busy, and every read and the quit would
    // wait for it for ever.
    private static void Guarded(Action job, Action<Exception> onFault)
    {
        try
        {
            job();
        }
        catch (Exception fault)
        {
            onFault(fault);
        }
    }
}
