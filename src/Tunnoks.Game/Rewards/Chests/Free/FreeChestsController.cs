/*
 * Keeps one stock per free chest kind, filled either from the config or from a save, with kinds
 * absent from the save added from the config. Tick adds the chests whose waiting time has passed,
 * and OnFreeChestOpen takes one away; both raise onFreeChestValueChanged. The stock objects are
 * shared with the player's shop items when set from the config, so they are changed in place.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The stocks of free chests. They refill by the wall clock, so also while the game is closed.</summary>
public sealed class FreeChestsController
{
    public const int DefaultChestsCount = 2;

    private readonly OrderedDictionary<ChestType, FreeChestShopItemData> _chestTypeToFreeChest = [];

    public Signal<FreeChestShopItemData> onFreeChestValueChanged { get; } = new();

    public IReadOnlyList<FreeChestShopItemData> FreeChestShopItemDatas => _chestTypeToFreeChest.Values;

    public bool IsAnyFreeChestReady => FreeChestShopItemDatas.Any(chest => chest.ItemCount > 0);

    /// <summary>
    /// The extra item type wins if it names a chest; a missing or None value falls back to the
    /// chest type.
    /// </summary>
    public static ChestType GetFreeChestType(Json row) =>
        row[JsonKeys.ExtraItemType].EnumOrDefault<ChestType>() is not ChestType.None and var type
            ? type
            : row[JsonKeys.ChestType].EnumOrDefault<ChestType>();

    public static OrderedDictionary<ChestType, FreeChestShopItemMetaData> GetFreeChestsMetaDatas() =>
        new(
            ContentRows
                .Of(JsonKeys.FreeChests)
                .Select(row => KeyValuePair.Create(GetFreeChestType(row), new FreeChestShopItemMetaData(row)))
        );

    public void SetFreeChestsFromConfig()
    {
        AddMissingChests(GetFreeChestsMetaDatas());
        foreach (var chest in FreeChestShopItemDatas)
            TunnoksApp.Instance.Player.PlayerShopItems[chest.ItemId] = chest;
        CustomLogger.SendLog("Set free chests from player's save", LogOrigin.PlayerSave);
    }

    public void SetFreeChestsFromNode(Json saved)
    {
        var metaDatas = GetFreeChestsMetaDatas();
        try
        {
            foreach (var element in saved.Items)
            {
                var chest = new FreeChestShopItemData(element);
                // A saved kind that the config no longer has throws here, and the catch then
                // replaces all stocks, not just this one.
                chest.ShopItemMetaData = metaDatas[chest.ChestType];
                _chestTypeToFreeChest[GetFreeChestType(element)] = chest;
            }
        }
        catch (KeyNotFoundException exception)
        {
            CustomLogger.SendLog(
                "Something wrong with free chests json, adding chests from config",
                LogOrigin.PlayerSave
            );
            Log.Error($"{exception.Message}: {exception.StackTrace}");
            // Entries read before the failure are already stored, and AddMissingChests would keep
            // them, so they must be cleared first.
            ClearPlayerFreeChests();
            SetFreeChestsFromConfig();
            return;
        }

        // The shop has a tile for every kind, also for one that was added after this save was written.
        AddMissingChests(metaDatas);
    }

    public void ClearPlayerFreeChests()
    {
        // The item ids come from the stocks, so the shop items are removed before the dictionary
        // is emptied.
        foreach (var chest in FreeChestShopItemDatas)
            TunnoksApp.Instance.Player.PlayerShopItems.Remove(chest.ItemId);
        _chestTypeToFreeChest.Clear();
    }

    public FreeChestShopItemData GetFreeChestData(ChestType chestType) => _chestTypeToFreeChest[chestType];

    /// <summary>
    /// An unknown kind gives false here, whereas GetFreeChestData throws for it.
    /// </summary>
    public bool CanOpenChest(ChestType chestType) =>
        _chestTypeToFreeChest.GetValueOrDefault(chestType) is { ItemCount: > 0 };

    public void Tick()
    {
        foreach (var chest in _chestTypeToFreeChest.Values)
        {
            // Catches up on several refills in one call: with a 60-minute interval, a maximum of
            // 3, no stock and 150 minutes gone, it adds two chests and leaves 30 minutes counted
            // toward the third.
            while (!chest.IsFull && chest.TimeToNextChest <= TimeSpan.Zero)
            {
                chest.AdRewardAvailable = true;
                chest.ItemCount++;
                // Moves on by one interval rather than to the present, which keeps the part of the
                // wait already served and lets the loop end.
                chest.LastTimeActivated += chest.MetaData.TimeInterval;
                onFreeChestValueChanged.Raise(chest);
            }
        }
    }

    public void OnFreeChestOpen(ChestType chestType)
    {
        if (!_chestTypeToFreeChest.TryGetValue(chestType, out var chest))
            return;

        // The clock stands still at a full stock, so it starts now. Only a save from before the maximum was lowered
        // holds more, and that stock passes through the maximum on its way down.
        if (chest.ItemCount == chest.MetaData.MaxCount)
            chest.LastTimeActivated = DateTimeUtils.GetCurrentInstant();
        // Comes after the comparison with the maximum, which needs the stock as it was before
        // opening.
        chest.ItemCount--;
        onFreeChestValueChanged.Raise(chest);
    }

    public Json ToJson() => Json.Array(FreeChestShopItemDatas.Select(chest => chest.ToJson()));

    /// <summary>
    /// TryAdd leaves existing stocks untouched; only missing kinds start with the default count and
    /// a clock that begins now.
    /// </summary>
    private void AddMissingChests(OrderedDictionary<ChestType, FreeChestShopItemMetaData> metaDatas)
    {
        var now = DateTimeUtils.GetCurrentInstant();
        foreach (var (type, metaData) in metaDatas)
            _chestTypeToFreeChest.TryAdd(
                type,
                new(type, DefaultChestsCount, now, metaData.ItemId) { ShopItemMetaData = metaData }
            );
    }
}
