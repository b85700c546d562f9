namespace Tunnoks.Game.Rewards;

public enum ShopItemType
{
    None = 0,
    Special = 1,
    Chests = 2,
    TimePotions = 3,
    Pots = 4,
    Gems = 5,
    FreeChests = 6,

    /// <summary>Never in the catalogue: the kind of controller that credits potions and gems.</summary>
    Resources = 7,

    /// <summary>Never in the catalogue: the elixir generator's section of the shop.</summary>
    ElixirGenerator = 8,
}

public static class ShopItemTypeExtension
{
    public static ResourceType ConvertToResourceType(this ShopItemType type) =>
        type switch
        {
            ShopItemType.TimePotions => ResourceType.TimePotions,
            ShopItemType.Pots => ResourceType.Pots,
            ShopItemType.Gems => ResourceType.Gems,
            _ => throw new ArgumentException("Cannot convert shop item type to resource type"),
        };

    /// <summary>The kind of player-item controller that activates an item of this type.</summary>
    public static ShopItemType TryConvertToMergableType(this ShopItemType type) =>
        type switch
        {
            ShopItemType.FreeChests => ShopItemType.Chests,
            ShopItemType.Pots or ShopItemType.Gems => ShopItemType.Resources,
            _ => type,
        };

    public static bool IsChestType(this ShopItemType type) => type is ShopItemType.Chests or ShopItemType.FreeChests;
}
