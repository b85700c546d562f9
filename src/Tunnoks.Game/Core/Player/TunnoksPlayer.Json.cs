/*
 * Turns a player into the JSON tree of the save and back. The constructor reads the single values
 * and the map, and PlayerSaves also runs it with an absent wallet and tutorial just to test
 * whether a file is usable. LoadCards, LoadActivatedItems and LoadPlayerItems then fill the
 * collections, which ToJson writes from memory, so a save made before they have run would store
 * those lists empty. The wallet and the tutorial come in as trees of their own and are left out of
 * ToJson, because PlayerSaves writes them to separate files.
 */
namespace Tunnoks.Game.Core;

public sealed partial class TunnoksPlayer
{
    /// <summary>
    /// Shared by the constructor and ToJson; with another value, the number in existing saves would
    /// no longer be found.
    /// </summary>
    private const string PrevLevelIndexKey = "prevLevelIndex";

    /// <summary>A saved player. Cards and items follow through the three load operations.</summary>
    /// <param name="resourcesRoot">The whole tree of the wallet's file; absent for a new wallet.</param>
    public TunnoksPlayer(Json player, Json resourcesRoot, Json tutorialInfo)
    {
        // ToJson writes the enum's name, and the match is exact: "Russian" gives Russian, while
        // any other text, "russian" included, gives English.
        Language = player[JsonKeys.Language].Text == nameof(Language.Russian) ? Language.Russian : Language.English;
        TutorialInfo = new(tutorialInfo);
        LevelIndex = player[JsonKeys.Level].Int;
        PrevLevelIndex = player[PrevLevelIndexKey].Int;
        LastTimeSaved = player[JsonKeys.LastSaveTime].Long;
        // The wallet reads its file from the root, whereas the tutorial is handed the node under
        // its key.
        PlayerResources = resourcesRoot.Exists ? new(resourcesRoot) : new();
        MapData = new(player[JsonKeys.MapData]);
        TunnokBoughtCount = player[JsonKeys.TunnoksBought].Int;
        UIPanelsInfo = new(player[JsonKeys.UIPanelsInfo]);
        IsAdDisabled = player[JsonKeys.IsAdDisabled].Bool;
        UserId = player[JsonKeys.UserID].Text;
        // Read back instead of recounted as SetMapData does, because it is the number at the
        // mine's beginning. If 40 of 100 rocks were left, a recount would give 40 and the progress
        // would be measured from there.
        CurrentLevelRocksCount = player[JsonKeys.CurrentLevelRocksCount].Int;
        LastOpenedBarrierIndex = player[JsonKeys.BarrierIndex].Int;
        CanMysteryRewardBeAdReward = player[JsonKeys.CanMysteryRewardBeAdReward].Bool;
        IntervalRewardsData = new(player[JsonKeys.IntervalRewardsData]);
        IsFirstPurchaseMade = player[JsonKeys.IsFirstPurchase].Bool;
        LastLoginDay = player[JsonKeys.LastLoginDay].Long;
        LoginDaysInRow = player[JsonKeys.LoginDaysInARow].Int;
        AdWatchCounterDate = player[JsonKeys.AdWatchCounterDate].Long;
        AdWatchCounterValue = player[JsonKeys.AdWatchCounterValue].Int;
        RateUsShown = player[JsonKeys.RateUsShown].Bool;
    }

    /// <summary>
    /// Needs the app object with its CardsInfoProvider, which the constructor does without. It also
    /// restores the purchase counts and the mystery timer.
    /// </summary>
    public void LoadCards(Json player)
    {
        if (!player.Exists)
            return;

        var possible = TunnoksApp.Instance.CardsInfoProvider.GetPossibleCards(false);
        foreach (var card in player[JsonKeys.CardDatas].Items.Select(saved => new UpgradeCardData(saved)))
        {
            // The lookup comes first, so a card unknown to the game is never added. TryAdd then
            // keeps the first of two cards with the same id. The collection is not cleared
            // beforehand, so a second call would skip the cards already there.
            if (possible.TryGetValue(card.Id, out var metaData) && UpgradeCards.TryAdd(card.Id, card))
                card.MetaData = metaData;
            else
                Log.Warning($"Skipping the saved card {card.Id}: it is repeated, or the game no longer has it");
        }

        // Assigned, not added up: if a product is listed twice, with 2 and then 5, its count is 5.
        foreach (var product in player[JsonKeys.PurchasedProductsIdToCount].Items)
            _purchasedProductsIdToCount[product[JsonKeys.ProductID].Text] = product[JsonKeys.PurchasedCount].Int;

        LastTimerMysteryTimeMysteryTimerActivated = player[JsonKeys.LastTimeMysteryTimerActivated].Moment;
    }

