/*
 * Holds one owned item's id, count and store flag, and converts them to and from JSON under the
 * same keys.
 */
namespace Tunnoks.Game.Core;

/// <summary>How many of one shop item the player owns.</summary>
public class ShopItemData(string shopItemId, int itemCount, bool showInStore)
{
    /// <summary>
    /// A missing or null store flag means shown, and a missing count reads as 0.
    /// </summary>
    public ShopItemData(Json json)
        : this(
            json[JsonKeys.ShopItemId].Text,
            json[JsonKeys.ShopItemCount].Int,
            !json[JsonKeys.ShowItemInStore].Exists || json[JsonKeys.ShowItemInStore].Bool
        ) { }

    public string ItemId { get; private set; } = shopItemId;

    public int ItemCount { get; set; } = itemCount;

    public bool ShowInStore { get; set; } = showInStore;

    /// <summary>Not saved: the shop looks it up by the id.</summary>
    public ShopItemMetaData? ShopItemMetaData
    {
        get;
        set
        {
            // The metadata's id replaces the stored one; assigning null leaves the id as it was.
            field = value;
            ItemId = value?.ItemId ?? ItemId;
        }
    }

    public virtual Json ToJson() =>
        new()
        {
            [JsonKeys.ShopItemId] = ItemId,
            [JsonKeys.ShopItemCount] = ItemCount,
            [JsonKeys.ShowItemInStore] = ShowInStore,
        };
}
