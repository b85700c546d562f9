/*
 * Keeps the active behaviours in two lists, one for each step hook, and queues those waiting to
 * start or to be finished off. Add and Remove follow activation; the step methods then walk the
 * lists, and FinishDestruction empties the burial queue. Each behaviour holds its own index in the
 * lists, so removal needs no search but leaves a null. FinishDestruction squeezes the nulls out,
 * which shifts indices, so it must not run during a walk.
 */
using System.Reflection;

namespace Tunnoks.Engine.Scene;

/// <summary>
/// Calls the start, update and destruction hooks. Each step is called only on those that override it, since a crowded
/// mine holds thousands of behaviours and most of them override one step or none.
/// </summary>
internal sealed class Lifecycle(RecurringFaults faults)
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> _stepsByType = [];

    private readonly Queue<Behaviour> _unstarted = [];
    private readonly Queue<Behaviour> _destroyed = [];
    private readonly List<Behaviour?> _updating = [];
    private readonly List<Behaviour?> _lateUpdating = [];
    private bool _hasGaps;

    public void Add(Behaviour behaviour)
    {
        // One switched off and on again before its start is queued twice; Start ignores the second
        // call.
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
        var (updates, lateUpdates) = StepsOf(behaviour.GetType());
        if (updates)
        {
            behaviour.UpdateSlot = _updating.Count;
            _updating.Add(behaviour);
        }
        if (lateUpdates)
        {
            behaviour.LateUpdateSlot = _lateUpdating.Count;
            _lateUpdating.Add(behaviour);
        }
    }

    public void Remove(Behaviour behaviour)
    {
        if (behaviour.UpdateSlot >= 0)
        {
            // Nulling the entry instead of removing it keeps the other slots, and a walk in
            // progress, valid.
            _updating[behaviour.UpdateSlot] = null;
            behaviour.UpdateSlot = -1;
            _hasGaps = true;
        }
        if (behaviour.LateUpdateSlot >= 0)
        {
            _lateUpdating[behaviour.LateUpdateSlot] = null;
            behaviour.LateUpdateSlot = -1;
            _hasGaps = true;
        }
    }

    public void Bury(Behaviour behaviour) => _destroyed.Enqueue(behaviour);

    public void StartNewcomers()
    {
        // Newcomers that a start hook activates join the same queue and start in this loop too.
        while (_unstarted.TryDequeue(out var behaviour))
            Log.Guard(behaviour, static newcomer => newcomer.Start());
    }

    public void Update() => StepAll(_updating, late: false);

    public void LateUpdate() => StepAll(_lateUpdating, late: true);

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var behaviour))
        {
            // The hook runs before the node is detached, so it still finds the node in its place
            // in the tree.
            Log.Guard(behaviour, static gone => gone.OnDestroy());
            (behaviour as Node)?.Detach();
        }
        if (_hasGaps)
            CloseGaps();
    }

    private void StepAll(List<Behaviour?> stepping, bool late)
    {
        StartNewcomers();
        // The count is taken once, so behaviours added during the walk wait for the next one, by
        // when they have started.
        for (int i = 0, count = stepping.Count; i < count; i++)
        {
            if (stepping[i] is not { Enabled: true } behaviour)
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
                faults.Report(behaviour, exception);
            }
        }
    }

    private void CloseGaps()
    {
        _updating.RemoveAll(static behaviour => behaviour is null);
        // With slots 0, 1 and 2 and a null at 1, the last behaviour moves to 1 and must be told.
        for (var i = 0; i < _updating.Count; i++)
            _updating[i]?.UpdateSlot = i;
        _lateUpdating.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < _lateUpdating.Count; i++)
            _lateUpdating[i]?.LateUpdateSlot = i;
        _hasGaps = false;
    }

    private static (bool Updates, bool LateUpdates) StepsOf(Type type)
    {
        if (!_stepsByType.TryGetValue(type, out var steps))
        {
            // Reflection is slow, so each type is examined once and the answer kept.
            steps = (Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));
            _stepsByType[type] = steps;
        }
        return steps;
    }

    /// <summary>
    /// The lookup finds the most derived version, whose declaring type is Behaviour only if no
    /// class below overrides it.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
