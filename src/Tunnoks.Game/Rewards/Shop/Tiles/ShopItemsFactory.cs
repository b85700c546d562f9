/*
 * Turns shop metadata into finished tiles. GetShopItemView picks the template by item type, then
 * fills in the sprite, texts, background, lock and, for chests, the model. Sprites by type are put
 * into a dictionary once, in the constructor. An item type with no template or no sprite rule
 * throws ArgumentException.
 */
namespace Tunnoks.Game.Rewards;

public sealed class ShopItemsFactory
{
    private readonly ChestsDataFactory _chestsDataFactory;
    private readonly IAssets _assets;
    private readonly ShopConfigData _shopConfig;
    private readonly Dictionary<ShopItemSpriteType, Sprite> _shopItemSpriteTypeToSprite = [];

    public ShopItemsFactory(ChestsDataFactory chestsDataFactory, ConfigDataService configs, IAssets assets)
    {
        (_chestsDataFactory, _assets, _shopConfig) = (chestsDataFactory, assets, configs.ShopConfigData());
        // A type listed twice keeps its last sprite.
        foreach (var (type, sprite) in _shopConfig.shopItemSpriteTypeDatas)
            _shopItemSpriteTypeToSprite[type] = sprite;
    }

    public ShopItemView GetShopItemView(ShopItemMetaData item)
    {
        var view = CreateView(item.ShopItemType);
        // Written into the caller's metadata before SetMetaData, which reads it from there.
        item.ItemSprite = GetShopItemSprite(item);
        view.SetMetaData(item);
        view.SetBackgroundSprite(BackgroundOf(item.ShopItemType));
        // Offers for real money start out locked.
        view.SetGrayscaleActive(item.CostsRealMoney);
        // ChestType reads the metadata, so this has to follow SetMetaData.
        if (view is ChestShopItemView chest)
            chest.SetChestModel(GetUIChestWithOutline(chest.ChestType));
        return view;
    }

    /// <summary>
    /// Arms are tried in order. Special gives null, and its tile keeps the picture it was built
    /// with. Chests are known by their metadata class, so a chest type with other metadata falls
    /// through and throws.
    /// </summary>
    public Sprite? GetShopItemSprite(ShopItemMetaData item) =>
        item switch
        {
            { ShopItemType: ShopItemType.Special } => null,
            ChestShopItemMetaData chest => _chestsDataFactory.GetChestSpriteForShop(chest.ChestType),
            { ShopItemType: ShopItemType.TimePotions or ShopItemType.Pots or ShopItemType.Gems } => GetShopItemSprite(
                item.SpriteType
            ),
            _ => throw new ArgumentException($"Can't get sprite for shopItemType {item.ShopItemType}"),
        };

    /// <summary>
    /// Null for a type missing from the configuration.
    /// </summary>
    public Sprite? GetShopItemSprite(ShopItemSpriteType type) => _shopItemSpriteTypeToSprite.GetValueOrDefault(type);

    public UIChest GetUIChest(ChestType type) =>
        _assets.InstantiateTemplate(_chestsDataFactory.GetChestModelForShop(type));

    public UIChest GetUIChestWithOutline(ChestType type) =>
        _assets.InstantiateTemplate(_chestsDataFactory.GetChestData(type).ModelWithOutlineTemplate);

    private ShopItemView CreateView(ShopItemType type) =>
        type switch
        {
            ShopItemType.Special => _assets.InstantiateTemplate(_shopConfig.disableAdsTemplate),
            ShopItemType.Chests => _assets.InstantiateTemplate(_shopConfig.chestShopItemTemplate),
            ShopItemType.FreeChests => _assets.InstantiateTemplate(_shopConfig.freeChestShopItemTemplate),
            ShopItemType.TimePotions or ShopItemType.Pots or ShopItemType.Gems => _assets.InstantiateTemplate(
                _shopConfig.resourcesShopItemTemplate
            ),
            _ => throw new ArgumentException($"Can't create shop item view for {type}"),
        };

    /// <summary>
    /// Null makes the tile keep its built-in background, as happens for Special.
    /// </summary>
    private Sprite? BackgroundOf(ShopItemType type) =>
        type switch
        {
            ShopItemType.Chests or ShopItemType.FreeChests => _shopConfig.chestsBackgroundSprite,
            ShopItemType.TimePotions => _shopConfig.timePotionsBackgroundSprite,
            ShopItemType.Pots => _shopConfig.potsBackgroundSprite,
            ShopItemType.Gems => _shopConfig.gemsBackgroundSprite,
            _ => null,
        };
}
