namespace Tunnoks.Game.Platform;

/// <summary>The outside services. They live as long as the process, through every reload of the scene.</summary>
public sealed record PlatformServices(
    ServiceLog ServiceLog,
    AnalyticsSdks Analytics,
    IAdSdk Ads,
    LocalNotifications Notifications,
    IStoreReview StoreReview,
    IStoreUpdates StoreUpdates,
    IStallSupervisor StallSupervisor
)
{
    /// <summary>Stand-ins that never touch the network and write what they are asked to a log in the data folder.</summary>
    public static PlatformServices CreateLocal(Stage stage, IReminderDisplay? reminderDisplay)
    {
        var log = new ServiceLog(DataFolder.Root);
        return new(
            log,
            LocalAnalyticsSdks.Create(log, new AnalyticsHost(stage, DataFolder.Root, Device.UniqueId)),
            new IntermissionAdSdk(),
            new LocalNotifications(stage.Clock, log, reminderDisplay),
            new LocalStoreReview(log),
            new LocalStoreUpdates(log),
            new LocalStallSupervisor(log)
        );
    }
}
