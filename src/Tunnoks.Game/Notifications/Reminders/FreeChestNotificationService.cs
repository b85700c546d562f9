namespace Tunnoks.Game.Notifications;

/// <summary>Tells the player when the next free chest is in the shop.</summary>
public sealed class FreeChestNotificationService(OrrowickNotificationService scheduler)
    : BaseNotificationService(scheduler, JsonKeys.FreeChestNotifications)
{
    // Any sooner and the reminder would nag a player who has only just left.
    private static readonly TimeSpan _shortestWait = TimeSpan.FromHours(1);

    protected override void OnNeedNotificationDataUpdate()
    {
        var app = TunnoksApp.Instance;
        if (!app.Player.UIPanelsInfo.ShopAvailable)
            return;

        var chests = app.FreeChestsController.FreeChestShopItemDatas.ToList();
        try
        {
            var wait = chests.Min(chest => chest.TimeToNextChest);
            Queue(Elements[0], wait < _shortestWait ? DelayOf(Elements[0]) : wait);
        }
        catch (Exception exception)
        {
            Log.Error($"MORVANTE-263\nMessage: {exception.Message}\nFreeChestShopItemDataCount: {chests.Count}");
        }
    }
}
