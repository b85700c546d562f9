/*
 * Queues each event as JSON text on the sender's thread and lets one background thread write the
 * queue to a log file. The worker may only call Post on the host, so the console lines go back to
 * the main thread that way. Dispose closes the queue and gives the worker a limited time to empty
 * it, and _isStopped makes both sides give up.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Quenterra.Runtime.External.Analytics;

/// <summary>Writes every event to a file and to the console, from a worker thread so that no frame waits for the disk.</summary>
public sealed class DumpAnalyticsAdapter(IAnalyticsHost host) : IAnalytics
{
    private const string DumpFileDirectory = "dump_analytics";

    private static readonly TimeSpan _drainTimeout = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<(string Name, string Json)> _events = [];
    private Thread? _worker;
    private volatile bool _isStopped;

    public Task Initialize()
    {
        StreamWriter writer;
        try
        {
            var folder = Directory.CreateDirectory(Path.Join(host.DataFolder, DumpFileDirectory));
            var path = Path.Join(folder.FullName, $"log_{host.UtcNow.ToUnixTimeSeconds()}.txt");
            writer = new(path, append: false, Encoding.UTF8);
        }
        catch
        {
            // Without a worker nothing would empty the queue, so later events are dropped instead
            // of piling up.
            _isStopped = true;
            throw;
        }

#pragma warning disable RS0030 // The disk is slow; the worker only writes the file and posts the rest back.
        _worker = new(() => Send(writer)) { Name = "Analytics dump", IsBackground = true };
#pragma warning restore RS0030
        _worker.Start();
        return Task.CompletedTask;
    }

    public Task SendEvent(AnalyticsEventInfo analyticsEventInfo)
    {
        // The text is made before the event is queued, so later changes to its parameters don't
        // reach the worker.
        if (!_isStopped)
            _events.Add((analyticsEventInfo.Name, analyticsEventInfo.ToString()));
        return Task.CompletedTask;
    }

    public Task SendPurchaseEvent(AnalyticsPurchaseEventInfo purchase) => SendEvent(purchase);

    public void Dispose()
    {
        _events.CompleteAdding();
        // The closed queue ends the worker's loop once it is empty. After one second the wait
        // gives up, and the flag below stops the worker before its next event.
        _worker?.Join(_drainTimeout);
        _isStopped = true;
    }

    // The worker owns the writer, so a write that outlasts the drain never meets a closed file.
    private void Send(StreamWriter writer)
    {
        try
        {
            using (writer)
            {
                foreach (var (name, json) in _events.GetConsumingEnumerable().TakeWhile(_ => !_isStopped))
                {
                    var pending = _events.Count;
                    writer.WriteLine(json);
                    host.Post(() => SendToConsole(name, json, pending));
                    // Three events queued together give 2, 1 and 0 here, so the burst costs one
                    // explicit flush, after its last line.
                    if (pending == 0)
                        writer.Flush();
                }
            }
        }
        catch (IOException exception)
        {
            _isStopped = true;
            host.Post(() => host.LogException(exception));
        }
    }

    private void SendToConsole(string name, string json, int pending)
    {
        host.LogInfo($"Dump analytics: pending events {pending}");
        host.LogInfo($"<color=#2ECC71><b>AnalyticsEvent:  {name}</b>\n{json}</color>");
    }
}
