namespace Tunnoks.Game.Navigation;

/// <summary>
/// A full screen of items in titled sections. The title of the topmost section is pinned above the list, and fades
/// as the next one comes up to take its place.
/// </summary>
public abstract class SectionsPanel<TItem, TSectionType> : RootUIPanel
    where TItem : UiNode
    where TSectionType : struct, Enum
{
    // How far the next title is from the pinned one, in the UI's world units, as the fade begins and ends.
    private const float AlphaFullDistance = 0.9f;
    private const float AlphaZeroDistance = 0.5f;

    private const float ScrollToTopDelay = 0.1f;
    private const float ListMargin = 22;
    private const float SectionGap = 40;
    private const float PinnedShadeFade = 36;

    private readonly Dictionary<TSectionType, ItemsSection<TItem, TSectionType>> _typesToSections;
    private readonly List<TItem> _items = [];
    private readonly UiNode _titleHolder;

    protected SectionsPanel(
        CameraController cameraController,
        string titleId,
        int drawOrder,
        params ItemsSection<TItem, TSectionType>[] sections
    )
        : base(drawOrder, hasCloseArea: false, Dimming.Darker)
    {
        Sections = sections;
        _typesToSections = sections.ToDictionary(section => section.SectionType);

        ContentLayout = new Column(SectionGap)
        {
            Children = sections,
            Padding = new(0, ListMargin, 0, 2 * SectionGap),
        }.Across(Anchor.Top);
        Header = new SectionsHeader(titleId, isUnderResourceBar: drawOrder < DrawOrder.ResourceBar);
        ScrollView = new ScrollView(ContentLayout).Stretched(new Insets(0, Header.Height, 0, 0));

        // A hair below the first title's place, so that the first title counts as having reached it.
        _titleHolder = ScrollView.Add(
            new UiNode().CenteredOn(Anchor.Top, y: -ListMargin - SectionTitle.TitleHeight / 2 - 1)
        );
        _titleHolder.Add(PinnedTitleShade());

        Body.Add(new SectionsBackdrop());
        Body.Add(ScrollView);
        Body.Add(Header);
        CloseButton = Header.CloseButton;

        ScrollView.onValueChanged.Connect(OnScrollValueChanged);
        Panel.onShowAnimationComplete.Connect(() => cameraController.SetRenderActive(false));
        Panel.onHide.Connect(() => cameraController.SetRenderActive(true));
        RefreshCanvas();
    }

    public IReadOnlyList<ItemsSection<TItem, TSectionType>> Sections { get; }
    public IReadOnlyList<TItem> Items => _items;
    public SectionsHeader Header { get; }
    public ScrollView ScrollView { get; }
    public Column ContentLayout { get; }
    public Button ClosePanelButton => Header.CloseButton;

    /// <summary>The section whose title is pinned.</summary>
    public ItemsSection<TItem, TSectionType>? CurrentSection { get; private set; }

    public float PinnedTitleOpacity => _titleHolder.Opacity;

    /// <summary>Puts the item into the section of that type, taking it out of any other.</summary>
    public virtual void AddItem(TItem item, TSectionType sectionType)
    {
        if (!_items.Contains(item))
            _items.Add(item);

        var target = _typesToSections.GetValueOrDefault(sectionType);
        foreach (var section in Sections.Where(section => section != target))
            section.RemoveItem(item);
        if (target?.AddItem(item) == true)
            RefreshCanvas();
    }

    public virtual void Show(bool scrollToTop)
    {
        base.Show(immediately: false);
        if (scrollToTop)
            StartRoutine(ScrollToTop());
    }

    public void RefreshCanvas()
    {
        foreach (var section in Sections)
            section.Active =
                section.SectionType is ShopItemType.ElixirGenerator
                    ? ABTestService.IsElixirGeneratorActive
                    : section.ItemCount > 0;
        ContentLayout.RefreshLayout();
        SetMainSection();
    }

    protected void RemoveItem(TItem item, TSectionType sectionType)
    {
        _items.Remove(item);
        if (!_typesToSections.TryGetValue(sectionType, out var section))
            return;

        section.RemoveItem(item);
        RefreshCanvas();
    }

    protected virtual void OnScrollValueChanged(float normalizedPosition) => SetMainSection();

    /// <summary>Whether the pinned title of one type stays unfaded as that of the other comes up.</summary>
    protected virtual bool IsSimilarShopItemTypes(TSectionType first, TSectionType second) => first.Equals(second);

    private IEnumerator<Wait> ScrollToTop()
    {
        // At once, so that the list does not jump as it opens, and again when its items have settled.
        ScrollView.Offset = 0;
        yield return Wait.Seconds(ScrollToTopDelay);
        ScrollView.Offset = 0;
        ScrollView.StopMovement();
        RefreshCanvas();
    }

    private void SetMainSection()
    {
        var upper = Sections
            .Where(section => section.ItemCount > 0 && HeightAboveHolder(section) >= 0)
            .MinBy(HeightAboveHolder);
        if (upper is not null && upper != CurrentSection)
        {
            CurrentSection?.SectionTitle.TitleTransform.SetParent(CurrentSection.SectionTitle);
            CurrentSection = upper;
            upper.SectionTitle.TitleTransform.SetParent(_titleHolder);
        }

        // Whole until the next title is near, and gone once it is there. A section without items is never pinned,
        // so the title before it stays faded once that section has passed.
        _titleHolder.Opacity = FindComingSection() is { } coming
            ? Math.Clamp(
                (-HeightAboveHolder(coming) - AlphaZeroDistance) / (AlphaFullDistance - AlphaZeroDistance),
                0,
                1
            )
            : 1;
    }

    // The list slides beneath the pinned title instead of showing through around it.
    private static UiNode PinnedTitleShade()
    {
        var (above, below) = (ListMargin + SectionTitle.TitleHeight / 2 + 1, SectionTitle.TitleHeight / 2);
        var ground = Color.Hex(0x2e2152);
        var shade = new Picture(Boxes.Flat(ground, 0)) { Size = new(Screen.Width, above + below) };
        shade.Add(
            new Picture(new BoxSprite(ground, ground.WithAlpha(0), 0) { Outline = 0 })
            {
                Size = new(Screen.Width, PinnedShadeFade),
            }.At(Anchor.Bottom, y: -PinnedShadeFade)
        );
        return shade.CenteredOn(Anchor.Center, y: (above - below) / 2);
    }

    // A hidden section has no height, so its title lies where that of the next shown one does.
    private ItemsSection<TItem, TSectionType>? FindComingSection() =>
        CurrentSection is { } current
            ? Sections
                .SkipWhile(section => section != current)
                .SkipWhile(section => IsSimilarShopItemTypes(current.SectionType, section.SectionType))
                .FirstOrDefault(section => section.Active)
            : null;

    // Summed from local positions, which hold while the panel is scaled down or still growing.
    private float HeightAboveHolder(ItemsSection<TItem, TSectionType> section) =>
        (
            ContentLayout.LocalPosition
            + section.LocalPosition
            + section.SectionTitle.LocalPosition
            - _titleHolder.LocalPosition
        ).Y * Canvas.WorldUnitsPerUnit;
}
