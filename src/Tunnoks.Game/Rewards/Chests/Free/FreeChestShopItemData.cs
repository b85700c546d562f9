namespace Tunnoks.Game.Rewards;

/// <summary>The player's stock of one kind of free chest, held in <see cref="ShopItemData.ItemCount"/>.</summary>
public sealed class FreeChestShopItemData : ShopItemData
{
    public FreeChestShopItemData(ChestType chestType, int stock, DateTimeOffset lastTimeActivated, string itemId)
        : base(itemId, stock, showInStore: true) =>
        (ChestType, LastTimeActivated, AdRewardAvailable) = (chestType, lastTimeActivated, true);

    public FreeChestShopItemData(Json json)
        : base(json)
    {
        ChestType = json[JsonKeys.ChestType].EnumOrDefault<ChestType>();
        LastTimeActivated = json[JsonKeys.LastTimeFreeChestActivated].Moment;
        AdRewardAvailable = json[JsonKeys.IsAdRewardAvailable].Bool;
    }

    /// <summary>The moment from which the next refill is counted.</summary>
    public DateTimeOffset LastTimeActivated { get; set; }

    public ChestType ChestType { get; }

    /// <summary>Whether an ad may open one more chest once the stock is empty. Every refill renews it.</summary>
    public bool AdRewardAvailable { get; set; }

    public FreeChestShopItemMetaData MetaData =>
        ShopItemMetaData as FreeChestShopItemMetaData
        ?? throw new InvalidOperationException($"The free {ChestType} chest has not been joined to its row");

    public bool IsFull => ItemCount >= MetaData.MaxCount;

    public bool IsWaitingForAd => ItemCount <= 0 && AdRewardAvailable;

    /// <summary>Neither the stock nor an ad can open one before the next refill.</summary>
    public bool IsUsedUp => ItemCount <= 0 && !AdRewardAvailable;

    public TimeSpan TimeToNextChest => MetaData.TimeInterval - (DateTimeUtils.GetCurrentInstant() - LastTimeActivated);

    public override Json ToJson()
    {
        var json = base.ToJson();
        json[JsonKeys.ChestType] = ChestType.ToString();
        json[JsonKeys.LastTimeFreeChestActivated] = Json.FromMoment(LastTimeActivated);
        json[JsonKeys.IsAdRewardAvailable] = AdRewardAvailable;
        return json;
    }
}
