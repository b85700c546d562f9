namespace Tunnoks.Engine.Animation;

/// <summary>
/// A stretch of animation. Its times run from 0 to 1, whatever it lasts, and its tracks are offsets from the pose
/// that each node had when the animator was given the clip.
/// </summary>
public sealed class Clip(float seconds)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];
    private readonly List<Node> _nodes = [];

    public float Seconds => seconds;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>The animator's float that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The animator's float that shifts where the loop begins, so that a crowd does not move in step.</summary>
    public string? OffsetParameter { get; init; }

    internal IReadOnlyList<Node> Nodes => _nodes;

    /// <summary>Shifts a node along keys of (time, offset).</summary>
    public Clip Move(Node node, params Keyframe[] keys) => Move(node, t => Keyframe.Sample(keys, t));

    public Clip Move(Node node, Func<float, Vector3> offsetAt) => Track(node, t => node.LocalPosition += offsetAt(t));

    /// <summary>Turns a node about its own axes along keys of (time, degrees).</summary>
    public Clip Turn(Node node, params Keyframe[] keys) => Turn(node, t => Keyframe.Sample(keys, t));

    public Clip Turn(Node node, Func<float, Vector3> degreesAt) =>
        Track(node, t => node.LocalRotation *= Rotations.FromAngles(degreesAt(t)));

    /// <summary>Scales a node along keys of (time, factor).</summary>
    public Clip Scale(Node node, params Keyframe[] keys) => Scale(node, t => Keyframe.Sample(keys, t));

    public Clip Scale(Node node, Func<float, Vector3> factorAt) => Track(node, t => node.LocalScale *= factorAt(t));

    /// <summary>Drives anything else by the time: a tint, a camera's width.</summary>
    public Clip Drive(Action<float> apply)
    {
        _tracks.Add(apply);
        return this;
    }

    /// <summary>Calls back whenever the clip passes the time. An event at 0 is raised as the clip begins, too.</summary>
    public Clip At(float time, Action raise)
    {
        _events.Add((time, raise));
        return this;
    }

    /// <summary>A sine wave that swings between -1 and 1 so many times in one clip.</summary>
    public static float Wave(float time, float cycles = 1) => float.SinPi(2 * time * cycles);

    internal void Apply(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }

    internal void RaiseBeginning()
    {
        foreach (var (time, raise) in _events)
        {
            if (time == 0)
                raise();
        }
    }

    /// <summary>Raises the events after one moment and up to another, both counted in whole plays.</summary>
    internal void RaiseBetween(float from, float to)
    {
        foreach (var (time, raise) in _events)
        {
            if (Loops ? MathF.Floor(to - time) > MathF.Floor(from - time) : from < time && time <= to)
                raise();
        }
    }

    private Clip Track(Node node, Action<float> apply)
    {
        _nodes.Add(node);
        return Drive(apply);
    }
}
