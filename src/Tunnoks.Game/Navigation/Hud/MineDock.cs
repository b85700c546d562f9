/*
 * Lays out the foot of the screen and exposes its controls; the owner connects the clicks and sets
 * the locks, prices and counts. Each side button is wrapped so that locking it swaps its coloured
 * picture for the grey one.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The foot of the screen: shop, hiring and cards.</summary>
public sealed class MineDock : UiNode
{
    public const float DockHeight = 236;

    private const float ButtonsBottom = 20;
    private const float SideMargin = 26;

    public MineDock()
    {
        Size = new(0, DockHeight);
        this.Across(Anchor.Bottom);

        var shop = new DockButton(Icons.Stall, "Shop");
        var cards = new DockButton(Icons.CardFan, "Cards");
        ShopButton = new(shop) { LockObjects = [shop.LockedIcon], UnlockObjects = [shop.Icon] };
        CardsButton = new(cards) { LockObjects = [cards.LockedIcon], UnlockObjects = [cards.Icon] };

        // Placed first, so that the buttons are drawn over it. It hangs 70 below the edge, which
        // leaves 140 of its 210 in view.
        var shelf = Boxes.VioletPanel with { Radius = 64, Lip = 0, HasShadow = false };
        Children =
        [
            new Picture(shelf) { TakesHits = true }
                .Sized(0, 210)
                .Across(Anchor.Bottom, margin: -16, y: -70),
            ShopButton.At(Anchor.BottomLeft, SideMargin, ButtonsBottom),
            AddTunnokButton.At(Anchor.Bottom, y: ButtonsBottom),
            CardsButton.At(Anchor.BottomRight, -SideMargin, ButtonsBottom),
        ];
        // A child of the hire button, so it moves along with it.
        AddTunnokButton.Button.Add(GnomeCounter.CenteredOn(Anchor.Top, x: 92, y: 8));
    }

    public ButtonWithBoolIndicator ShopButton { get; }
    public ButtonWithCountIndicator CardsButton { get; }
    public AddTunnoksButton AddTunnokButton { get; } = new();
    public GnomeCounter GnomeCounter { get; } = new();
}