    public void LoadActivatedItems(Json player)
    {
        // Emptied first, so that loading again does not queue the items twice.
        ActivatingItemsQueue.Clear();
        // OfType drops the nulls that come back for items without metadata. The rest keep their
        // saved order, so the queue goes on where it stopped.
        foreach (
            var item in player[JsonKeys.ActivatingItemQueue]
                .Items.Select(ShopItemsUtil.GetShopItemMetaData)
                .OfType<ShopItemMetaData>()
        )
            ActivatingItemsQueue.Enqueue(item);
    }

    public void LoadPlayerItems(Json player)
    {
        PlayerShopItems.Clear();
        // The item's id is the key, so the later of two entries with the same id replaces the
        // earlier one.
        foreach (var item in player[JsonKeys.PlayerItems].Items.Select(saved => new ShopItemData(saved)))
            PlayerShopItems[item.ItemId] = item;
    }

    // The order of the keys is part of the file format.
    public Json ToJson() =>
        new()
        {
            [JsonKeys.Language] = Language.ToString(),
            [JsonKeys.Level] = LevelIndex,
            [PrevLevelIndexKey] = PrevLevelIndex,
            [JsonKeys.LastSaveTime] = LastTimeSaved,
            [JsonKeys.MapData] =
                MapData?.ToJson() ?? throw new InvalidOperationException("The player has no map to save yet"),
            [JsonKeys.TunnoksBought] = TunnokBoughtCount,
            [JsonKeys.LastTimeMysteryTimerActivated] = Json.FromMoment(LastTimerMysteryTimeMysteryTimerActivated),
            [JsonKeys.CurrentLevelRocksCount] = CurrentLevelRocksCount,
            [JsonKeys.UserID] = UserId,
            [JsonKeys.IntervalRewardsData] = IntervalRewardsData.ToJson(),
            [JsonKeys.PurchasedProductsIdToCount] = Json.Array(_purchasedProductsIdToCount.Select(PurchaseToJson)),
            [JsonKeys.CardDatas] = Json.Array(UpgradeCards.Values.Select(card => card.ToJson())),
            [JsonKeys.UIPanelsInfo] = UIPanelsInfo.ToJson(),
            [JsonKeys.IsAdDisabled] = IsAdDisabled,
            [JsonKeys.ActivatingItemQueue] = Json.Array(ActivatingItemsQueue.Select(item => item.ToJson())),
            [JsonKeys.BarrierIndex] = LastOpenedBarrierIndex,
            [JsonKeys.NonConsumablePurchasedItems] = Json.Array(PurchasedNonConsumableItems.Select(id => (Json)id)),
            [JsonKeys.CanMysteryRewardBeAdReward] = CanMysteryRewardBeAdReward,
            [JsonKeys.PlayerItems] = Json.Array(PlayerShopItems.Values.Select(item => item.ToJson())),
            [JsonKeys.IsFirstPurchase] = IsFirstPurchaseMade,
            [JsonKeys.LastLoginDay] = LastLoginDay,
            [JsonKeys.LoginDaysInARow] = LoginDaysInRow,
            [JsonKeys.AdWatchCounterDate] = AdWatchCounterDate,
            [JsonKeys.AdWatchCounterValue] = AdWatchCounterValue,
            [JsonKeys.RateUsShown] = RateUsShown,
        };

    /// <summary>
    /// The counterpart of the purchase loop in LoadCards, which must read the same two keys.
    /// </summary>
    private static Json PurchaseToJson(KeyValuePair<string, int> purchase) =>
        new() { [JsonKeys.ProductID] = purchase.Key, [JsonKeys.PurchasedCount] = purchase.Value };
}
