/*
 * Builds the common parts of a shop tile from a ShopTileLayout and keeps them in step with the
 * data it is given. SetMetaData says what is on offer and has to come before ShopItemMetaData is
 * read; SetData and SetCount show what the player owns. Derived tiles add their parts to Face and
 * may set UseItemLabel and Collectible in their constructors. A click raises onClick with the tile
 * itself.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>One offer in the shop's list. The whole tile is the button; the one drawn on it passes clicks through.</summary>
public abstract class ShopItemView : UiNode
{
    private const float LockedOpacity = 0.1f;

    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly Picture _backgroundImage;
    private readonly Picture _halo;
    private readonly Picture _grayscaleLock;
    private readonly Label _itemNameText;
    private ShopItemMetaData? _shopItemMetaData;
    private ResourceIndicator? _priceIndicator;

    protected ShopItemView(ShopTileLayout layout)
    {
        // AtGoods and Place read Layout and Face, so both are set before any part is placed.
        Layout = layout;
        Size = layout.Size;
        Face = Add(new TileButton(InvokeOnClick).Stretched()).Face;
        _backgroundImage = Face.Add(new Picture(Boxes.Tile(ButtonStyle.Alert)).Stretched());
        _halo = AtGoods(new Picture(Icons.Rays, layout.GoodsSize * 1.3f) { Alpha = 0.6f });
        ShopItemImage = AtGoods(new Picture(null, layout.GoodsSize) { Active = false });
        // The text grows with its area: 288 / 8.5 is about 34 on a narrow tile, 500 / 8.5 about 59
        // on a wide one.
        _itemNameText = Place(
            new Label(TextStyles.Body with { Size = layout.Name.Width / 8.5f }) { Wraps = true },
            layout.Name
        );
        PriceButton = AddButton(new ThemedButton(ButtonStyle.Confirm, radius: 28));
        _grayscaleLock = PriceButton.Add(
            new Picture(Icons.Lock, 66) { Active = false }.CenteredOn(Anchor.TopLeft, 14, -8)
        );
    }

    public Signal<ShopItemView> onClick { get; } = new();

    public ShopItemMetaData ShopItemMetaData =>
        _shopItemMetaData ?? throw new InvalidOperationException("The tile is blank");

    /// <summary>What the player owns of this item, if anything.</summary>
    public ShopItemData? ShopItemData { get; private set; }

    public bool IsLocked => _grayscaleLock.Active;

    protected ShopTileLayout Layout { get; }

    protected UiNode Face { get; }

    protected Picture ShopItemImage { get; }

    protected ThemedButton PriceButton { get; }

    /// <summary>Covers the price while the player owns the item.</summary>
    protected UiNode? UseItemLabel { get; init; }

    /// <summary>
    /// The do-nothing default spares SetCount a null check on tiles without a badge.
    /// </summary>
    protected CollectibleShopItemStrategy Collectible { get; init; } = new NoneCollectibleShopItemStrategy();

    public virtual void SetMetaData(ShopItemMetaData metaData)
    {
        _shopItemMetaData = metaData;
        _itemNameText.Text = metaData.ItemName;
        // Without a sprite the picture stays as it is, which keeps an icon set by a derived
        // constructor.
        if (metaData.ItemSprite is { } sprite)
            (ShopItemImage.Sprite, ShopItemImage.Active) = (sprite, true);
    }

    public virtual void SetData(ShopItemData? data)
    {
        ShopItemData = data;
        // Null data and a count of 0 both hide the label.
        UseItemLabel?.Active = data is { ItemCount: > 0 };
    }

    public void SetCount(int count) => Collectible.SetCount(count);

    /// <summary>Runs every frame while the shop is the active screen.</summary>
    public virtual void Tick() { }

    public void InvokeOnClick() => onClick.Raise(this);

    /// <summary>
    /// Null keeps the present background.
    /// </summary>
    public virtual void SetBackgroundSprite(Sprite? sprite) =>
        _backgroundImage.Sprite = sprite ?? _backgroundImage.Sprite;

    public void SetGrayscaleActive(bool isActive)
    {
        if (isActive)
            _backgroundImage.Color = LockedTint;
        _halo.Opacity = isActive ? LockedOpacity : 1;
        _grayscaleLock.Active = isActive;
        // The tile's own button is left alone, so onClick is still raised while locked; listeners
        // can check IsLocked.
        PriceButton.Interactable = !isActive;
    }

    public void SetPriceIndicator(ResourceIndicator indicator)
    {
        // The tile owns its indicator; without this the old price would stay on the button beside
        // the new one.
        _priceIndicator?.Destroy();
        _priceIndicator = PriceButton.Face.Add(indicator);
    }

    protected T AtGoods<T>(T part)
        where T : UiNode => Face.Add(part.CenteredOn(Anchor.Center, Layout.Goods.X, Layout.Goods.Y));

    protected T AddButton<T>(T button)
        where T : UiNode
    {
        button.BlocksHits = false;
        return Place(button, Layout.Button);
    }

    protected UiNode AddUseLabel() => AddButton(new ActionButton("UseItem", ButtonStyle.Upgrade) { Active = false });

    /// <summary>Adds the badge that counts what the player owns, at the goods' upper right.</summary>
    protected CollectibleShopItemStrategy AddOwnedCount()
    {
        // On a narrow tile this is (0, 14) + (0.44, 0.34) * 236, about (104, 94).
        var at = Layout.Goods + new Vector2(0.44f, 0.34f) * Layout.GoodsSize;
        var badge = Face.Add(
            new Badge(ButtonStyle.Alert, diameter: 70) { Active = false }.CenteredOn(Anchor.Center, at.X, at.Y)
        );
        return new DefaultCollectibleShopItemStrategy(badge);
    }

    private T Place<T>(T part, Rect area)
        where T : UiNode =>
        Face.Add(part.Sized(area.Width, area.Height).CenteredOn(Anchor.Center, area.Center.X, area.Center.Y));
}
