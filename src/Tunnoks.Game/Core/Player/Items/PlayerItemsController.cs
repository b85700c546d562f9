namespace Tunnoks.Game.Core;

/// <summary>Counts the shop items that the player owns, and activates them.</summary>
public sealed class PlayerItemsController(MineNavigator mineNavigator, Queue<ShopItemMetaData>? itemsQueue)
{
    private readonly Queue<ShopItemMetaData> _shopItemsMetaDataQueue = itemsQueue ?? [];
    private readonly OrderedDictionary<string, ShopItemData> _items = TunnoksApp.Instance.Player.PlayerShopItems;
    private readonly Dictionary<ShopItemType, IPlayerItemController> _playerItemTypeToItemController = new()
    {
        [ShopItemType.Chests] = new ChestPlayerItemController(mineNavigator),
        [ShopItemType.Resources] = new ResourcesPlayerItemController(),
        [ShopItemType.TimePotions] = new TimePotionPlayerItemController(mineNavigator),
    };
    private Navigator? _activateFromNavigator;
    private Action? _onComplete;

    /// <summary>Carries the item's id and its count after the change.</summary>
    public Signal<string, int> onItemCountChanged { get; } = new();

    public ShopItemData? GetItemData(string itemId) => _items.GetValueOrDefault(itemId);

    public void AddItem(string itemId, int itemCount) =>
        AddItem(new ShopItemData(itemId, itemCount, showInStore: true));

    public void AddItem(ShopItemData shopItemData)
    {
        var id = shopItemData.ItemId;
        if (!_items.TryAdd(id, shopItemData))
            _items[id].ItemCount += shopItemData.ItemCount;
        onItemCountChanged.Raise(id, _items[id].ItemCount);
    }

    /// <summary>A record that reaches 0 stays, so that the shop can show it; it goes when it is deducted from again.</summary>
    public void DeductItem(string itemId, int count)
    {
        var item =
            GetItemData(itemId)
            ?? throw new InvalidOperationException(
                $"Cannot deduct item from player, because player don't have items with id: {itemId}"
            );

        if (item.ItemCount > 0)
            item.ItemCount -= count;
        else
            _items.Remove(itemId);
        onItemCountChanged.Raise(itemId, GetItemData(itemId)?.ItemCount ?? 0);
    }

    /// <summary>
    /// Runs <paramref name="onComplete"/> at once, which is what closes the buy dialog. A chest or a time potion runs
    /// it a second time when its own screen closes.
    /// </summary>
    public void TryToActivateShopItem(
        ShopItemMetaData shopItemMetaData,
        Navigator? activateFromNavigator,
        Action? onComplete
    )
    {
        GetPlayerItemController(shopItemMetaData.ShopItemType)
            .OnItemActivate(shopItemMetaData, activateFromNavigator, onComplete);
        onComplete?.Invoke();
    }

    public void ActivateShopItems(
        IEnumerable<ShopItemMetaData> shopItemsMetaData,
        Navigator? activateFromNavigator,
        Action? onComplete
    )
    {
        foreach (var item in shopItemsMetaData)
            _shopItemsMetaDataQueue.Enqueue(item);
        _onComplete = onComplete;
        _activateFromNavigator = activateFromNavigator;
        ActivateNextItem();
    }

    public void CheckActivatedItemsQueue()
    {
        if (_shopItemsMetaDataQueue.Count > 0)
            ActivateNextItem();
    }

    public IPlayerItemController GetPlayerItemController(ShopItemType shopItemType) =>
        _playerItemTypeToItemController[shopItemType.TryConvertToMergableType()];

    private void ActivateNextItem()
    {
        if (_shopItemsMetaDataQueue.TryDequeue(out var item))
        {
            TryToActivateShopItem(item, _activateFromNavigator, ActivateNextItem);
            return;
        }

        _onComplete?.Invoke();
        _onComplete = null;
    }
}
