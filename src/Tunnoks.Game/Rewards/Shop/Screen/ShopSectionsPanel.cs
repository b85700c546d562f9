/*
 * Builds the scrolling list of shop sections and passes each tile's click on through the single
 * signal onItemClick. Tiles enter and leave through AddItem and RemoveItem, which connect and
 * disconnect that relay. ScrollToSection runs a routine that needs a settled layout before it can
 * work out where a section lies, and it may hide the jump under a dark picture that fades away.
 * Chest lids follow the panel's show and hide animations.
 */
namespace Tunnoks.Game.Rewards;

public sealed class ShopSection(ShopItemType type, string titleId, UiNode itemsParent)
    : ItemsSection<ShopItemView, ShopItemType>(type, titleId, itemsParent);

/// <summary>The shop's list. The free chest comes first, so that it is in view without scrolling.</summary>
public sealed class ShopSectionsPanel : SectionsPanel<ShopItemView, ShopItemType>
{
    private const float TileGap = 20;
    private const float ScrollDuration = 0.6f;
    private const float FastScrollDuration = 0.3f;
    private const float FadeDelay = 0.3f;
    private const float FadeOutDuration = 0.3f;
    private const float WideScreenPaddingMultiplier = 780;
    private const float DefaultScreenPaddingMultiplier = 700;
    private const float NarrowScreenPaddingMultiplier = 850;

    /// <summary>How far below a section's top the view centres, in the section's own heights.</summary>
    private const float LookBelow = 1.1f;

    private readonly Picture _darkBackgroundImage;

    public ShopSectionsPanel(CameraController cameraController, UiNode elixirGenerator)
        : base(
            cameraController,
            "Shop",
            DrawOrder.ShopList,
            new ShopSection(ShopItemType.FreeChests, "ShopFreeChests", new Column(TileGap)),
            new ShopSection(ShopItemType.Chests, "ShopChests", TileGrid()),
            new ShopSection(ShopItemType.ElixirGenerator, "ShopElixirGenerator", new Column { elixirGenerator }),
            new ShopSection(ShopItemType.TimePotions, "ShopTimePotions", TileGrid()),
            new ShopSection(ShopItemType.Pots, "Potions", TileGrid()),
            new ShopSection(ShopItemType.Special, "ShopSpecial", new Column(TileGap)),
            new ShopSection(ShopItemType.Gems, "Gems", TileGrid())
        )
    {
        ContentLayout.Padding = ContentLayout.Padding with
        {
            Bottom = BottomInset(Screen.Width / Screen.Height, new()),
        };
        _darkBackgroundImage = ScrollView.Add(new Picture { Color = Theme.DeepViolet.WithAlpha(0) }.Stretched());
        // The chests are looked up when the signal fires, so tiles added later are included.
        Panel.onShowAnimationComplete.Connect(() => ForEachChest(chest => chest.OpenChest()));
        Panel.onHideAnimationComplete.Connect(() => ForEachChest(chest => chest.CloseChest()));
    }

    public Signal<ShopItemView> onItemClick { get; } = new();

    public override void AddItem(ShopItemView item, ShopItemType sectionType)
    {
        item.onClick.Connect(onItemClick.Raise);
        base.AddItem(item, sectionType);
    }

    public void RemoveItem(ShopItemView item)
    {
        // Delegates for the same method on the same signal compare equal, so this undoes the
        // connection that AddItem made.
        item.onClick.Disconnect(onItemClick.Raise);
        RemoveItem(item, item.ShopItemMetaData.ShopItemType);
    }

    public ItemsSection<ShopItemView, ShopItemType> GetSectionOfType(ShopItemType type) =>
        Sections.FirstOrDefault(section => section.SectionType == type)
        ?? throw new KeyNotFoundException($"Cannot find section view for {type}");

    public void ScrollToSection(ShopItemType type, bool isFastScroll, bool useFadeTransition) =>
        StartRoutine(ScrollToSectionRoutine(type, isFastScroll, useFadeTransition));

    public IEnumerator<Wait> ScrollToSectionRoutine(ShopItemType type, bool isFastScroll, bool useFadeTransition)
    {
        // A frame's wait and a refresh let tiles just added take their places, as the sums below
        // read positions and heights from the layout.
        yield return Wait.Frame;
        RefreshCanvas();
        if (useFadeTransition)
            FadeFromDark();

        var section = GetSectionOfType(type);
        // Y grows upwards, so Max.Y is the top edge. With the top at -1000 and a height of 500,
        // the view centres on -1000 - 1.1 * 500 = -1550, just below the section's lower edge at
        // -1500.
        var lookAt = section.LocalPosition.Y + section.Rect.Max.Y - LookBelow * section.Height;
        var (content, half) = (ContentLayout.Rect, ScrollView.Height / 2);
        // The view's centre can travel only to within half a view of either end of the content, so
        // those two points bound the range.
        var target = ScrollExtension.NormalizeFloat(lookAt, content.Min.Y + half, content.Max.Y - half);

        // An earlier scroll or leftover momentum would pull against the new tween.
        ScrollView.KillTweens();
        ScrollView.StopMovement();
        ScrollView
            .TweenNormalizedPosition(target, isFastScroll ? FastScrollDuration : ScrollDuration)
            .SetEase(Ease.InOutQuad);
    }

    protected override bool IsSimilarShopItemTypes(ShopItemType first, ShopItemType second) =>
        first == second || (first.IsChestType() && second.IsChestType());

    private static Grid TileGrid() => new(columns: 3, TileGap);

    private static float BottomInset(float aspect, ScreenConfigData screens)
    {
        var multiplier =
            aspect >= screens.WideScreenAspectRatio ? WideScreenPaddingMultiplier
            : aspect <= screens.NarrowScreenAspectRatio ? NarrowScreenPaddingMultiplier
            : DefaultScreenPaddingMultiplier;
        // The inset shrinks as the screen widens: an aspect of 0.5 with the default multiplier
        // gives (1 - 0.5) * 700 = 350.
        return MathF.Round((1 - aspect) * multiplier);
    }

    private void FadeFromDark()
    {
        _darkBackgroundImage.KillTweens();
        _darkBackgroundImage.Alpha = 1;
        // The dark holds for 0.3 s and clears in another 0.3 s, so a fast scroll has arrived
        // before the list shows again.
        _darkBackgroundImage.TweenAlpha(0, FadeOutDuration).SetDelay(FadeDelay).SetEase(Ease.Linear);
    }

    private void ForEachChest(Action<ChestShopItemView> action)
    {
        foreach (var chest in Items.OfType<ChestShopItemView>())
            action(chest);
    }
}
