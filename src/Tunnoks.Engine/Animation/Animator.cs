namespace Tunnoks.Engine.Animation;

/// <summary>
/// Plays one clip at a time, chosen by named parameters: a trigger's clip, else the clip of the first flag that is
/// set, else the default. Each change blends over from the pose before it.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _parameters = [];
    private readonly Dictionary<int, Clip> _clipsByTrigger = [];
    private readonly List<(int Flag, Clip Clip)> _clipsByFlag = [];
    private readonly List<Joint> _joints = [];
    private Clip? _default;
    private Clip? _triggered;
    private Clip? _playing;
    private float _time;
    private float _blend;

    public float BlendSeconds { get; init; } = 0.12f;

    /// <summary>While this flag is set, a clip that does not loop shows its last pose at once.</summary>
    public string? SkipFlag { get; init; }

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name)
            hash = hash * 31 + letter;
        return hash;
    }

    public Animator Default(Clip clip)
    {
        _default = Adopt(clip);
        return this;
    }

    public Animator While(string flag, Clip clip)
    {
        _clipsByFlag.Add((Hash(flag), Adopt(clip)));
        return this;
    }

    /// <summary>Plays the clip through once for each time that the trigger is set.</summary>
    public Animator OnTrigger(string trigger, Clip clip)
    {
        _clipsByTrigger.Add(Hash(trigger), Adopt(clip));
        return this;
    }

    public bool GetBool(int flag) => GetFloat(flag) != 0;

    public float GetFloat(int parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetBool(int flag, bool value) => SetFloat(flag, value ? 1 : 0);

    public void SetBool(string flag, bool value) => SetBool(Hash(flag), value);

    public void SetFloat(int parameter, float value) => _parameters[parameter] = value;

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    public void SetTrigger(int trigger)
    {
        _triggered = _clipsByTrigger[trigger];
        if (_playing == _triggered)
            _playing = null;
    }

    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    protected internal override void Update()
    {
        if (Choose() is var chosen && chosen != _playing)
            Begin(chosen);

        var (clip, from) = (_playing, _time);
        if (clip is { Loops: false } && Read(SkipFlag, 0) != 0)
            (_time, _blend) = (1, 1);
        else if (clip is not null)
            _time += Time.Delta * Read(clip.SpeedParameter, 1) / clip.Seconds;

        var to = _time;
        _time = clip is { Loops: true } ? to % 1 : Math.Min(to, 1);
        _blend = Math.Min(1, _blend + Time.Delta / BlendSeconds);
        Pose(clip);

        if (clip == _triggered && to >= 1)
            _triggered = null;
        clip?.RaiseBetween(from, to);
    }

    private Clip? Choose()
    {
        if (_triggered is not null)
            return _triggered;
        foreach (var (flag, clip) in _clipsByFlag)
        {
            if (GetBool(flag))
                return clip;
        }
        return _default;
    }

    private void Begin(Clip? clip)
    {
        foreach (var joint in _joints)
            joint.HoldForBlend();
        (_playing, _time, _blend) = (clip, Read(clip?.OffsetParameter, 0) % 1, 0);
        clip?.RaiseBeginning();
    }

    private void Pose(Clip? clip)
    {
        foreach (var joint in _joints)
            joint.Rest();
        clip?.Apply(_time);
        if (_blend >= 1)
            return;
        foreach (var joint in _joints)
            joint.Blend(_blend);
    }

    private float Read(string? parameter, float fallback) =>
        parameter is null ? fallback : _parameters.GetValueOrDefault(Hash(parameter), fallback);

    private Clip Adopt(Clip clip)
    {
        foreach (var node in clip.Nodes)
        {
            if (!_joints.Exists(joint => joint.Node == node))
                _joints.Add(new(node));
        }
        return clip;
    }
}
