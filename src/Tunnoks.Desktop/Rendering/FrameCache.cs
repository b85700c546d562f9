namespace Tunnoks.Desktop;

/// <summary>Keeps what was made on the graphics card for a key until the key has gone unused for a while.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesKept, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void EndFrame() => DropUnusedSince(_frame++ - framesKept);

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, (value, lastUsed)) in _entries)
        {
            if (lastUsed >= frame)
                continue;
            value.Dispose();
            _entries.Remove(key);
        }
    }
}
