namespace Tunnoks.Engine.Tweening;

/// <summary>
/// A change over time. It begins with the next update, so it can be set up after it is made; it runs on
/// inactive nodes, and ends silently with its target.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private bool _goesBackAndForth;
    private int _currentLoop;

    private protected Tween(Behaviour? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsKilled && !IsComplete;

    internal Behaviour? Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsNested { get; set; }
    internal double Elapsed { get; set; }
    internal bool IsComplete { get; private set; }
    internal float TotalDuration => _delay + Duration * _loops;

    private protected bool IsKilled
    {
        get => field || Target is { IsDestroyed: true };
        private set;
    }

    private protected EaseCurve Curve { get; private set; } = Ease.OutQuad;
    private protected abstract float Duration { get; }

    /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Behaviour? target, float seconds, Action<float> apply) =>
        new ValueTween(target, seconds, () => apply);

    /// <summary>Moves a number from what it is when this tween's turn begins.</summary>
    public static Tween To(Behaviour? target, Func<float> get, Action<float> set, float end, float seconds) =>
        From(target, get, seconds, (start, t) => set(float.Lerp(start, end, t)));

    /// <summary>Moves a vector from what it is when this tween's turn begins.</summary>
    public static Tween To(Behaviour? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        From(target, get, seconds, (start, t) => set(Vector3.Lerp(start, end, t)));

    /// <summary>Reads a start value when its turn begins, then calls back with it and the eased progress.</summary>
    public static Tween From<T>(Behaviour? target, Func<T> get, float seconds, Action<T, float> apply) =>
        new ValueTween(
            target,
            seconds,
            () =>
            {
                var start = get();
                return t => apply(start, t);
            }
        );

    /// <summary>An empty sequence to fill. It ends with its target, if it is given one.</summary>
    public static Sequence Sequence(Behaviour? target = null) => new(target);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
    public Tween SetEase(EaseCurve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale. Inside a sequence, the sequence decides.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Plays again from the same start values, for ever unless a count is given.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        _loops = times;
        return this;
    }

    /// <summary>Loops with every second pass backwards. Not for sequences, which only run forwards.</summary>
    public Tween PingPong(int passes = int.MaxValue)
    {
        _goesBackAndForth = true;
        return Loop(passes);
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it is, with no callback. Safe at any time.</summary>
    public void Kill() => IsKilled = true;

    internal void Seek(double time)
    {
        // Keeps a whole number of steps from missing its end by a rounding error.
        const double tolerance = 1e-4;

        time -= _delay;
        if (!IsRunning || time < 0)
            return;

        var isOver = time >= (double)Duration * _loops - tolerance;
        var loop = isOver ? _loops - 1 : (int)(time / Duration);
        if (loop != _currentLoop)
        {
            ApplyInLoop(Duration);
            Rewind();
            _currentLoop = loop;
        }
        ApplyInLoop(isOver ? Duration : (float)(time - (double)loop * Duration));

        if (!isOver || IsKilled)
            return;
        IsComplete = true;
        if (_onComplete is not null)
            Log.Guard(_onComplete);
    }

    internal virtual void Rewind() => (IsComplete, _currentLoop) = (false, 0);

    private protected abstract void Apply(float time);

    private void ApplyInLoop(float time) => Apply(_goesBackAndForth && _currentLoop % 2 == 1 ? Duration - time : time);

    private sealed class ValueTween(Behaviour? target, float seconds, Func<Action<float>> begin) : Tween(target)
    {
        private Action<float>? _apply;

        private protected override float Duration => seconds;

        private protected override void Apply(float time) =>
            (_apply ??= begin())(time >= seconds ? 1 : Curve(time / seconds));
    }
}
