namespace Tunnoks.Engine.UI;

/// <summary>
/// A rectangle of the UI, with y up, centred on its parent until it is placed otherwise. A change is laid out
/// at once and only as far as it reaches, so sizes are always valid, also on a screen that was never shown.
/// </summary>
public class UiNode : Node
{
    private const int MaxLayoutPasses = 4;

    private Vector2 _anchorPoint;
    private bool _isLayingOut;
    private bool _needsAnotherPass;

    /// <summary>Where it hangs in its parent, in shares of the parent's size. Apart, the corners stretch it.</summary>
    public Rect Anchors
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(Anchor.Center, Anchor.Center);

    /// <summary>The point of its own rectangle that its position, scale and rotation refer to.</summary>
    public Vector2 Pivot
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>
    /// The size asked for; <see cref="Rect"/> has the result. Along a stretched axis it is added to the stretch.
    /// Along any other, 0 makes a label or a layout group as large as its content.
    /// </summary>
    public Vector2 Size
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Leaves it out of its parent's row, column or grid, as a background or a badge is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, 0);
    }

    /// <summary>Its edges in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The turn in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = new(0, 0, value);
    }

    /// <summary>Multiplies down the tree, and is clamped when drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws it and its children at this depth, higher on top, whatever its place in the tree.</summary>
    public int? SortOrder { get; set; }

    /// <summary>The nearest switch at or above a node decides whether the pointer meets it at all.</summary>
    public bool? InputSwitch { get; set; }

    /// <summary>Whether its own rectangle stops the pointer.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Off, the pointer passes through it and everything below it, whatever their switches say.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Off, the buttons at and below it ignore clicks but still stop the pointer.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Cuts its children to its rectangle, for drawing and for hits.</summary>
    public bool ClipsChildren { get; set; }

    public bool IsInteractableInTree => Interactable && Parent is not UiNode { IsInteractableInTree: false };

    /// <summary>The box around its four corners in the UI's world.</summary>
    public Rect WorldRect
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var point = Vector2.Transform(Rect.Min + Rect.Size * corner, WorldMatrix);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return new(min, max);
        }
    }

    /// <summary>The box around it in screen units.</summary>
    public Rect ScreenRect
    {
        get
        {
            var world = WorldRect;
            return new(Canvas.WorldToScreen(new(world.Min, 0)), Canvas.WorldToScreen(new(world.Max, 0)));
        }
    }

    internal bool StretchesX => Anchors.Width > 0;
    internal bool StretchesY => Anchors.Height > 0;

    /// <summary>Lays it out again, after its content has changed in a way that the toolkit cannot see.</summary>
    public void RebuildLayout()
    {
        // Children report back while they are laid out; that costs one more pass rather than a recursion.
        _needsAnotherPass = true;
        if (_isLayingOut)
            return;

        var before = Rect;
        _isLayingOut = true;
        for (var pass = 0; _needsAnotherPass && pass < MaxLayoutPasses; pass++)
        {
            _needsAnotherPass = false;
            LayOut();
        }
        _isLayingOut = false;

        if (Rect != before && !IgnoresLayout)
            Parent?.OnChildrenChanged();
    }

    internal bool Contains(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse)
        && Rect.Contains(Vector3.Transform(worldPoint, inverse).AsVector2());

    protected virtual float MeasureWidth() => 0;

    protected virtual float MeasureHeight(float width) => 0;

    /// <summary>Runs whenever it has been laid out, once <see cref="Rect"/> and its children's are known.</summary>
    protected virtual void OnLayout() { }

    private protected virtual Rect AreaFor(UiNode child) => Rect;

    private protected sealed override void OnParentChanged() => RebuildLayout();

    private protected void ChangeLayout<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        RebuildLayout();
    }

    private void LayOut()
    {
        var area = (Parent as UiNode)?.AreaFor(this) ?? default;
        var stretched = area.Size * Anchors.Size + Size;
        var width = MathF.Max(0, StretchesX || Size.X != 0 ? stretched.X : MeasureWidth());
        var height = MathF.Max(0, StretchesY || Size.Y != 0 ? stretched.Y : MeasureHeight(width));

        var offset = AnchoredPosition;
        _anchorPoint = area.Min + area.Size * (Anchors.Min + Anchors.Size * Pivot);
        AnchoredPosition = offset;

        var rect = Rect.FromSize(-Pivot * new Vector2(width, height), new(width, height));
        if (rect != Rect)
        {
            Rect = rect;
            LayOutChildren();
        }
        OnLayout();
    }

    private protected void LayOutChildren()
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.RebuildLayout();
    }
}
