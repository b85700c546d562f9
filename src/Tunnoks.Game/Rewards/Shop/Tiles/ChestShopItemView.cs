/*
 * Puts a rendered chest model where a tile's goods stand and lets the list open and close its lid.
 * While the renderer holds no chest, the lid calls do nothing.
 */
namespace Tunnoks.Game.Rewards;

public class ChestShopItemView : ShopItemView
{
    private const float PictureShare = 1.32f;

    private readonly ChestRenderer _chestRenderer;

    public ChestShopItemView(ShopTileLayout layout)
        : base(layout)
    {
        // Cut to a whole number: 236 * 1.32 = 311.52 gives 311.
        var side = (int)(layout.GoodsSize * PictureShare);
        _chestRenderer = AtGoods(new ChestRenderer(side, side, viewWidth: 1.42f, focusHeight: 0.46f));
    }

    /// <summary>
    /// None for metadata of another class; a blank tile throws.
    /// </summary>
    public ChestType ChestType => (ShopItemMetaData as ChestShopItemMetaData)?.ChestType ?? ChestType.None;

    /// <summary>Off, a flat drawing stands in for the chest, which costs nothing beneath a dialog.</summary>
    public void SetChestRendererActive(bool isActive) =>
        (_chestRenderer.Active, ShopItemImage.Active) = (isActive, !isActive);

    public void SetChestModel(UIChest chest) => _chestRenderer.SetChestModel(chest);

    public void OpenChest() => _chestRenderer.Chest?.Open();

    public void CloseChest() => _chestRenderer.Chest?.CloseImmediately();
}
