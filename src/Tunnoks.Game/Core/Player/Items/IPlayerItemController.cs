/*
 * Hands over the contents of a shop item, with one implementation for each way of doing it.
 * PlayerItemsController picks the implementation by item type and calls OnItemActivate. Resources
 * go straight into the wallet, while chests and time potions are passed to the mine navigator
 * together with the callback.
 */
namespace Tunnoks.Game.Core;

/// <summary>Gives the player what one kind of shop item holds.</summary>
public interface IPlayerItemController
{
    void OnItemActivate(ShopItemMetaData shopItemMetaData, Navigator? activateFromNavigator, Action? onComplete);
}

public sealed class ResourcesPlayerItemController : IPlayerItemController
{
    /// <summary>
    /// The callback is not used here; PlayerItemsController invokes it itself once this returns.
    /// </summary>
    public void OnItemActivate(
        ShopItemMetaData shopItemMetaData,
        Navigator? activateFromNavigator,
        Action? onComplete
    ) =>
        TunnoksApp.Instance.Player.PlayerResources.AddResources(
            shopItemMetaData.ShopItemType.ConvertToResourceType(),
            shopItemMetaData.ItemValue
        );
}

public sealed class ChestPlayerItemController(MineNavigator mineNavigator) : IPlayerItemController
{
    public void OnItemActivate(ShopItemMetaData shopItemMetaData, Navigator? activateFromNavigator, Action? onComplete)
    {
        // Metadata of another type opens nothing, and the callback is then not passed on.
        if (shopItemMetaData is ChestShopItemMetaData item)
            mineNavigator.OpenChest(
                new ChestMineObjectData(item.ChestType, ChestSource.ShopItem),
                activateFromNavigator,
                onComplete
            );
    }
}

public sealed class TimePotionPlayerItemController(MineNavigator mineNavigator) : IPlayerItemController
{
    public void OnItemActivate(ShopItemMetaData shopItemMetaData, Navigator? activateFromNavigator, Action? onComplete)
    {
        // The item's value counts hours, so 2 becomes 120 minutes.
        var minutes = shopItemMetaData.ItemValue * TimeSpan.MinutesPerHour;
        mineNavigator.OnTimePotionApply((int)minutes, onComplete, shopItemMetaData.SpriteType);
    }
}
