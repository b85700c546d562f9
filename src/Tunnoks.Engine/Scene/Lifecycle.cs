using System.Reflection;

namespace Tunnoks.Engine.Scene;

/// <summary>Calls the start, update and destruction hooks. Only those that override a step are ever stepped.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, bool> _stepsByType = [];

    private readonly Queue<Behaviour> _unstarted = [];
    private readonly Queue<Behaviour> _destroyed = [];
    private readonly List<Behaviour?> _stepping = [];
    private bool _hasGaps;

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
        if (!HasSteps(behaviour.GetType()))
            return;
        behaviour.UpdateSlot = _stepping.Count;
        _stepping.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        if (behaviour.UpdateSlot < 0)
            return;
        _stepping[behaviour.UpdateSlot] = null;
        behaviour.UpdateSlot = -1;
        _hasGaps = true;
    }

    public void Bury(Behaviour behaviour) => _destroyed.Enqueue(behaviour);

    public void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var behaviour))
            Log.Guard(behaviour, static newcomer => newcomer.Start());
    }

    public void Update() => StepAll(late: false);

    public void LateUpdate() => StepAll(late: true);

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var behaviour))
        {
            Log.Guard(behaviour, static gone => gone.OnDestroy());
            (behaviour as Node)?.Detach();
        }
        if (_hasGaps)
            CloseGaps();
    }

    private void StepAll(bool late)
    {
        StartNewcomers();
        for (int i = 0, count = _stepping.Count; i < count; i++)
        {
            if (_stepping[i] is not { Enabled: true } behaviour)
                continue;
            try
            {
                if (late)
                    behaviour.LateUpdate();
                else
                    behaviour.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void CloseGaps()
    {
        _stepping.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < _stepping.Count; i++)
            _stepping[i]?.UpdateSlot = i;
        _hasGaps = false;
    }

    private static bool HasSteps(Type type)
    {
        if (!_stepsByType.TryGetValue(type, out var hasSteps))
        {
            hasSteps = Overrides(type, nameof(Behaviour.Update)) || Overrides(type, nameof(Behaviour.LateUpdate));
            _stepsByType[type] = hasSteps;
        }
        return hasSteps;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
