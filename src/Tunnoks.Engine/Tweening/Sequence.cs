namespace Tunnoks.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private float _duration;

    internal Sequence(Behaviour? target)
        : base(target) { }

    private protected override float Duration => _duration;

    /// <summary>Plays it after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _duration;
        return Join(tween);
    }

    /// <summary>Plays it together with what was last appended.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        _items.Add((_lastStart, tween));
        _duration = MathF.Max(_duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var item in _items)
            item.Tween.Rewind();
    }

    // Items are in order of their start, so each has finished before its successor reads a start value.
    private protected override void Apply(float time)
    {
        for (var i = 0; i < _items.Count && !IsKilled; i++)
            _items[i].Tween.Seek(time - _items[i].Start);
    }
}
