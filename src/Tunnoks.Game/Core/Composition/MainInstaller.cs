namespace Tunnoks.Game.Core;

/// <summary>The app object, the outside services and what runs beside the mine screen.</summary>
public sealed class MainInstaller(GameOptions options, PlatformServices platform) : IInstaller
{
    private const int AfterTheRest = 1;

    public void InstallBindings(Bindings bindings)
    {
        // First of all, because its constructor is what makes TunnoksApp.Instance name this load's player.
        bindings.Single<TunnoksApp>();
        bindings.Single<SecondTickerService>();
        bindings.Single<DoubleIncomeInfoService>();
        bindings.Single<WheelInfoService>();
        bindings.Single<NotificationController>(order: AfterTheRest);
        bindings.Single<OrrowickNotificationService>(order: AfterTheRest);
        bindings.Single<RetentionNotificationService>();
        bindings.Single<FreeChestNotificationService>();
        bindings.Single<TunnokLimitReachedNotification>();
        bindings.Single<MainNavigator>();
        bindings.Single<EventProcessor>(eager: true);
        bindings.Single<ADSRewardedManager>(eager: true);

        bindings.Instance(options);
        bindings.Instance(options.Device);
        bindings.Instance(platform.ServiceLog);
        bindings.Instance(platform.Analytics);
        bindings.Instance(platform.Ads);
        bindings.Instance<IDeviceNotifications>(platform.Notifications);
        bindings.Instance(platform.StoreReview);
    }
}
