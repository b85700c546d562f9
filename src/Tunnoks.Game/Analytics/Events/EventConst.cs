/*
 * Holds the strings that analytics events are sent with, so that senders share one spelling. The
 * RV names reach events through GetEventName, and AdsAnalyticsUtil uses the Ad names as parameter
 * keys. Being constants, they are compiled into the code that uses them, so an assembly that
 * refers to them must be rebuilt after a change.
 */
namespace Tunnoks.Game.Analytics;

/// <summary>The names of events and of their parameters.</summary>
public static class EventConst
{
    public const string PlayerData = "SP";
    public const string SessionStart = "SessionStart";
    public const string SessionEnd = "SessionEnd";
    public const string Tutorial = "Tutorial";
    public const string ChestOpen = "ChestOpen";
    public const string RVAvailable = "ad_available";
    public const string RVImpression = "ad_impression";
    public const string RVMinimized = "ad_minimized";
    public const string RVRequested = "ad_requested";
    public const string RVWatched = "ad_watched";
    public const string RVCanceled = "ad_canceled";
    public const string RVNotReady = "ad_not_ready";
    public const string RVFailed = "ad_failed";
    public const string PurchaseSuccess = "PurchaseSuccess";
    public const string PurchaseFailed = "PurchaseFailed";
    public const string CollectOfflineIncome = "CollectOfflineIncome";
    public const string LevelID = "LevelID";
    public const string LocationProgress = "LocationProgress";
    public const string HardCurrency = "HardCurrency";
    public const string SoftCurrency = "SoftCurrency";
    public const string Elixirs = "Elixirs";
    /// <summary>
    /// Some keys share a value: "Type" also serves LocalCurrency and OfflineIncomeType, and
    /// "Amount" serves CardsAmount, LocalPrice and OfflineIncomeAmount. Within one event, such keys
    /// would overwrite each other.
    /// </summary>
    public const string ChestType = "Type";
    public const string CardID = "CardID";
    public const string CardsAmount = "Amount";
    public const string TutorialScriptName = "Module";
    public const string TutorialStep = "Step";
    /// <summary>
    /// Case matters here: "id" and "amount" are different keys from the "ID" of purchases and the
    /// "Amount" of cards.
    /// </summary>
    public const string AdRewardID = "id";
    public const string AdRewardType = "reward_type";
    public const string AdRewardAmount = "amount";
    public const string AdWindowOpen = "window_open";
    public const string PurchaseID = "ID";
    public const string PurchaseToken = "PurchaseToken";
    public const string LocalCurrency = "Type";
    public const string LocalPrice = "Amount";
    public const string PurchasedItemsCount = "Count";
    public const string OfflineIncomeType = "Type";
    public const string OfflineIncomeAmount = "Amount";
}
