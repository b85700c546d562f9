/*
 * Draws the shop tile of a free chest with its refill timer, its owned count and three buttons of
 * which one shows at a time. SetData binds the chest and calls Tick, which then keeps the buttons
 * and timer in step with the stock.
 */
namespace Tunnoks.Game.Rewards;

public sealed class FreeChestShopItemView : ChestShopItemView
{
    public FreeChestShopItemView()
        : base(ShopTileLayout.Wide)
    {
        // Goes to the base method because the override below ignores every sprite, this one
        // included.
        base.SetBackgroundSprite(Boxes.Tile(ButtonStyle.Upgrade));
        Timer = Face.Add(
            new TimerToNextFreeChest(Layout.Button.Width).CenteredOn(Anchor.Center, Layout.Button.Center.X, 28)
        );
        WatchAddLabel = AddButton(new ActionButton("OpenForAd", ButtonStyle.Magic) { Icon = Icons.Video });
        AdNotReadyLabel = AddButton(new ActionButton("FreeChestNotReady", ButtonStyle.Disabled));
        Collectible = AddOwnedCount();
    }

    public TimerToNextFreeChest Timer { get; }

    public UiNode WatchAddLabel { get; }

    public UiNode AdNotReadyLabel { get; }

    // The gift keeps its own golden ground, to stand out from the chests that are sold.
    public override void SetBackgroundSprite(Sprite? sprite) { }

    public override void SetData(ShopItemData? data)
    {
        base.SetData(data);
        if (data is null)
            return;
        Collectible.SetShopItemData(data);
        Timer.SetFreeChestData((FreeChestShopItemData)data);
        // Sets the buttons at once, so the tile does not show the previous chest's state until the
        // next tick.
        Tick();
    }

    public override void Tick()
    {
        if (ShopItemData is not FreeChestShopItemData chest)
            return;
        PriceButton.Active = chest.ItemCount > 0;
        WatchAddLabel.Active = chest.IsWaitingForAd;
        AdNotReadyLabel.Active = chest.IsUsedUp;
        Timer.Tick();
    }
}
