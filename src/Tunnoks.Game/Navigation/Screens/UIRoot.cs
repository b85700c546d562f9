namespace Tunnoks.Game.Navigation;

/// <summary>
/// What all screens hang under. Panels bring their own draw order, so only the layers over the map need a place
/// of their own. Switch <see cref="UiNode.InputSwitch"/> off here to take the clicks from every screen at once.
/// </summary>
public sealed class UIRoot : UiNode
{
    private const float CinematicFadeDuration = 0.25f;

    private readonly UiNode _overMap;
    private readonly UiNode _indicators = new UiNode
    {
        SortOrder = DrawOrder.Indicators,
        BlocksHits = false,
    }.Stretched();
    private readonly UiNode _worldUI = new UiNode { SortOrder = DrawOrder.WorldButtons }.Stretched();
    private readonly UiNode _screens = new UiNode().Stretched();
    private readonly UiNode _inputShield = new UiNode
    {
        SortOrder = DrawOrder.Fade,
        TakesHits = true,
        InputSwitch = true,
        Active = false,
    }.Stretched();

    public UIRoot()
    {
        this.Stretched();
        _overMap = Add(new UiNode { _indicators, _worldUI }.Stretched());
        Add(_screens);
        Add(ContainerForPool);
        Add(_inputShield);
        Add(new FadeScreenUI());
    }

    public UiNode ContainerForPool { get; } =
        new UiNode { SortOrder = DrawOrder.FlyingIcons, BlocksHits = false }.Stretched();

    /// <summary>The local position, on the root or any of its layers, of a viewport point.</summary>
    public static Vector3 PointAt(Vector2 viewportPoint) => new((viewportPoint - Anchor.Center) * Screen.Size, 0);

    public UiNode GetParentForType(UIElementType type) =>
        type switch
        {
            UIElementType.Indicators => _indicators,
            UIElementType.WorldUI => _worldUI,
            _ => _screens,
        };

    /// <summary>Swallows all input and hides what hangs over the map, which a flying camera would leave behind.</summary>
    public void SetCinematic(bool isCinematic)
    {
        _inputShield.Active = isCinematic;
        _overMap.KillTweens();
        _overMap.TweenOpacity(isCinematic ? 0 : 1, CinematicFadeDuration);
    }
}
