namespace Tunnoks.Game.Core;

/// <summary>Everything the game remembers about the player. Whoever changes it asks the app object to save.</summary>
public sealed partial class TunnoksPlayer
{
    private readonly OrderedDictionary<string, int> _purchasedProductsIdToCount = [];

    /// <summary>A new player.</summary>
    public TunnoksPlayer()
    {
        Language = Device.Current.Language;
        LevelIndex = 1;
        LastTimeSaved = DateTimeUtils.GetCurrentTime();
        AdWatchCounterDate = UnixTime.CurrentUtc;
        UserId = Guid.NewGuid().ToString();
        PlayerResources = new();
        TutorialInfo = new();
        UIPanelsInfo = new(shopAvailable: false, cardsAvailable: false, resourceIndicatorsAvailable: false);
        IntervalRewardsData = new();
    }

    public string UserId { get; }
    public Language Language { get; set; }

    /// <summary>The mine being played, counted from 1.</summary>
    public int LevelIndex { get; set; }

    /// <summary>The mine whose completion was last reported to analytics.</summary>
    public int PrevLevelIndex { get; set; }

    /// <summary>Null for a new player until the first mine is loaded.</summary>
    public MapData? MapData { get; private set; }

    /// <summary>How many rocks the mine began with, to measure progress against.</summary>
    public int CurrentLevelRocksCount { get; private set; }

    public int LastOpenedBarrierIndex { get; set; }

    /// <summary>Hired in this mine; it sets the next one's price and level.</summary>
    public int TunnokBoughtCount { get; set; }

    public long LastTimeSaved { get; set; }

    /// <summary>When the previous visit ended, in Unix seconds. The time away counts from here.</summary>
    public long LastTimeVisited { get; set; }

    public PlayerResources PlayerResources { get; internal set; }
    public OrderedDictionary<int, UpgradeCardData> UpgradeCards { get; } = [];
    public OrderedDictionary<string, ShopItemData> PlayerShopItems { get; } = [];
    public Queue<ShopItemMetaData> ActivatingItemsQueue { get; } = [];
    public List<string> PurchasedNonConsumableItems { get; } = [];
    public bool IsFirstPurchaseMade { get; set; }
    public bool IsAdDisabled { get; set; }

    public TutorialInfo TutorialInfo { get; set; }
    public UIPanelsInfo UIPanelsInfo { get; set; }

    public IntervalRewardsData IntervalRewardsData { get; }
    public bool CanMysteryRewardBeAdReward { get; set; }

    /// <summary>When the current hour cycle of mystery rewards began.</summary>
    public DateTimeOffset LastTimerMysteryTimeMysteryTimerActivated { get; set; }

    /// <summary>The local midnight of the last day with a start, in Unix seconds.</summary>
    public long LastLoginDay { get; set; }
    public int LoginDaysInRow { get; set; }
    public long AdWatchCounterDate { get; set; }
    public int AdWatchCounterValue { get; set; }
    public bool RateUsShown { get; set; }

    public void SetMapData(MapData mapData)
    {
        MapData = mapData;
        CurrentLevelRocksCount = mapData.cellDatas.Count(cell =>
            cell.mineObjectData is { mineObjectType: MineObjectType.Rock }
        );
    }

    public void FinishTutorial()
    {
        CanMysteryRewardBeAdReward = true;
        TutorialInfo.IsFinished = true;
        UIPanelsInfo.CardsAvailable = true;
        UIPanelsInfo.ShopAvailable = true;
        UIPanelsInfo.ResourceIndicatorsAvailable = true;
    }

    /// <summary>Finishes a tutorial that was not played, so it also switches on the cannons that its steps would have.</summary>
    public void SkipTutorial()
    {
        FinishTutorial();
        IntervalRewardsData.IsFreeTunnokCannonAvailable = true;
        IntervalRewardsData.IsMysteryBarrelCannonAvailable = true;
    }

    public void AddPurchasedProductsCount(string productId) =>
        _purchasedProductsIdToCount[productId] = GetPurchasedProductsCount(productId) + 1;

    public int GetPurchasedProductsCount(string productId) => _purchasedProductsIdToCount.GetValueOrDefault(productId);

    public void AddNonConsumablePurchased(string productId)
    {
        if (!PurchasedNonConsumableItems.Contains(productId))
            PurchasedNonConsumableItems.Add(productId);
    }

    public bool HasUpgradedCard(UpgradeCardMetaData metaData) => UpgradeCards.ContainsKey(metaData.Id);
}
