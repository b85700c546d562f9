/*
 * Assembles the HUD from the resource bar, the walls and the dock, with the income, wheel and
 * pause panels beside them. Clicks travel up from the nested buttons to this class's signals, all
 * connected in the constructor, while new values travel down through the update methods. The
 * properties that expose nested controls are plain pass-throughs, so the parts keep ownership.
 * Changes to the counters by UpdateResource and CollectResourcesAnimated obey one shared lock
 * flag.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The HUD of the mine screen. It decides nothing: it shows what it is told and re-raises clicks.</summary>
public sealed partial class MineUI : UiNode
{
    private const float SlideDuration = 0.35f;
    private const float SlideMargin = 40;

    private readonly ResourceBar _resourceBar = new();
    private readonly MineWalls _walls = new();
    private readonly MineDock _dock = new();
    private readonly UiNode _controls;
    private bool _isResourcesLocked;

    public MineUI(
        TunnoksApp app,
        IAssets assets,
        IndicatorFactory indicatorFactory,
        UIFactory uiFactory,
        CameraController cameraController
    )
    {
        this.Stretched();
        SortOrder = DrawOrder.Hud;
        // The bars share one node apart from the panels, so SetBarsShown moves or fades only them
        // and leaves an open panel in place.
        _controls = Add(new UiNode { _walls, _dock, _resourceBar }.Stretched());
        // The panels must exist before the connecting methods at the end of the constructor, which
        // subscribe to their signals.
        OfflineIncomePanel = assets.InstantiateTemplate(Template.Of<OfflineIncomePanel>(), this);
        DoubleIncomePanel = assets.InstantiateTemplate(Template.Of<DoubleIncomePanel>(), this);
        WheelPanel = assets.InstantiateTemplate(Template.Of<WheelPanel>(), this);
        Add(AfterPausePanel);

        // The bar creates its counters without these three services, so they are handed over here,
        // before any caller can reach a counter through CounterOf.
        foreach (var counter in _resourceBar.Counters)
            counter.Construct(indicatorFactory, uiFactory.UIRoot, cameraController.Camera);

        AddTunnokButton.onClick.Connect(() =>
        {
            // The HUD's own signal is raised first, and the app's event is processed after it.
            onAddTunnokButtonClick.Raise();
            app.EventProcessor.ProcessEvent(UIEvent.AddTunnokButtonPressed);
        });
        CardsButton.onClick.Connect(onOpenCardsPanelClick.Raise);
        ShopButton.onClick.Connect(onOpenShopPanelClick.Raise);
        SettingsButton.onClick.Connect(onSettingsClick.Raise);
        DebugMenuButton.onClick.Connect(onDebugMenuClick.Raise);
        // Both plus buttons share one signal; the argument tells which section of the shop to
        // open.
        AddGemsButton.onClick.Connect(() => onOpenShopSection.Raise(ShopItemType.Gems));
        AddPotionsButton.onClick.Connect(() => onOpenShopSection.Raise(ShopItemType.Pots));
        ConnectOfflineIncome();
        ConnectDoubleIncome();
        ConnectWheel();
    }

    public Signal onAddTunnokButtonClick { get; } = new();
    public Signal onOpenCardsPanelClick { get; } = new();
    public Signal onOpenShopPanelClick { get; } = new();
    public Signal<ShopItemType> onOpenShopSection { get; } = new();
    public Signal onSettingsClick { get; } = new();
    public Signal onDebugMenuClick { get; } = new();

    public AddTunnoksButton AddTunnokButton => _dock.AddTunnokButton;
    public ButtonWithBoolIndicator ShopButton => _dock.ShopButton;
    public ButtonWithCountIndicator CardsButton => _dock.CardsButton;
    public Button AddGemsButton => _resourceBar.AddGemsButton;
    public Button AddPotionsButton => _resourceBar.AddPotionsButton;
    public Button SettingsButton => _walls.SettingsButton;
    public ButtonWithLock DebugMenuButton => _walls.DebugMenuButton;
    public GnomeCounter GnomeCounter => _dock.GnomeCounter;
    public LevelCounter LevelCounter => _walls.LevelCounter;
    public AfterPausePanel AfterPausePanel { get; } = new();

    public ResourceIndicator CounterOf(ResourceType resourceType) => _resourceBar[resourceType];

    /// <summary>While locked, the counters keep what they show and nothing flies to them.</summary>
    public void LockResources(bool isLocked) => _isResourcesLocked = isLocked;

    /// <param name="immediately">Shows the amount at once, rather than counting up to it.</param>
    public void UpdateResource(ResourceType resourceType, BigInteger amount, bool immediately = false)
    {
        // An amount that arrives while locked is dropped, not queued, so it has to be sent again
        // after unlocking.
        if (!_isResourcesLocked)
            CounterOf(resourceType).SetValue(amount, immediately);
    }

    /// <summary>
    /// While locked it returns a finished task, so a caller that awaits the flight carries on at
    /// once.
    /// </summary>
    public Task CollectResourcesAnimated(
        ResourceMineObjectData resource,
        Vector3 position,
        PositionType positionType
    ) =>
        _isResourcesLocked
            ? Task.CompletedTask
            : CounterOf(resource.ResourceType).CollectResourcesAnimated(resource, position, positionType);

    /// <summary>
    /// Wraps the loose values and goes through the overload above, so the same lock applies.
    /// </summary>
    public Task CollectResourcesAnimated(
        ResourceType resourceType,
        BigInteger amount,
        Vector3 position,
        PositionType positionType
    ) => CollectResourcesAnimated(new ResourceMineObjectData(resourceType, amount), position, positionType);

    public void SetMineLevel(int levelNum) => LevelCounter.SetLevel(levelNum);

    public void SetGnomeCount(int count, int maxCount) => GnomeCounter.SetCount(count, maxCount);

    /// <summary>Slides the HUD off the screen's edges, and back.</summary>
    public void SetBarsShown(bool isShown)
    {
        // Zero puts everything back in place; one sends the bar up by 116 + 40 = 156 and the dock
        // down by 236 + 40 = 276, while the walls fade to an opacity of 0.
        var away = isShown ? 0 : 1;
        // Stops a slide still under way, so that two opposite slides do not pull at the same
        // parts.
        _controls.KillTweens();
        Tween
            .Sequence(_controls)
            .Append(_resourceBar.TweenAnchoredY(away * (ResourceBar.BarHeight + SlideMargin), SlideDuration))
            .Join(_dock.TweenAnchoredY(-away * (MineDock.DockHeight + SlideMargin), SlideDuration))
            .Join(_walls.TweenOpacity(1 - away, SlideDuration));
    }
}
