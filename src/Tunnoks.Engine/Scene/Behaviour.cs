using System.Diagnostics.CodeAnalysis;

namespace Tunnoks.Engine.Scene;

/// <summary>What nodes and components share: the lifetime hooks, and ownership of routines and tweens.</summary>
public abstract class Behaviour
{
    /// <summary>Whether its steps run and, for a graphic or a control, whether it draws or reacts.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True from the moment it is destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether it hangs in the running scene with every node above it active.</summary>
    public bool IsActiveInTree { get; private set; }

    internal bool HasStarted { get; private set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>Runs the steps up to their first wait now, and the rest until they end or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Scheduler.Start(steps, this);

    /// <summary>Destroys it now; it leaves the tree at the end of the step. Harmless the second time.</summary>
    public abstract void Destroy();

    /// <summary>Once, before the first step that it is active in.</summary>
    protected virtual void OnStart() { }

    /// <summary>Whenever it becomes active in the tree.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Whenever it stops being active in the tree, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Every step, before routines and tweens.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every step, after everything else has moved.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Once, at the end of the step in which it was destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    internal void Start()
    {
        if (HasStarted || !IsActiveInTree)
            return;
        HasStarted = true;
        OnStart();
    }

    internal void SetActiveInTree(bool active)
    {
        if (IsActiveInTree == active)
            return;
        IsActiveInTree = active;
        if (active)
        {
            Stage.Current.Lifecycle.Add(this);
            Log.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Stage.Current.Lifecycle.Remove(this);
            Log.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }
}

public static class BehaviourExtensions
{
    /// <summary>The one test for presence: neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
