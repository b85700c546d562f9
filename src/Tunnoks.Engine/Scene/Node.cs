using System.Collections;

namespace Tunnoks.Engine.Scene;

/// <summary>
/// A place in the scene tree, with children and components. Views derive from it and build their children in
/// the constructor. It comes to life once it hangs under <see cref="Stage.World"/> or <see cref="Stage.Canvas"/>.
/// </summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];
    private bool _isRoot;

    public Node? Parent { get; private set; }

    /// <summary>In draw order. A destroyed child stays listed, inactive, until the end of the step.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Its own switch; see <see cref="Behaviour.IsActiveInTree"/> for the inherited one.</summary>
    public bool Active
    {
        get => field && !IsDestroyed;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Its place among its siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || !parent._children.Remove(this))
                return;
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>Makes it the last child, keeping its local values.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves it to the end of another node's children, keeping its local values.</summary>
    public void SetParent(Node parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        InvalidateTransform();
        OnParentChanged();
        parent.OnChildrenChanged();
        if (parent.IsDestroyed)
            Destroy();
        RefreshActivity();
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.Attach(this);
        component.SetActiveInTree(IsActiveInTree);
        return component;
    }

    /// <summary>The node itself if it is a T, else its first component that is.</summary>
    public T? Find<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest T at or above this node.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every T at or below this node, active or not, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        if (!IsDestroyed)
            Collect(found);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>A child came, went, moved in the order or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    internal void BecomeRoot()
    {
        _isRoot = true;
        RefreshActivity();
    }

    internal void RemoveComponent(Component component) =>
        _components = Array.FindAll(_components, other => other != component);

    // Parent stays set, so that a destroyed node still knows where it stood.
    internal void Detach()
    {
        if (Parent is { IsDestroyed: false } parent && parent._children.Remove(this) && !IsDestroyed)
            parent.OnChildrenChanged();
    }

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (!child.IsDestroyed)
                child.Collect(found);
        }
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Stage.Current.Lifecycle.Bury(this);
        foreach (var component in _components)
        {
            component.MarkDestroyed();
            Stage.Current.Lifecycle.Bury(component);
        }
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        var active = Active && (_isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return;

        // A hook may switch this node again or add children, so nothing is read ahead.
        SetActiveInTree(active);
        foreach (var component in _components)
            component.SetActiveInTree(IsActiveInTree && !component.IsDestroyed);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }
}
