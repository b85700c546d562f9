/*
 * Keeps a list of nodes made by a template and hands out those that are not active in the tree.
 * The constructor fills the pool with inactive elements; GetFreeElement switches one on, and the
 * user switches it off to return it. Destroyed elements stay in the list, skipped by the searches,
 * until Refresh is called.
 */
namespace Tunnoks.Game.Core;

/// <summary>Views that are used again and again. An element is given back by switching it off.</summary>
public sealed class PoolMono<T>
    where T : Node
{
    private readonly List<T> _pool = [];

    public PoolMono(Func<T> template, int count, Node? container = null)
    {
        // Both must be set before the loop, since CreateElement reads them.
        Template = template;
        Container = container;
        for (var i = 0; i < count; i++)
            CreateElement().Active = false;
    }

    public Func<T> Template { get; }

    public Node? Container { get; }

    /// <summary>
    /// While this is false, asking for an element when none is free throws.
    /// </summary>
    public bool AutoExpand { get; set; }

    /// <summary>A destroyed element was met, and <see cref="Refresh"/> would drop it.</summary>
    public bool NeedRefresh { get; private set; }

    public T GetFreeElement()
    {
        var element =
            LivingElements().FirstOrDefault(IsFree)
            ?? (
                AutoExpand
                    ? CreateElement()
                    : throw new InvalidOperationException($"There is no free elements in pool of type {typeof(T)}")
            );
        element.Active = true;
        return element;
    }

    /// <summary>
    /// Each element is switched on before the next is sought. If the pool runs out midway, the
    /// exception leaves the earlier ones active.
    /// </summary>
    public List<T> GetNElements(int count) => [.. Enumerable.Range(0, count).Select(_ => GetFreeElement())];

    public List<T> GetActiveElements() => [.. LivingElements().Where(element => !IsFree(element))];

    /// <summary>
    /// The pool's own list, destroyed elements included: a change to it changes the pool.
    /// </summary>
    public List<T> GetAllElements() => _pool;

    public int CountOfFreeElements() => LivingElements().Count(IsFree);

    public int CountOfActiveElements() => GetActiveElements().Count;

    public int PoolSize() => _pool.Count;

    public void Refresh()
    {
        _pool.RemoveAll(element => element.IsDestroyed);
        NeedRefresh = false;
    }

    /// <summary>
    /// An element under an inactive parent counts as free too, even if it was never switched off
    /// itself.
    /// </summary>
    private static bool IsFree(T element) => !element.IsActiveInTree;

    /// <summary>
    /// Runs lazily, so a search that stops at the first free element does not notice destroyed ones
    /// after it.
    /// </summary>
    private IEnumerable<T> LivingElements()
    {
        foreach (var element in _pool)
        {
            if (element.IsDestroyed)
                NeedRefresh = true;
            else
                yield return element;
        }
    }

    private T CreateElement()
    {
        var element = Template();
        element.SetParent(Container ?? element.Parent ?? SceneRoot.For(element));
        _pool.Add(element);
        return element;
    }
}
