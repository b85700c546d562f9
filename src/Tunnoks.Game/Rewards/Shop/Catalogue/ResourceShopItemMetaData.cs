/*
 * Works out which resource an offer gives and adds it to the base JSON.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>An offer of potions, gems or a time potion.</summary>
public sealed class ResourceShopItemMetaData(Json row) : ShopItemMetaData(row)
{
    /// <summary>
    /// The item type is tried first, so a Gems row resolves at once. Only a name that is no
    /// resource falls back to the extra type.
    /// </summary>
    public ResourceType ResourceType { get; } =
        row[JsonKeys.ShopItemType].EnumOrDefault<ResourceType>(ignoreCase: true) is not ResourceType.None and var type
            ? type
            : row[JsonKeys.ExtraItemType].EnumOrDefault<ResourceType>(ignoreCase: true);

    public override Json ToJson()
    {
        var json = base.ToJson();
        json[JsonKeys.ResourceType] = (int)ResourceType;
        return json;
    }
}
