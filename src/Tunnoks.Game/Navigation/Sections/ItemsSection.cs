namespace Tunnoks.Game.Navigation;

/// <summary>One titled group of a <see cref="SectionsPanel{TItem, TSectionType}"/>.</summary>
public class ItemsSection<TItem, TSectionType> : Column
    where TItem : UiNode
    where TSectionType : struct, Enum
{
    private const float TitleGap = 16;

    private readonly List<TItem> _items = [];
    private readonly UiNode _itemsParent;

    /// <param name="itemsParent">Lays the items out, as a grid or a column does.</param>
    public ItemsSection(TSectionType sectionType, string titleId, UiNode itemsParent)
        : base(TitleGap)
    {
        SectionType = sectionType;
        SectionTitle = Add(new SectionTitle(titleId));
        _itemsParent = Add(itemsParent);
    }

    public TSectionType SectionType { get; }
    public SectionTitle SectionTitle { get; }
    public IReadOnlyList<TItem> Items => _items;
    public int ItemCount => _items.Count;

    public bool Contains(TItem item) => _items.Contains(item);

    public bool AddItem(TItem item)
    {
        if (Contains(item))
            return false;

        _items.Add(_itemsParent.Add(item));
        return true;
    }

    /// <summary>Forgets the item. Moving or destroying its view is up to its owner.</summary>
    public void RemoveItem(TItem item) => _items.Remove(item);

    public void Clear()
    {
        foreach (var item in _items)
            item.Destroy();
        _items.Clear();
    }
}
