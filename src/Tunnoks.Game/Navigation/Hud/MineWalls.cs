/*
 * Arranges the signs and buttons at the cave's sides and exposes them for the HUD to connect. The
 * wheel and debug buttons start out locked, and the double income button inactive, until the HUD
 * is told to show them.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>What hangs on the cave's two walls: the mine's sign on the left, settings and offers on the right.</summary>
public sealed class MineWalls : UiNode
{
    private const float SmallButtonSize = 92;
    private const float GloomHeight = 200;

    public MineWalls()
    {
        this.Stretched(new Insets(0, ResourceBar.BarHeight, 0, 0));

        // Gloom under the cave's roof, for the counters to stand out against.
        var gloom = Boxes.Flat(Theme.Shade.WithAlpha(0.8f), radius: 0) with
        {
            Bottom = Theme.Shade.WithAlpha(0),
        };
        // Raised by the bar's height, so it begins at the top of the screen behind the counters;
        // of its 200, 84 reach below the bar.
        Add(new Picture(gloom).Sized(0, GloomHeight).Across(Anchor.Top, y: ResourceBar.BarHeight));

        var wheel = new SideButton(Icons.FortuneWheel, ButtonStyle.Magic);
        WheelCaption = wheel.Caption;
        // The button is its own unlock object, so locking hides it instead of greying it.
        WheelButton = new(wheel) { UnlockObjects = [wheel] };
        // Moves the mark from its usual right corner to the left, as this column stands at the
        // screen's right edge.
        WheelButton.Indicator.CenteredOn(Anchor.TopLeft, 14, -12);
        WheelButton.SetIsLocked(true);

        WatchAdsButton.Add(WatchAdsMarker.CenteredOn(Anchor.TopLeft, 14, -12));

        var debug = new IconButton(Icons.Bug, ButtonStyle.Quiet, size: SmallButtonSize);
        DebugMenuButton = new(debug) { UnlockObjects = [debug] };
        // Has to follow the initializer above, since locking walks the list of unlock objects set
        // there.
        DebugMenuButton.SetIsLocked(true);

        Add(new Column(Theme.SmallGap) { LevelCounter, DebugMenuButton }.At(Anchor.TopLeft, x: 8, y: 24));
        Add(new Column(Theme.Gap) { SettingsButton, WatchAdsButton, WheelButton }.At(Anchor.TopRight, -12, -10));
    }

    public LevelCounter LevelCounter { get; } = new();
    public ButtonWithLock DebugMenuButton { get; }
    public IconButton SettingsButton { get; } = new(Icons.Gear, ButtonStyle.Quiet, size: SmallButtonSize);
    public SideButton WatchAdsButton { get; } = new(Icons.CoinStack, ButtonStyle.Navigate, "×2") { Active = false };
    public AttentionBadge WatchAdsMarker { get; } = new();
    public ButtonWithBoolIndicator WheelButton { get; }
    public Label WheelCaption { get; }
}
