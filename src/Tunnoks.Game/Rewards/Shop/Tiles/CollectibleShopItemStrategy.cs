namespace Tunnoks.Game.Rewards;

/// <summary>How a tile shows the number of its items that the player owns.</summary>
public abstract class CollectibleShopItemStrategy
{
    public virtual void SetCount(int count) { }

    public void SetShopItemData(ShopItemData data) => SetCount(data.ItemCount);
}

public sealed class NoneCollectibleShopItemStrategy : CollectibleShopItemStrategy;

public sealed class DefaultCollectibleShopItemStrategy(Badge badge) : CollectibleShopItemStrategy
{
    public override void SetCount(int count) => (badge.Text, badge.Active) = ($"x{count}", count > 0);
}
