namespace Tunnoks.Engine.Scene;

/// <summary>A piece of behaviour attached to one node, sharing its activity and its end.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        SetActiveInTree(false);
        _node?.RemoveComponent(this);
        Stage.Current.Lifecycle.Bury(this);
    }

    /// <summary>At once when it is added to its node, active or not.</summary>
    protected virtual void OnAttach() { }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Attach(Node node)
    {
        _node = node;
        OnAttach();
    }
}
