namespace Tunnoks.Engine.UI;

/// <summary>Places its active children, and fits them along each axis on which it has no size of its own.</summary>
public abstract class LayoutGroup : UiNode
{
    private readonly List<UiNode> _items = [];

    public Insets Padding
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            LayOutChildren();
        }
    }

    /// <summary>Where the children sit when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    private protected List<UiNode> Items
    {
        get
        {
            _items.Clear();
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is UiNode { Active: true, IgnoresLayout: false } item)
                    _items.Add(item);
            }
            return _items;
        }
    }

    protected internal override void OnChildrenChanged() => RebuildLayout();

    protected sealed override float MeasureWidth() => MeasureItems().X + Padding.Total.X;

    protected sealed override float MeasureHeight(float width) => MeasureItems().Y + Padding.Total.Y;

    protected override void OnLayout() => Arrange(Padding.Shrink(Rect));

    private protected sealed override Rect AreaFor(UiNode child) => child.IgnoresLayout ? Rect : Padding.Shrink(Rect);

    private protected abstract Vector2 MeasureItems();

    private protected abstract void Arrange(Rect area);

    private protected static void PlaceIn(Rect slot, UiNode item, Vector2 alignment) =>
        item.LocalPosition = new(slot.Min + (slot.Size - item.Rect.Size) * alignment - item.Rect.Min, 0);
}
