/*
 * Shows a chest and its contents in a buy dialog, and opens the lid once the dialog has finished
 * appearing. SetChestType puts in a shut chest, so call it before showing the panel, and fill
 * Contents after RefreshPanel, which empties it.
 */
namespace Tunnoks.Game.Rewards;

public class BuyChestPanel : BuyShopItemPanel
{
    private readonly ShopItemsFactory _shopItemsFactory;

    public BuyChestPanel(ShopItemsFactory shopItemsFactory, IndicatorFactory indicatorFactory)
        : base(ButtonStyle.Upgrade)
    {
        _shopItemsFactory = shopItemsFactory;
        Showcase = AddRow(new ChestShowcase());
        Contents = AddRow(new ChestContents(indicatorFactory));
        Panel.onShowAnimationComplete.Connect(() => Showcase.Renderer.Chest?.Open());
    }

    public ChestContents Contents { get; }

    protected ChestShowcase Showcase { get; }

    public override void RefreshPanel()
    {
        BuyButton.Active = true;
        Contents.Clear();
    }

    public void SetChestType(ChestType type) => Showcase.Renderer.ShowChest(type, _shopItemsFactory);
}
